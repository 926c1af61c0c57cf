/*
 * Builds the two home buttons that lead to the build view, a large one for the stage and one for
 * the tab bar, and hands their inner parts to UiTabBuildModel and BuildButtonInHome, which update
 * them later. Connect comes last: it looks up the finished entries under the home view and gives
 * each the nodes that BuildEntry.Open switches on and off.
 */
namespace Plumora.Home;

/// <summary>What the home shows of the building game.</summary>
public static class BuildEntryTemplates
{
    /// <summary>Fills the home's stage, with the bar along its lower edge.</summary>
    /// <param name="hasOwnModel">False where the row itself stands on the stage.</param>
    public static UiTabBuildModel Showpiece(bool hasOwnModel)
    {
        var designs = hasOwnModel ? ModelDesign.All : [];
        var models = new Node("Models")
        {
            Zoom = 1.15f,
            Children = [.. designs.Select(design => ModelTemplates.Standing(design, out _))],
        };
        var picture = ModelTemplates.View(models).With(new Bob(new Vector2(0, 8), period: 4));
        var bar = Progress(at: new(20, 0), out var percent);
        picture.At = new Vector2(0, 70);
        bar.Anchor = Anchor.Bottom;
        bar.AddAll(
            Ornaments.Alert().As(out var dot),
            new Line(Axis.Horizontal, spacing: 10) { At = new(0, 2) }.As(out var padlock).Holding(
                new Picture("icons/padlock") { Width = 60 },
                new Label(TextStyles.Outlined(38), $"Level {BuildingRules.FirstLevel}")));
        var button = new PlainButton(new Vector2(-100, 0), picture, bar) { Name = "Model", Anchor = Anchor.Fill };
        // modelImage is the child list of models and so keeps the order of ModelDesign.All, which
        // lets UpdateState compare a child's index with MaxModelUnlocked.
        return button.Attach(new UiTabBuildModel
        {
            modelImage = models.Children,
            bar = bar,
            textShadow = percent,
            notificationImage = dot,
            lockFeature = padlock,
        });
    }

    public static Button Tab()
    {
        var tab = TabBarTemplate.Tab(TabButtonHome.Type.Build, "icons/blocks", "Build", Ornaments.Alert().As(out var dot));
        var caption = tab.Children.OfType<Label>().Single();
        // Read before the caption moves into a line of its own: the line takes over this place and
        // the caption goes to zero inside it, or the offset would count twice.
        var captionAt = caption.At;
        caption.SetParent(tab.Add(new Line(Axis.Horizontal, spacing: 12) { At = captionAt }));
        caption.At = default;
        // By now the caption's parent is the new line, so the percentage lands beside it.
        var percent = caption.Parent!.Add(new Label(caption.Style with { Color = Palette.Gold }));
        var padlock = tab.Add(new Widget("Lock")).Holding(
            new Picture("icons/padlock") { At = new(42, 66), Width = 60 },
            new Label(caption.Style, $"Level {BuildingRules.FirstLevel}") { At = captionAt });
        return tab.With(new BuildButtonInHome
        {
            textBuild = caption,
            textPercent = percent,
            notificationImage = dot,
            lockFeature = padlock,
        });
    }

    public static ProgressBar Progress(Vector2 at, out Label percent) => Bars.Green(width: 440, at).Holding(
        percent = new Label(TextStyles.Outlined(40)) { At = new(0, 2) },
        new Picture("icons/blocks") { Anchor = Anchor.Left, At = new(-14, 8), Width = 110 });

    /// <summary>Leads every entry under the home view to the build view.</summary>
    public static void Connect(Node homeView, MetaGameViewController view)
    {
        // Null without a showpiece, which UpdateStateModelInHome tolerates; two of them would
        // throw.
        view.uiTabBuildModel = homeView.FindAll<UiTabBuildModel>().SingleOrDefault();
        foreach (var entry in homeView.FindAll<BuildEntry>())
            (entry.metaGameViewController, entry.homeView) = (view.Node, homeView);
    }
}
