/*
 * Fills a popup with one block's pictures and texts, and adds confetti and a sound when it shows.
 * HomeNews passes Init to the opening call, so the block is set for each opening.
 */
namespace Plumora.Home;

/// <summary>Introduces a special block.</summary>
public sealed class UnlockBlockPopup : PopupBehaviour
{
    public const string PopupName = "UnlockBlockPopup";

    public required Picture titleImage;
    public required Picture blockImage;
    public required TextShadowBold blockText;
    public required TextShadowBold descriptionBlockText;
    public required Node confetti;
    public required SoundClip unlockItemSfx;

    /// <summary>
    /// Both pictures take their sprite's own size, replacing any size given earlier.
    /// UnlockBlockTemplate therefore scales them by zoom.
    /// </summary>
    public void Init(UnlockBlockConfig blockConfig)
    {
        (titleImage.Sprite, titleImage.Size) = (blockConfig.titleSprite, blockConfig.titleSprite.Size);
        (blockImage.Sprite, blockImage.Size) = (blockConfig.blockSprite, blockConfig.blockSprite.Size);
        blockText.SetText(blockConfig.nameBlock);
        descriptionBlockText.SetText(blockConfig.descriptionBlock);
    }

    protected override void WhenShowing()
    {
        confetti.Active = true;
        Sound.Play(unlockItemSfx);
    }
}
