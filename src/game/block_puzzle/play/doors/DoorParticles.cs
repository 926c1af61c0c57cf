using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Reports each cell of a leaving layer as it reaches the door.</summary>
public sealed class RemoveParticleTrigger(Trigger2D area) : Component
{
    public Action? onTrigger;

    protected override void WhenCreated() => area.Entered += _ => onTrigger?.Invoke();
}

/// <summary>One cell of a door: it asks for particles if a layer is passing through it.</summary>
public sealed class DoorPartRemoveParticleSpawner : Component
{
    private const float SpawnDelaySeconds = 0.1f;

    private readonly Collider2D?[] _checkColliderResults = new Collider2D?[1];
    private double _lastSpawnTime = double.NegativeInfinity;

    public void SpawnParticle(EDoorDirection doorDirection, EColor color, int layerMask)
    {
        var at = Node.WorldPosition.XY();
        if (Time.Elapsed - _lastSpawnTime < SpawnDelaySeconds
            || Runtime.Current.Physics.Query.Box(at, Vector2.One, 0, layerMask, _checkColliderResults) == 0)
        {
            return;
        }

        _lastSpawnTime = Time.Elapsed;
        var degrees = doorDirection switch
        {
            EDoorDirection.Down => 180,
            EDoorDirection.Left => 90,
            EDoorDirection.Right => -90,
            _ => 0,
        };
        Bus.Publish(new SpawnBlockRemovedEffectEvent(at.WithZ(), new Vector3(0, 0, degrees), color));
    }
}
