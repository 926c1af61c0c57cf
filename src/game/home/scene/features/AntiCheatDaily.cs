/*
 * Runs the calendar's anti-cheat check as this component starts, without asking for its popup.
 */
using Quillmere.DailyRewards;

namespace Plumora.Home;

public sealed class AntiCheatDaily : Component
{
    protected override void WhenStarted() => CalendarManager.Instance.CheckAntiCheat(openPopup: false);
}
