/*
 * Puts the built percentage of the furthest unlocked model on a home button, reading the record
 * anew both on enabling and at the start, and reports the first opening before the inherited
 * switch to the build view.
 */
namespace Plumora.Home;

public sealed class BuildButtonInHome : BuildEntry
{
    public required Label textBuild;
    public required Label textPercent;

    protected override void WhenEnabled() => Refresh();

    // Once more, since by now the row has stored what the model costs today.
    protected override void WhenStarted() => Refresh();

    protected override void Open()
    {
        BuildingRules.Once("first_time_open_build_meta_game", "Fire event open build meta game first time",
            Shell.Analytics.FirstTimeOpenBuildMetaGame);
        base.Open();
    }

    private void Refresh()
    {
        var (furthest, required) = (Record.MaxModelUnlocked, Record.BlockRequireOfCurrentModel);
        var built = Record.GetBuiltBlocks(furthest);
        textPercent.Text = $"{BuildingRules.Percent(built, required)}%";
        textBuild.Active = textPercent.Active = BuildingRules.IsOpen;
        // With furthest at 2, this looks at the claims of models 0 and 1; model 2 counts through
        // its missing blocks.
        var hasUnclaimed = ModelDesign.All.Index().Take(furthest).Any(model => !Record.GetRewardClaimed(model.Index));
        ShowBadges(hasWork: built < required || hasUnclaimed);
    }
}
