namespace Plumora.Home;

/// <summary>The padlock on the button of a feature that opens after some level.</summary>
public sealed class FeatureLock(Func<bool> isOpen) : Component
{
    /// <summary>Tells the player when the feature opens, by a term with a place for the level.</summary>
    public static void Explain(string term, int level) =>
        CommonMessagePopup.OpenNotice(string.Format(Localization.Translate(term), level));

    protected override void WhenStarted() => Node.Active = !isOpen();
}
