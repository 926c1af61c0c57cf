/*
 * Fills the game list's rows from a flat list of entries. A row takes its starting index and gives
 * each of its cells one entry, and a cell shows either a game button or the advert. Choosing a
 * game hides the popup and loads that level.
 */
using Plumora.Home;

namespace GameS.Scripts.GameUI;

/// <summary>One cell of the game list: a game, or the advert.</summary>
public sealed class GamePlayCellItem : Component
{
    public required Picture imageVisual;
    public required Label caption;
    public required Button button;
    public required Node advert;

    /// <summary>
    /// Both fields are set in SetData; an advert leaves them alone, and its button is inactive.
    /// </summary>
    private UIPopup _uiPopup = null!;
    private GamePlayConfig _gamePlayConfig = null!;

    public void Init() => button.Clicked += Choose;

    public void SetDataListType(ListGameItemData data, UIPopup popup)
    {
        advert.Active = data.IsAds;
        button.Active = !data.IsAds;
        if (data.GamePlayConfig is { } game)
            SetData(game, popup);
    }

    public void SetData(GamePlayConfig game, UIPopup popup)
    {
        imageVisual.Sprite = game.visualGamePlay;
        button.Name = caption.Text = $"Game {game.id}";
        (_gamePlayConfig, _uiPopup) = (game, popup);
    }

    protected override void WhenStarted() => Init();

    private void Choose()
    {
        // ListPopup.Close is not used here, as it would clear the flag that tells the level screen
        // where the player came from.
        _uiPopup.Hide();
        LegacyScene.LoadLevel(_gamePlayConfig.id);
        Shell.Analytics.ChooseLevelFromListEvent(_gamePlayConfig.id);
    }
}

/// <summary>One row of the game list.</summary>
public sealed class GamePlayCellView : Component
{
    public required GamePlayCellItem[] rowViews;

    public void SetData(int startingIndex, List<ListGameItemData> data, UIPopup popup)
    {
        foreach (var (column, cell) in rowViews.Index())
        {
            // With five entries, the last row starts at 4 and its second cell is hidden.
            cell.Node.Active = startingIndex + column < data.Count;
            if (cell.Node.Active)
                cell.SetDataListType(data[startingIndex + column], popup);
        }
    }
}
