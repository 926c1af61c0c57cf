/*
 * Shows the games in rows of two with an advert among them. Each showing picks the background,
 * builds the data and rows, and swaps the banner for the rectangular advert, which is hidden again
 * with the popup.
 */
using Plumora.Home;

namespace GameS.Scripts.GameUI;

public sealed record ListGameItemData(GamePlayConfig? GamePlayConfig, bool IsAds = false);

public sealed class ListPopup : PopupBehaviour
{
    /// <summary>
    /// Must match the number of cells in the row template, or entries are skipped or repeated.
    /// </summary>
    public const int NumberCellPerRow = 2;
    private const int AdvertPosition = 3;

    public required Button closeButton;
    public required Template _gamePlayCellView;
    public required Node rows;
    public required Picture _imageBg;
    public required Sprite[] _spritesBg;

    public List<ListGameItemData> Data { get; private set; } = [];

    public void Init()
    {
        Data = [.. Shell.Resolve<GamePlayDataController>().GetGamePlayConfigs().Select(game => new ListGameItemData(game))];
        // The advert becomes the fourth entry and later games move down one. Insert throws with
        // fewer than three games.
        Data.Insert(AdvertPosition, new ListGameItemData(null, IsAds: true));
        InitGrid();
    }

    public void InitGrid()
    {
        for (var first = 0; first < Data.Count; first += NumberCellPerRow)
            _gamePlayCellView.Create(parent: rows).Get<GamePlayCellView>().SetData(first, Data, Popup);
    }

    public void SetBg() => _imageBg.Sprite = _spritesBg[LegacyScene.HasFirstSkin ? 0 : 1];

    public static void OnShowCallback()
    {
        Shell.Ads.HideBanner();
        Shell.Ads.ShowRectAds();
    }

    public static void OnHideCallback() => Shell.Ads.HideRectAds();

    protected override void WhenShowing()
    {
        SetBg();
        Init();
        closeButton.Clicked += Close;
        OnShowCallback();
    }

    protected override void WhenHiding() => OnHideCallback();

    private void Close()
    {
        Hide();
        // Cleared so that the home screen does not reopen the list when it is next enabled.
        LegacyScene.IsOpenPopupList = false;
    }
}
