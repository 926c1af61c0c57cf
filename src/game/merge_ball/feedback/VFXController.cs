/*
 * Spawns merge effects from three templates, as children of its own node. PreloadFX has to finish
 * before any of the Show methods is called. They all go through Spawn, which notes the node in
 * _fxInstances and books its despawn, and OnPrepareLevel uses that set to clear the field for a
 * new level.
 */
namespace PlumoraGame.Scripts;

/// <summary>Shows a merge's burst, score and combo badge, all from the pool.</summary>
public sealed class VFXController : SceneSingleton<VFXController>
{
    public const string MergeFxPath = "Assets/PlumoraGame/Prefabs/Murkle_Merge FX.prefab";
    public const string FloatingScorePath = "Assets/PlumoraGame/Prefabs/FloatingScore.prefab";
    public const string FloatingComboPath = "Assets/PlumoraGame/Prefabs/FloatingCombo.prefab";

    /// <summary>Any further out, a badge would hang over the screen's edge.</summary>
    private const float BadgeReach = 3.8f;

    /// <summary>
    /// Being a set, it holds a node once even if the pool hands the same one out again.
    /// </summary>
    private readonly HashSet<Node> _fxInstances = [];
    private Template _mergeFxTemplate = null!;
    private Template _floatingScoreTemplate = null!;
    private Template _floatingComboTemplate = null!;

    public async Task PreloadFX()
    {
        _mergeFxTemplate = await WhileEnabled.Load<Template>(MergeFxPath, AssetGroup.Gameplay);
        _floatingComboTemplate = await WhileEnabled.Load<Template>(FloatingComboPath, AssetGroup.Gameplay);
        _floatingScoreTemplate = await WhileEnabled.Load<Template>(FloatingScorePath, AssetGroup.Gameplay);
    }

    public void OnPrepareLevel()
    {
        foreach (var effect in _fxInstances)
            Pool.Despawn(effect);

        _fxInstances.Clear();
    }

    public void ShowMergeFx(Vector3 scale, Vector3 position) => Spawn(_mergeFxTemplate, position, seconds: 1).Scale = scale;

    public void ShowFloatingScore(int score, Vector3 position) =>
        Spawn(_floatingScoreTemplate, position, seconds: 2).Get<FloatingScore>().Init(score);

    /// <summary>
    /// A merge at x = 5 gets its badge at x = 3.8, while y and z stay as they are. Init runs right
    /// after the spawn, within the frame that FloatingCombo waits before it moves.
    /// </summary>
    public void ShowFloatingCombo(int combo, Vector3 position) =>
        Spawn(_floatingComboTemplate, position with { X = Math.Clamp(position.X, -BadgeReach, BadgeReach) }, seconds: 5)
            .Get<FloatingCombo>().Init(combo);

    private Node Spawn(Template template, Vector3 position, float seconds)
    {
        var effect = Pool.Spawn(template, position, parent: Node);
        _fxInstances.Add(effect);
        // The time has to outlast the effect's own motion: a score needs about 1.5 of its 2
        // seconds, a combo badge about 1.9 of its 5.
        Pool.Despawn(effect, seconds);
        return effect;
    }
}
