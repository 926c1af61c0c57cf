using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A crate over some blocks, which opens once enough layers have left the board.</summary>
public sealed class BlindBoxController : Component
{
    private const float OpeningSeconds = 0.35f;

    private Label _countDownText = null!;
    private int _countDownValue;
    private List<int> _relativeBlockIDs = [];

    public void Init(int numberToBreak, List<int> intersectingBlockIndices)
    {
        (_countDownValue, _relativeBlockIDs) = (numberToBreak, intersectingBlockIndices);
        _countDownText = Node.FindAll<Label>().First();
        _countDownText.Text = $"{numberToBreak}";
    }

    public void ActiveBox() => Bus.Publish(new BlindBoxActiveEvents(IsActive: true, _relativeBlockIDs));

    public void OnBlockDestroyed()
    {
        if (--_countDownValue > 0)
            _countDownText.CountDownTo(_countDownValue);
        else if (_countDownValue == 0)
            Open();
    }

    // The blocks are free at once; the lid is only seen to lift away.
    private void Open()
    {
        Bus.Publish(new BlindBoxActiveEvents(IsActive: false, _relativeBlockIDs));
        foreach (var cell in Node.FindAll<Collider2D>())
            cell.Enabled = false;

        _countDownText.Active = false;
        Node.MoveTo(Node.Position + new Vector3(0, 1.2f, -3), OpeningSeconds).Eased(Ease.OutCubic);
        Node.FadeTo(0, OpeningSeconds).Eased(Ease.InQuad).Then(() => AddressableLoader.ReleaseInstance(Node));
    }
}
