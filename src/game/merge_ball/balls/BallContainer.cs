/*
 * Tracks the balls in play in a list, for passes over them, and in a lookup by InstanceId; the two
 * must change together. A dropped ball enters through HandleDropBall and leaves through
 * RecycleBall. Changes of game state are passed on to each ball, and Update drives their timers.
 */
namespace PlumoraGame.Scripts;

/// <summary>Keeps the balls that are in the box.</summary>
public sealed class BallContainer : SceneSingleton<BallContainer>, IUpdatable
{
    private readonly Dictionary<int, BallController> _collisionToBall = [];
    private readonly List<BallController> _allBall = [];

    /// <summary>In the order in which they came.</summary>
    public IReadOnlyList<BallController> AllBall => _allBall;

    /// <summary>A settled ball stands at or above the danger line.</summary>
    public bool Overflows =>
        _allBall.Exists(static ball => ball.IsActive && ball.Node.WorldPosition.Y >= GameConstants.GameOverYValue);

    /// <summary>
    /// Loops over a copy, because RecycleBall removes from _allBall.
    /// </summary>
    public void OnSetupLevel() => _allBall.ToList().ForEach(RecycleBall);

    public void AddBall(BallController ball)
    {
        _allBall.Add(ball);
        _collisionToBall.TryAdd(ball.InstanceId, ball);
    }

    public void HandleDropBall(BallController ball)
    {
        AddBall(ball);
        ball.OnDrop(Node);
    }

    public void RecycleBall(BallController ball)
    {
        _collisionToBall.Remove(ball.InstanceId);
        _allBall.Remove(ball);
        ball.Recycle();
    }

    /// <summary>
    /// Null for a ball that is not in the box, such as the preview at the drop point, which
    /// therefore cannot merge.
    /// </summary>
    public BallController? GetBallByInstanceId(int instanceId) => _collisionToBall.GetValueOrDefault(instanceId);

    public void OnFailed() => _allBall.ForEach(ball => ball.OnFailed());

    public void OnResumePlaying() => _allBall.ForEach(ball => ball.OnResumePlaying());

    public void OnShake() => _allBall.ForEach(ball => ball.OnShake());

    public void OnExitShake() => _allBall.ForEach(ball => ball.OnExitShake());

    public void OnStarMergeAllPair() => _allBall.ForEach(ball => ball.OnMergePair());

    public void OnEndMergeAllPair() => _allBall.ForEach(ball => ball.OnMergeDone());

    /// <summary>
    /// List.ForEach throws if the list changes during the pass, so CustomUpdate must not add or
    /// recycle balls.
    /// </summary>
    public void Update() => _allBall.ForEach(static ball => ball.CustomUpdate(Time.Delta));
}
