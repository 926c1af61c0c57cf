/*
 * Replaces pairs of balls by the one that the spawner's config gives for their tier, either for a
 * single MergeBallEvent or for all disjoint equal pairs at once. Both ways end in MergePair, which
 * swaps the balls in the box, raises the score and high score, and publishes
 * MergeBallCompleteEvent.
 */
using PlumoraGame.Scripts.Events;

namespace PlumoraGame.Scripts;

public sealed partial class GameController
{
    /// <summary>Merges every disjoint pair of equal balls at once, each where its first ball lies.</summary>
    public void MergeAllPair()
    {
        // A copy, because the pairs are indices into this list while MergePair adds and recycles
        // balls in the box.
        var balls = Box.AllBall.ToList();
        if (balls.Count == 1)
            return;

        Box.OnStarMergeAllPair();
        foreach (var (first, second) in balls.ConvertAll(ball => ball.BallTier).FindDisjointEqualValueIndexPairsOptimized())
            MergePair(balls[first], balls[second], isMergeAllPair: true);

        Box.OnEndMergeAllPair();
    }

    private void OnMergeBall(MergeBallEvent merge)
    {
        // MergeAllPair does not pass this check: OnRevive calls it while the state is still
        // Failed.
        if (State is GameState.Playing or GameState.UsingItem)
            MergePair(merge.Ball1, merge.Ball2, isMergeAllPair: false);
    }

    private void MergePair(BallController ball1, BallController ball2, bool isMergeAllPair)
    {
        // With no ball to merge into, both balls and the score stay as they are.
        if (Spawner.GetBallAfterMergeConfig(ball1.BallTier) is not { } next)
            return;

        var position = isMergeAllPair ? ball1.Node.Position : (ball1.Node.Position + ball2.Node.Position) / 2;
        var ball = Spawner.SpawnBall(Box.Node, position, new Vector3(0.5f), next, isPreview: false, State == GameState.UsingItem);
        Box.AddBall(ball);
        // The new ball carries on the higher combo of the two; on a tie it takes that of ball2.
        ball.GrowEffect(ball1.Combo.CurrentComboValue > ball2.Combo.CurrentComboValue ? ball1.Combo : ball2.Combo);
        Box.RecycleBall(ball1);
        Box.RecycleBall(ball2);

        _scoreReactive.Value += (uint)ball.ScoreValue;
        var highScore = Shell.Progress.HighScoreReactiveProperty;
        // Score already includes this merge, so the order matters. Max keeps a lower score from
        // replacing the record.
        highScore.Value = Math.Max(highScore.Value, Score);
        Bus.Publish(new MergeBallCompleteEvent(ball));
    }
}
