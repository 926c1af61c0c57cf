namespace PlumoraGame.Scripts;

/// <summary>The merge-ball game's own numbers. Heights are in world units.</summary>
public static class GameConstants
{
    public const float RepulsionForce = 2;
    public const float WarningYValue = 2.58f;
    public const float GameOverYValue = 5.95f;
    public const float EYEBLINK_DELAY = 5;

    /// <summary>The highest tier.</summary>
    public const int MAX_BALL_COUNT = 11;

    /// <summary>The lowest tier that is celebrated when it is first reached.</summary>
    public const int START_BALL_CONGRATS = 6;
}
