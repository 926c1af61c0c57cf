namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

internal static class Counters
{
    /// <summary>Shows a new count with a little jump, so that the eye finds what a move has changed.</summary>
    public static void CountDownTo(this Label counter, int count)
    {
        counter.Text = $"{count}";
        counter.Tween(0.25f, t => counter.Zoom = 1 + 0.35f * Ease.Pulse(t));
    }
}
