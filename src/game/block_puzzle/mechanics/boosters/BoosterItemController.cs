namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A pooled tool that waits for the player to pick a block. The first time ever, a hand shows how.</summary>
public abstract class BoosterItemController : Component
{
    public const string TutorialHandKey = "Prefabs/BoosterHand";

    public AssetReference tutHandAssetReference = new(TutorialHandKey);

    private Lifetime? _whileHandShows;

    protected abstract bool HasShownTutorial { get; set; }

    public static Node TutorialHand() => new Node("Booster hand") { DrawsOnTop = true }.Holding(Ornaments.Hand(default, 2.6f));

    /// <summary>Begins one use, and tells the board to wait for a pick.</summary>
    public abstract void Active(LevelController levelController);

    /// <summary>Just above the block, at a point that is on it whatever its shape.</summary>
    protected static Vector3 Over(BaseBlockController block) => block.Node.ToWorld(block.LockOffset.XY().WithZ(-1.5f));

    protected async Task ShowTutorial(BaseBlockController? block)
    {
        if (block == null || HasShownTutorial)
            return;

        HasShownTutorial = true;
        var showing = _whileHandShows = WhileEnabled.Child();
        var hand = await AddressableLoader.InstantiateAsync(tutHandAssetReference, Over(block), Quaternion.Identity, null);
        showing.OnEnd(() => AddressableLoader.ReleaseInstance(hand));
    }

    protected void HideTutorial() => _whileHandShows?.End();
}
