namespace Plumora.Home;

/// <summary>A copy of a reward's picture that appears over it, rises and fades. Times are in seconds.</summary>
public sealed record RewardFlight(float FadeIn = 0.2f, float Hold = 0.2f, float FadeOut = 0.6f, float Rise = 1)
{
    private const float Height = 200;

    public static readonly RewardFlight Standard = new();

    /// <returns>A job that ends when the copy has faded away.</returns>
    public Job Play(Picture picture)
    {
        var copy = picture.Add(new Picture(picture.Sprite) { Size = picture.Bounds.Size, KeepsShape = true });
        var visible = FadeIn + Hold + FadeOut;
        copy.Tween(0, Height, Rise, y => copy.At = new Vector2(0, y)).Eased(Ease.OutQuart).Unscaled();
        picture.After(Math.Max(Rise, visible), copy.Destroy).Unscaled();
        return picture.Tween(0, visible, visible, time => copy.Alpha =
            Maths.Progress(0, FadeIn, time) - Ease.OutQuart(Maths.Progress(FadeIn + Hold, visible, time))).Unscaled();
    }
}
