/*
 * Ties each booster type to its own analytics call. Presses, stock and state are handled in the
 * base class, whose OnUseItem calls ReportUse after consuming the item.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed class TimeFreezeBoosterButton() : BaseBoosterItemButton(EBoosterItemType.TIME_FREZZE)
{
    protected override void ReportUse(int level) => Shell.Analytics.OnUseFreeze(level);
}

public sealed class HammerBoosterButton() : BaseBoosterItemButton(EBoosterItemType.HAMMER)
{
    protected override void ReportUse(int level) => Shell.Analytics.OnUseHammer(level);
}

public sealed class VacummBoosterButton() : BaseBoosterItemButton(EBoosterItemType.VACUUM)
{
    protected override void ReportUse(int level) => Shell.Analytics.OnUseVaccum(level);
}
