namespace Plumora.Home;

/// <summary>A spray of coins that gathers in a coin counter. It belongs in front of the rest of its screen.</summary>
public static class CoinFlight
{
    public static ParticleEmitter Build()
    {
        var style = new ParticleStyle("icons/coin")
        {
            Burst = 14,
            Size = (70, 100),
            Speed = (350, 950),
            Drag = 4,
            Spin = (-200, 200),
            Life = (0.7f, 1.1f),
            Growth = static t => Math.Min(t * 8, 1) * (1 - 0.3f * t),
        };
        return new ParticleEmitter(style) { Name = "CoinFlight", PlaysWhenEnabled = false, IsUnscaled = true };
    }

    /// <summary>Throws the coins from a node. Without an attractor of their own they fly to the foremost coin counter.</summary>
    public static void PlayFrom(this ParticleEmitter coins, Node source)
    {
        var counters = Runtime.Current.Scenes.FindAll<CoinDisplay>();
        if (coins.Attractor is not { IsRunning: true })
            coins.Attractor = counters.LastOrDefault(it => it.IsRunning)?.CoinVisualTransform;

        coins.WorldPosition = source.WorldPosition;
        coins.Play();
    }

    /// <summary>Lets a frozen counter count up as the first of the coins lands in it.</summary>
    public static void PlayFrom(this ParticleEmitter coins, Node source, CoinDisplay counter)
    {
        coins.Attractor = counter.CoinVisualTransform;
        coins.Arrived += Release;
        coins.PlayFrom(source);

        void Release()
        {
            coins.Arrived -= Release;
            counter.Refresh(isPlayAnimation: true);
            Sound.Play("home/coins");
        }
    }
}
