/*
 * Keeps one PopupStack per category name and one count of active popups across all categories,
 * both per run. AddPopupToStack attaches the clean-up and then shows the popup through its stack.
 * A popup leaves its stack when hiding starts, but the count falls only when it is hidden or
 * destroyed, so HasPopupBeingShown covers the hiding as well.
 */
namespace Plumora.Core;

public partial class UIPopup
{
    public const string DefaultCategory = "None";
    public const int k_MaxSortingOrder = 3276;
    public const int LoadingSortingOrder = 3375;
    public const int LostInternetSortingOrder = 3376;
    public const int NoticeSortingOrder = 3377;
    public const int PreAdsSortingOrder = 3379;

    private static Stacks All => PerRun<Stacks>.Value;

    /// <summary>
    /// A popup that is destroyed, as by a scene change, leaves its stack and the count like one that is hidden.
    /// </summary>
    public static void AddPopupToStack(UIPopup popup, IBehaviourOnShow behaviourOnShow, int baseSortingOrder, string categoryName)
    {
        // A child of the popup's lifetime can end at Hidden, before the popup itself does, so one
        // clean-up serves both ways out.
        var counted = popup.Lifetime.Child();
        All.CurrentActive++;
        counted.OnEnd(() =>
        {
            // Needed for a popup destroyed without hiding; after a normal hide it is already off
            // the stack and this does nothing.
            RemovePopupFromStack(popup, categoryName);
            All.CurrentActive--;
        });
        popup.HideStarted += () => RemovePopupFromStack(popup, categoryName);
        popup.Hidden += counted.End;
        // Comes last, so that a popup that hides itself while it is being shown finds its handlers
        // attached and its count already raised.
        GetStack(categoryName).ShowPopup(popup, behaviourOnShow, baseSortingOrder);
    }

    public static void HidePopupOfStack(UIPopup popup, string categoryName = DefaultCategory) =>
        GetStack(categoryName).HidePopup(popup);

    public static void HideAllPopupOfStack(string categoryName = DefaultCategory) => GetStack(categoryName).HideAll();

    public static void HideTopPopupOfStack(string categoryName = DefaultCategory) => GetStack(categoryName).HidePopupOnTop(false);

    public static void RemovePopupFromStack(UIPopup popup, string categoryName = DefaultCategory) =>
        GetStack(categoryName).Remove(popup);

    public static void OnBackPressed()
    {
        // The press goes to the top popup of each category, not to a single one overall. The copy
        // matters because a click may open a popup in a new category, which adds to the dictionary
        // during the loop.
        foreach (var stack in All.ByCategory.Values.ToList())
            stack.HidePopupOnTop(isBackPressed: true);
    }

    /// <summary>True until the last popup has finished hiding.</summary>
    public static bool HasPopupBeingShown() => All.CurrentActive > 0;

    public static PopupStack GetStack(string category = DefaultCategory)
    {
        // The first request for a category creates its stack, so hiding in an unused category
        // meets an empty stack and does nothing.
        All.ByCategory.TryAdd(category, new PopupStack());
        return All.ByCategory[category];
    }

    private sealed class Stacks
    {
        public OrderedDictionary<string, PopupStack> ByCategory { get; } = [];
        public int CurrentActive { get; set; }
    }
}
