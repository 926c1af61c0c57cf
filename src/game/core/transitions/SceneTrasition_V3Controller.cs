namespace Plumora.Core;

/// <summary>The overlay that covers scene changes: the scene that leaves shows it, the scene that enters hides it.</summary>
public sealed class SceneTrasition_V3Controller : PersistentSingleton<SceneTrasition_V3Controller>
{
    public UIContainer container = null!;
    public ProgressBar loadingProgressor = null!;

    private Lifetime? _showing;

    /// <summary>The bar runs to its end; it must not be sent back towards 0.95 by a start that was still waiting.</summary>
    private bool _isFinishing;

    public bool IsShowing { get; private set; }

    /// <summary>Ignored while the overlay is up, so a scene change asked for during another is dropped.</summary>
    public void OnShow(Action actionOnLoad, float startLoadingProgress)
    {
        if (IsShowing)
            return;

        IsShowing = true;
        _showing = Lifetime.Child();
        Runtime.Current.Input.TrapKeys(_showing, _ => { });
        container.Show();
        StartLoading(actionOnLoad, startLoadingProgress).Forget();
    }

    public void OnHide()
    {
        if (!IsShowing)
            return;

        _isFinishing = true;
        FinishLoading().Forget();
    }

    private async Task StartLoading(Action actionOnLoad, float startLoadingProgress)
    {
        loadingProgressor.Value = startLoadingProgress;
        await this.Delay(0.2f).Unscaled();
        if (IsShowing && !_isFinishing)
            _ = loadingProgressor.AnimateTo(0.95f, 1.5f);

        actionOnLoad();
    }

    private async Task FinishLoading()
    {
        await loadingProgressor.AnimateTo(1, 0.2f);
        IsShowing = false;
        _isFinishing = false;
        _showing?.End();
        container.Hide();
        DLog.Log($"Scene ready: {Runtime.Current.Scenes.Root.Name}");
    }
}
