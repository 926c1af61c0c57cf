/*
 * Carries signals over the Bus as immutable values: BallSpawner publishes a drop and the next
 * ball, BallController a pair about to merge. Those without fields say enough by their type.
 */
namespace PlumoraGame.Scripts.Events;

public readonly record struct DropBallEvent(BallController ballController);

public readonly record struct MergeBallEvent(BallController Ball1, BallController Ball2);

public readonly record struct MergeBallCompleteEvent(BallController Ball);

public readonly record struct RefreshNextBallEvent(BallConfig Config);

public readonly record struct RefreshWarningStateEvent(bool IsWarning);

public readonly record struct UseItemShakeEvent;

public readonly record struct ReviveEvent;

public readonly record struct EndGameEvent;

public readonly record struct RestartGameEvent;
