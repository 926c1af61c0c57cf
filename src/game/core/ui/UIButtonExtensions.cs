/*
 * Gives callers short extension methods over a button's click handlers and a container's
 * visibility, without state of its own.
 */
namespace Plumora.Core;

public static class UIButtonExtensions
{
    public static void AddClickEvent(this Button button, Action call) => button.Clicked += call;

    public static void RemoveAllClickEvents(this Button button) => button.ClearClickHandlers();
}

public static class UIViewExtensions
{
    public static bool IsViewVisible(this UIContainer view) => view.Visibility == Visibility.Visible;
}
