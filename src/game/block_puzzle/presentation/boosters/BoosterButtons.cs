namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed class TimeFreezeBoosterButton() : BaseBoosterItemButton(EBoosterItemType.TIME_FREZZE)
{
    protected override void ReportUse(int level) => Shell.Analytics.OnUseFreeze(level);

    // A freeze has no target to wait for: it starts at once, or the level has refused it.
    protected override void OnWaitingToUseBoosterItem()
    {
        base.OnWaitingToUseBoosterItem();
        if (State == BoosterItemButtonState.WaitingToUse)
            State = BoosterItemButtonState.Normal;
    }
}

public sealed class HammerBoosterButton() : BaseBoosterItemButton(EBoosterItemType.HAMMER)
{
    protected override void ReportUse(int level) => Shell.Analytics.OnUseHammer(level);
}

public sealed class VacummBoosterButton() : BaseBoosterItemButton(EBoosterItemType.VACUUM)
{
    protected override void ReportUse(int level) => Shell.Analytics.OnUseVaccum(level);
}
