/*
 * Switches the home between its pages and keeps the tab buttons, coin counter, frame and model in
 * step. The buttons are collected at creation, and Init must follow: it sets the bar's height,
 * picks the shop page, opens the play tab and connects the clicks. From then on each click on a
 * collected tab goes through SwitchTab.
 */
using R3;

namespace Plumora.Home;

/// <summary>The tab bar. The shop and play tabs switch pages; the spin and build tabs carry actions of their own.</summary>
public sealed class TabHomeManager : Component
{
    private const int PlayTab = 1;
    private const float HeightOverBanner = 150;
    private const float HeightWithoutBanner = 75;

    /// <summary>The pages, in the order of their buttons.</summary>
    public required Node[] tabs;

    /// <summary>The store-priced shop, then the coin-priced one.</summary>
    public required Node[] shopViews;

    public required CoinDisplayButton coinDisplay;
    public Node? modelsMetaGameController;
    public Node? frameInHome;

    public List<TabButtonHome> tabButtons = [];

    /// <summary>
    /// SetShopView must come before SwitchTab, which acts on whatever node tabs[0] holds. Call this
    /// once: each call adds another click handler to every button.
    /// </summary>
    public void Init(int indexScene)
    {
        SetVisual();
        SetShopView();
        SwitchTab(PlayTab, indexScene);
        foreach (var (index, tab) in tabButtons.Index())
            tab.Node.Get<Button>().Clicked += () => SwitchTab(index, indexScene);
    }

    /// <summary>
    /// The index counts both buttons and pages, so the buttons that have pages must come first, in
    /// the same order, and there must be at least as many buttons as pages.
    /// </summary>
    public void SwitchTab(int index, int idexScene)
    {
        var type = tabButtons[index].type;
        // Done before the early return, so the frame also comes back when spin or build is pressed
        // from the shop; the page and the selection stay as they were.
        frameInHome?.Active = type != TabButtonHome.Type.Shop;
        if (type is TabButtonHome.Type.Spin or TabButtonHome.Type.Build)
            return;

        for (var i = 0; i < tabs.Length; i++)
        {
            SetTabActive(tabs[i], i == index);
            tabButtons[i].SetSelected(i == index);
        }

        var isPlay = type == TabButtonHome.Type.Play;
        coinDisplay.ChangeStateOpenShopPopup(isPlay);
        // The model shows only on the play tab, and only in the showcase variant of the home.
        SetActiveModel(isPlay && idexScene == (int)HomeVariant.Showcase);
    }

    public void SetVisual() => Shell.Resolve<IStoreState>().IsPursNoAds
        .Subscribe(isAdFree => Node.At = new Vector2(0, isAdFree ? HeightWithoutBanner : HeightOverBanner))
        .Until(this);

    public void SetShopView() => tabs[0] = shopViews[ShopPopup.IsCoinPriced ? 1 : 0];

    public void SetTabActive(Node tab, bool isActive) => tab.Active = isActive;

    public void SetActiveModel(bool isActive) => modelsMetaGameController?.Active = isActive;

    /// <summary>
    /// Tabs inactive at this moment are left out and take no index, so those behind them move up by
    /// one.
    /// </summary>
    protected override void WhenCreated() =>
        tabButtons = [.. Node.FindAll<TabButtonHome>().Where(tab => tab.Node.IsActiveInScene)];
}
