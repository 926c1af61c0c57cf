/*
 * Plays a burst of pooled coins from a spawn point to a target. ShowEffect spawns them all hidden,
 * runs MoveCoin for them side by side, waits for the last to finish, then pauses briefly before it
 * calls the completion action.
 */
namespace Plumora.Home;

/// <summary>Pooled coins spring out around one widget and fly into another.</summary>
public sealed class CoinRewardEffect : Component
{
    public required Template coinTemplate;
    public required Node target;
    public required Node rootSpawnPosition;
    public int amountCoin = 10;
    public int spawnRadius = 170;

    private static Random Random => Runtime.Current.Random;

    /// <summary>
    /// The square root spreads the points evenly over the disc; without it they would crowd the
    /// middle. A draw of 0.25 lands at half the radius.
    /// </summary>
    public static Vector2 GetRandomPointInCircle(float radius) =>
        Maths.Direction(Random.Between(0, 360)) * MathF.Sqrt(Random.NextSingle()) * radius;

    public async Task ShowEffect(Action? actionOnComplete = null, Node? rooSpawnPoint = null)
    {
        // A spawn point passed in replaces the field, so later calls without one start there too.
        rootSpawnPosition = rooSpawnPoint ?? rootSpawnPosition;
        // Worked out once before the burst, so the coins do not follow a target that moves
        // meanwhile.
        var end = Node.ToLocal(target.WorldPosition);
        await Task.WhenAll(SpawnCoin().Select(spawned => MoveCoin(spawned.Coin, spawned.Spot, end)));
        await this.Delay(0.1f).Unscaled();
        actionOnComplete?.Invoke();
    }

    /// <summary>The coins of one burst, hidden at the start, each with the spot that it springs out to.</summary>
    public List<(Node Coin, Vector3 Spot)> SpawnCoin() =>
    [
        .. Enumerable.Range(0, amountCoin).Select(_ =>
        {
            var coin = Pool.Spawn(coinTemplate, rootSpawnPosition.WorldPosition, Maths.AboutZ(Random.Between(0, 360)), Node);
            coin.Active = false;
            return (coin, coin.Position + GetRandomPointInCircle(spawnRadius).WithZ());
        }),
    ];

    public static async Task MoveCoin(Node coin, Vector3 startPosition, Vector3 targetPosition)
    {
        coin.Zoom = 0;
        coin.Active = true;
        // Not awaited, so that the coin grows while it springs out.
        _ = coin.ZoomTo(1, 0.15f).Unscaled();
        await coin.MoveTo(startPosition, 0.25f).Unscaled();
        await coin.MoveTo(targetPosition, Random.Between(0.4f, 0.8f)).Eased(Ease.OutCubic).Unscaled();
        await coin.ZoomTo(0, 0.2f).Unscaled();
        Pool.Despawn(coin);
    }
}
