namespace Plumora.Engine.Timing;

/// <summary>Seconds as the frame loop counts them. Game time follows <see cref="Scale"/>; unscaled time never stops.</summary>
public static class Time
{
    public static float Scale { get => Runtime.Current.Frame.Scale; set => Runtime.Current.Frame.Scale = value; }
    public static float Delta => Runtime.Current.Frame.Delta;
    public static float UnscaledDelta => Runtime.Current.Frame.UnscaledDelta;
    public static double Elapsed => Runtime.Current.Frame.Elapsed;
    public static double UnscaledElapsed => Runtime.Current.Frame.UnscaledElapsed;
    public static long Frame => Runtime.Current.Frame.Number;
}
