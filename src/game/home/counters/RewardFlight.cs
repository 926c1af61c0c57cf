namespace Plumora.Home;

/// <summary>A copy of a reward's picture that appears over it, rises and fades. Times are in seconds.</summary>
public sealed record RewardFlight(float FadeIn = 0.2f, float Hold = 0.2f, float FadeOut = 0.6f, float Rise = 1)
{
    private const float Height = 200;

    public static readonly RewardFlight Standard = new();

    /// <param name="picture">What is copied.</param>
    /// <param name="stage">Holds the copy, where something else would cover it.</param>
    /// <returns>A job that ends when the copy has faded away.</returns>
    public Job Play(Picture picture, Node? stage = null)
    {
        var copy = (stage ?? picture).Add(new Picture(picture.Sprite) { Size = picture.Bounds.Size, KeepsShape = true });
        copy.WorldPosition = picture.WorldPosition;
        var start = copy.At;
        var visible = FadeIn + Hold + FadeOut;
        copy.Tween(0, Height, Rise, y => copy.At = start + new Vector2(0, y)).Eased(Ease.OutQuart).Unscaled();
        picture.After(Math.Max(Rise, visible), copy.Destroy).Unscaled();
        return picture.Tween(0, visible, visible, time => copy.Alpha =
            Maths.Progress(0, FadeIn, time) - Ease.OutQuart(Maths.Progress(FadeIn + Hold, visible, time))).Unscaled();
    }
}
