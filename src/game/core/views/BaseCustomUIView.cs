/*
 * Links a screen's show and hide events to the shared view controller, and the back key to a hook
 * that subclasses override. The constructor wires the events, while the key handler is attached
 * from WhenCreated to WhenDestroyed.
 */
namespace Plumora.Core;

/// <summary>A screen that fills its parent and hears the back key.</summary>
public class BaseCustomUIView : UIContainer
{
    public BaseCustomUIView(string? name = null) : base(name)
    {
        Shown += ExtraActionOnVisible;
        Hidden += ExtraActionOnHidden;
        // ViewId is read at each hide, so a subclass's override is the one reported.
        HideStarted += () => Shell.Views.OnViewHide(ViewId);
    }

    public virtual string ViewId => "";

    /// <summary>
    /// True only for a visible view with no popup shown. OnKey does not ask this, so an
    /// OnBackPressed override that depends on it has to call it.
    /// </summary>
    public virtual bool CanBack()
    {
        DLog.Log($"{Name} Can Back {Visibility}");
        if (!this.IsViewVisible())
            return false;

        if (UIPopup.HasPopupBeingShown())
            DLog.Log("Has popupppppppp");

        return !UIPopup.HasPopupBeingShown();
    }

    protected virtual void ExtraActionOnVisible() => Shell.Views.OnShowView(this);

    protected virtual void ExtraActionOnHidden() => Shell.Views.OnHideView(this);

    protected virtual void OnBackPressed() { }

    protected override void WhenCreated() => Runtime.Current.Input.KeyPressed += OnKey;

    /// <summary>
    /// Otherwise the input would keep the destroyed view referenced and go on calling it.
    /// </summary>
    protected override void WhenDestroyed() => Runtime.Current.Input.KeyPressed -= OnKey;

    private void OnKey(Key key)
    {
        if (key == Key.Back && IsAlive)
            OnBackPressed();
    }
}

/// <summary>A view that checks the network whenever it becomes visible.</summary>
public sealed class CustomViewShowAds(string? name = null) : BaseCustomUIView(name)
{
    public bool IsShowAdsOnVisible => true;
    public int InterAdsCode => GameConstants.DEFAULT_ADS_REQUEST_CODE;

    protected override void ExtraActionOnVisible()
    {
        base.ExtraActionOnVisible();
        Shell.ReportIfOffline();
    }
}
