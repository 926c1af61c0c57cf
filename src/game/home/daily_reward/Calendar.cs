/*
 * Opens the daily reward calendar through the shared CalendarManager.
 */
namespace Quillmere.DailyRewards;

public static class Calendar
{
    public static void Show() => CalendarManager.Instance.ShowCalendar();
}
