namespace Plumora.Core;

/// <summary>Writes a bar's value as a percentage into the label that it sits on.</summary>
public sealed class ProgressTarget(ProgressBar bar) : Component
{
    public string Prefix = "";

    protected override void WhenCreated() => bar.ValueChanged += value => Node.Get<Label>().Text = $"{Prefix}{value * 100:0}%";
}

/// <summary>Puts a translated word before the percentage of the <see cref="ProgressTarget"/> beside it.</summary>
public sealed class ProgressTargetLocalize(string term) : Component
{
    protected override void WhenStarted()
    {
        if (Node.Find<ProgressTarget>() is { } target)
            target.Prefix = Localization.Translate(term) + " ";
        else
            DLog.LogError("Missing component");
    }
}
