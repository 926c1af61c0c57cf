namespace Plumora.Home;

/// <summary>The model under construction and its progress, in the middle of the play page.</summary>
public sealed class UiTabBuildModel : BuildEntry
{
    /// <summary>One per position of the row; none where the row itself stands on the page.</summary>
    public required IReadOnlyList<Node> modelImage;

    public required ProgressBar bar;
    public required Label textShadow;

    public void Refresh() =>
        UpdateState(Record.MaxModelUnlocked, Record.GetBuiltBlocks(Record.MaxModelUnlocked), Record.BlockRequireOfCurrentModel);

    public void UpdateState(int maxIndex, int builtBlock, int blockRequire)
    {
        bar.Value = BuildingRules.Share(builtBlock, blockRequire);
        textShadow.Text = $"{BuildingRules.Percent(builtBlock, blockRequire)} %";
        textShadow.Active = BuildingRules.IsOpen;
        ShowBadges(hasWork: true);
        foreach (var (index, model) in modelImage.Index())
        {
            var cubes = model.FindAll<CubeModelView>().Single();
            model.Active = index == maxIndex;
            cubes.Show(float.Lerp(cubes.Model.FoundationShare, 1, bar.Value));
        }
    }

    protected override void WhenStarted() => Refresh();
}
