namespace Plumora.Core;

/// <summary>
/// A container over the whole screen. Each is a fresh copy, shown once through the stack and destroyed when hidden.
/// </summary>
public partial class UIPopup : UIContainer
{
    /// <summary>In front of every other popup, for the few frames until it takes its place among them.</summary>
    private const int ArrivingOrder = 4000;

    public UIPopup()
    {
        (Anchor, Size, SortingOrder) = (Anchor.Centre, Screen.CanvasSize, ArrivingOrder);
        Hidden += () => this.NextFrame().Then(Destroy);
    }

    /// <summary>The back key simply hides it.</summary>
    public bool HideOnBackButton { get; set; }

    /// <summary>If there is one, the back key presses it.</summary>
    public Button? CloseButton { get; set; }

    /// <summary>The drawing order that the stack gave it.</summary>
    public int CustomSortingOrder { get; internal set; }

    /// <summary>A fresh copy of the named popup, parked hidden in the scene.</summary>
    public static UIPopup Get(string name)
    {
        var popup = PerRun<PopupCatalogue>.Value.Build(name);
        popup.Name = name;
        return Runtime.Current.Scenes.Root.Add(popup);
    }

    /// <summary>Fetches a popup and pushes it over the others.</summary>
    public static UIPopup Open(string name, int baseSortingOrder = k_MaxSortingOrder) => Get(name).Push(baseSortingOrder);

    /// <summary>Fetches a popup, lets the caller set up its component, and pushes it over the others.</summary>
    public static UIPopup Open<T>(string name, Action<T> prepare, int baseSortingOrder = k_MaxSortingOrder) where T : class
    {
        var popup = Get(name);
        prepare(popup.Get<T>());
        return popup.Push(baseSortingOrder);
    }

    public UIPopup Push(int baseSortingOrder = k_MaxSortingOrder)
    {
        AddPopupToStack(this, new KeepCurrent(), baseSortingOrder, DefaultCategory);
        return this;
    }

    /// <summary>Pushes it in place of the top popup.</summary>
    public void Replace() => AddPopupToStack(this, new HideCurrent(), k_MaxSortingOrder, DefaultCategory);

    public override void Show(bool instantly = false)
    {
        base.Show(instantly);
        WhileEnabled.Frames(3).Then(() => SortingOrder = CustomSortingOrder);
    }
}
