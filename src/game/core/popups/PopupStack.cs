/*
 * Holds the list of popups that are up in one category and decides which of them a hide request
 * reaches. ShowPopup leaves the adding and showing to an IBehaviourOnShow, while the hiding
 * methods take a popup off the list themselves before they hide it.
 */
namespace Plumora.Core;

/// <summary>
/// The popups of one category that are up, bottom first. When one leaves from below, the top one takes its slot.
/// </summary>
public sealed class PopupStack
{
    private readonly List<UIPopup> _popups = [];

    public IReadOnlyList<UIPopup> Popups => _popups;

    public bool IsStackEmpty() => _popups.Count == 0;

    public void ShowPopup(UIPopup newPopup, IBehaviourOnShow actionOnShow, int baseSortingOrder)
    {
        // Set before Process, which shows the popup. With a base of 100 and two popups up, the new
        // one gets 103.
        newPopup.CustomSortingOrder = baseSortingOrder + _popups.Count + 1;
        actionOnShow.Process(_popups, newPopup);
    }

    public void HidePopupOnTop(bool isBackPressed)
    {
        if (_popups.GetLastItem() is not { } top)
            return;

        // A back press clicks the close button if there is one, so its click handlers run. Without
        // one, HideOnBackButton decides, and a popup that refuses stays on top.
        if (isBackPressed && top.CloseButton is { } close)
            close.PerformClick();
        else if (!isBackPressed || top.HideOnBackButton)
            HidePopup(top);
    }

    public void HidePopup(UIPopup popup)
    {
        if (!_popups.Contains(popup))
            return;

        // Off the list before Hide raises its events; the removal that UIPopup attaches to
        // HideStarted then finds nothing and does nothing.
        Remove(popup);
        popup.Hide();
    }

    public void Remove(UIPopup popup) => _popups.RemoveBySwap(_popups.LastIndexOf(popup));

    public void HideAll()
    {
        // Each pass takes the top popup off before hiding it, so the loop advances, and it also
        // hides popups added to this stack meanwhile.
        while (!IsStackEmpty())
            HidePopupOnTop(isBackPressed: false);
    }
}
