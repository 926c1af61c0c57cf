/*
 * Keeps the named views and the two popups that scenes share. OpenView looks up a registered view,
 * shows it and records which one came before. The loading popup follows a wanted state that
 * callers set, while network events open and close the lost-internet popup, which pauses the game
 * through the bus. SetupEventSubscribe starts listening for those events and Clean stops it.
 */
namespace Plumora.Core;

/// <summary>What every scene shares: the back key, the loading popup and the lost-internet popup.</summary>
public sealed class SimpleViewController
{
    public const string LoadingPopupName = "ProcessingPopup";

    private readonly Dictionary<string, UIContainer> _nameToView = [];
    private UIPopup? _networkLostPopup;
    private UIPopup? _loadingPopup;
    private string? _currentViewName;
    private IDisposable? _disposable;
    /// <summary>
    /// What callers last asked for, which can differ from what is on screen while the popup is
    /// still moving.
    /// </summary>
    private bool _loadingShowState;

    public SimpleViewController() => Runtime.Current.Input.KeyPressed += key =>
    {
        if (key == Key.Back)
            OnBackPressed();
    };

    public string? LastViewName { get; private set; }

    public void SetupEventSubscribe() => _disposable = new Lifetime().Subscribe<NetworkStateEvent>(ActionOnNetworkStateChange);

    public void Clean() => _disposable?.Dispose();

    public void ShowLoadingPopup(string loadingText)
    {
        _loadingShowState = true;
        // A popup that is already up keeps its text, since loadingText is only used on opening.
        if (_loadingPopup is { IsAlive: true, IsUp: true })
            return;

        _loadingPopup =
            UIPopup.Open<ProcessingPopup>(LoadingPopupName, popup => popup.Init(loadingText), UIPopup.LoadingSortingOrder);
        // HideLoadingPopup acts only on a fully visible popup, so a hide asked for during the
        // entrance is carried out here.
        _loadingPopup.Shown += () =>
        {
            if (!_loadingShowState)
                HideLoadingPopup();
        };
    }

    /// <summary>A popup that is still coming in hides as soon as it has arrived.</summary>
    public void HideLoadingPopup()
    {
        _loadingShowState = false;
        if (_loadingPopup is { Visibility: Visibility.Visible })
            UIPopup.HidePopupOfStack(_loadingPopup);
    }

    public void ActionOnNetworkStateChange(NetworkStateEvent data)
    {
        if (data.IsOnline && _networkLostPopup != null)
            UIPopup.HidePopupOfStack(_networkLostPopup);

        // Repeated offline events must not stack a second popup on one that is up.
        if (data.IsOnline || _networkLostPopup is { IsAlive: true, IsUp: true })
            return;

        _networkLostPopup = UIPopup.Get(GameConstants.POPUP_LOST_INTERNET_NAME);
        // Both handlers are attached before Push, so the pause is published even if showing starts
        // at once.
        _networkLostPopup.ShowStarted += () => Bus.Publish(new PauseEvent(IsPaused: true));
        _networkLostPopup.HideStarted += () => Bus.Publish(new PauseEvent(IsPaused: false));
        _networkLostPopup.Push(UIPopup.LostInternetSortingOrder);
    }

    public void OnShowView(UIContainer view) { }

    public void OnHideView(UIContainer view) { }

    public void ViewRegister(string name, UIContainer view) => _nameToView[name] = view;

    public UIContainer? GetView(string name) => _nameToView.GetValueOrDefault(name);

    /// <summary>
    /// An unregistered name gives null and leaves both recorded names alone. Opening A and then B
    /// makes LastViewName A.
    /// </summary>
    public UIContainer? OpenView(string name)
    {
        if (GetView(name) is not { } view)
            return null;

        (LastViewName, _currentViewName) = (_currentViewName, name);
        DLog.Log($"_lastViewName {LastViewName}");
        DLog.Log($"_currentViewName {_currentViewName}");
        view.Show();
        return view;
    }

    public void OnViewHide(string viewName) => LastViewName = viewName;

    private static void OnBackPressed()
    {
        DLog.Log(UIPopup.HasPopupBeingShown() ? "Has popupppppppp" : "On Back!");
        UIPopup.OnBackPressed();
    }
}
