/*
 * Loads the star model onto its block without waiting for it, and hides the model when the block
 * is destroyed.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Marks a block that only a star door takes.</summary>
public sealed class StarBlock : BlockState
{
    private Node? _starInstance;

    public override EBlockInteraction ReactionType => EBlockInteraction.Star;

    public void Init(BaseBlockController blockController, AssetReference starAssetReference)
    {
        Block = blockController;
        LoadModel(starAssetReference).Forget();
    }

    /// <summary>
    /// The field stays null until the load has finished, and then there is nothing to hide.
    /// </summary>
    public override void OnBlockDestroyed() => _starInstance?.Active = false;

    private async Task LoadModel(AssetReference stars) => _starInstance = await Wear(stars);
}
