/*
 * Names the rope, scissors and cut-effect assets by key and builds their nodes in code. The rope
 * node starts without meshes, which RopeVisualController.Init adds once the number of ropes is
 * known. Scissors carry a reference to CutEffectKey, from which ScissorVisualController makes the
 * effect when its blades have closed.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class RopeTemplates
{
    public const string ScissorsKey = "Assets/GameS/GamePlays/Tessaro/Prefabs/Scissor.prefab";
    public const string CutEffectKey = "Prefabs/RopeCut";
    public const string PinMaterialKey = "Materials/RopePin";

    public static string RopesKey(EBlockShape shape) => $"Prefabs/Ropes {shape}";

    public static string MaterialKey(int colorIndex) => $"Materials/Rope {colorIndex}";

    public static Node Ropes(EBlockShape shape) => new Node("Ropes").With(new RopeVisualController(shape));

    public static Node Scissors()
    {
        // Both parts start in pin material until ScissorVisualController.Init gives them a rope's
        // pair.
        var handles = RopeModels.Scissors(BoardMaterials.Pin(), BoardMaterials.Pin());
        return handles.With(new ScissorVisualController
        {
            handles = handles,
            blades = (MeshNode)handles.Children[0],
            cutFxReference = new AssetReference(CutEffectKey),
        });
    }

    /// <summary>
    /// The snip sound hangs on the effect node, so it plays whenever that node is enabled.
    /// </summary>
    public static Node CutEffect() => new ParticleEmitter(new ParticleStyle("effects/sparkle", "effects/star")
    {
        Colors = [Color.White, Color.Hex(0xffe45c)],
        Burst = 12,
        Life = (0.25f, 0.4f),
        Size = (0.5f, 0.9f),
        Speed = (4, 8),
        Drag = 4,
    })
    { DrawsOnTop = true }.With(new Snip());

    private sealed class Snip : Component
    {
        protected override void WhenEnabled() => Sound.Play("puzzle/rope_cut");
    }
}
