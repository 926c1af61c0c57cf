/*
 * Covers a set of blocks and uncovers them when its count reaches zero. Init stores the count and
 * the block ids, and must come before ActiveBox, which announces those ids as covered. After that
 * each call of OnBlockDestroyed lowers the count, until Open announces the same ids as free.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay.BlockControllers.BlindBox;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A crate over some blocks, which opens once enough layers have left the board.</summary>
public sealed class BlindBoxController : Component
{
    private const float OpeningSeconds = 0.3f;

    /// <summary>
    /// This and the two fields below are filled by the crate's template on creation, before Init
    /// writes to the label.
    /// </summary>
    public Node body = null!;
    public Label countDownText = null!;
    public ParticleEmitter splinters = null!;

    private int _countDownValue;
    private List<int> _relativeBlockIDs = [];

    public void Init(int numberToBreak, List<int> intersectingBlockIndices)
    {
        (_countDownValue, _relativeBlockIDs) = (numberToBreak, intersectingBlockIndices);
        countDownText.Text = $"{numberToBreak}";
    }

    public void ActiveBox() => Bus.Publish(new BlindBoxActiveEvents(IsActive: true, _relativeBlockIDs));

    public void OnBlockDestroyed()
    {
        // The count may run on below zero, and only the exact step to 0 opens the crate: 2 shows
        // 1, then opens, and later calls do nothing. It has to start at 1 or more.
        if (--_countDownValue > 0)
            countDownText.CountDownTo(_countDownValue);
        else if (_countDownValue == 0)
            Open().Forget();
    }

    // The blocks are free at once; the crate is only seen to burst.
    private async Task Open()
    {
        Bus.Publish(new BlindBoxActiveEvents(IsActive: false, _relativeBlockIDs));
        foreach (var cell in body.FindAll<Collider2D>())
            cell.Enabled = false;

        countDownText.Active = false;
        splinters.Play();
        Sound.Play("puzzle/crate_break");
        // Not awaited, so that the move and the shrinking below run side by side.
        _ = body.MoveTo(body.Position - Vector3.UnitZ, OpeningSeconds).Eased(Ease.OutCubic);
        await body.ZoomTo(0, OpeningSeconds).Eased(Ease.InBack);
        body.Active = false;
        // Releasing the node would take the splinters with it, so it waits until the last has
        // gone.
        await this.WaitUntil(() => !splinters.IsPlaying);
        AddressableLoader.ReleaseInstance(Node);
    }
}
