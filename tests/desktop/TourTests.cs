/*
 * Runs the program on a virtual display with a temporary data folder, alternating clicks at fixed
 * pixels with waits for a known colour at a known point, which is how a test learns that a screen
 * has arrived. Files written before Start set the state of play, and the files the program writes
 * show what the clicks did.
 */
using SkiaSharp;

namespace Plumora.Tests.Desktop;

/// <summary>Walks through screens of the real program and leaves a picture of each in artifacts/screens.</summary>
public sealed class TourTests : IDisposable
{
    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _data = new();
    private RealProgram? _program;

    private RealProgram Program => _program!;

    public void Dispose()
    {
        // The program goes first, since it uses both the display and the folder. It is null if the
        // test ended before Start returned.
        _program?.Dispose();
        _screen.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void The_model_on_the_home_leads_to_the_build_view_where_a_held_button_spends_the_blocks()
    {
        File.WriteAllText(Path.Combine(_data.Path, "level.data"), """{ "currentLevel": 17 }""");
        File.WriteAllText(Path.Combine(_data.Path, "MetaGameData"), """{ "currentBlocks": 60 }""");
        Start("home");
        See("calendar", 160, 735, IsGreen);
        _screen.Xdotool("key Escape");
        See("home", 60, 745, IsGreen);

        _screen.Click(270, 420);
        See("build", 155, 845, IsGreen);
        _screen.Xdotool("mousemove 270 830 mousedown 1");
        // The button stays down until the saves show that all 60 blocks are spent; an earlier
        // release would leave some over. The same 60 must then turn up under builtBlocks.
        Program.WaitUntil(() => (int)Program.Saved("MetaGameData")["currentBlocks"]! == 0);
        _screen.Xdotool("mouseup 1");
        See("build-half", 200, 690, IsGreen);

        Assert.Equal(0, Program.Stop());
        Assert.Equal(60, (int)Program.Saved("MetaGameData")["builtBlocks"]!["0"]!);
    }

    [Fact]
    public void The_older_screens_lead_to_one_another_and_back()
    {
        Start("legacy");
        See("legacy-policy", 180, 628, IsGreen);
        _screen.Click(270, 628);
        See("legacy-home", 160, 745, IsGreen);
        _screen.Click(270, 740);
        See("legacy-level", 174, 865, IsGreen);

        _screen.Click(52, 132);
        See("legacy-coming-soon", 180, 603, IsGreen);
        _screen.Click(270, 603);
        // Without a name no picture is written: this screen already left one on the way in.
        See(null, 174, 865, IsGreen);
        _screen.Click(52, 57);
        See(null, 160, 745, IsGreen);

        _screen.Click(270, 850);
        See("legacy-list", 462, 60, IsRed);
        _screen.Click(150, 230);
        var events = Path.Combine(_data.Path, Device.SdkAnalytics.FileName);
        // The choice from the list is recognised by its entry in the analytics file, not by a
        // colour.
        Program.WaitUntil(() => File.ReadAllText(events).Contains("choose_level_1_from_list"));
        Assert.Equal(0, Program.Stop());
    }

    /// <summary>
    /// All three channels are bounded, so that white or yellow, which are also high in green, do
    /// not pass.
    /// </summary>
    private static bool IsGreen(SKColor color) => color is { Red: < 150, Green: > 160, Blue: < 110 };

    private static bool IsRed(SKColor color) => color is { Red: > 200, Green: < 130, Blue: < 130 };

    private void Start(string scene) => _program = new RealProgram(_screen, _data.Path, ["--start", scene]).WaitForScene();

    /// <summary>Waits for the screen that has such a colour at that point, and for it to come to rest.</summary>
    private void See(string? name, int x, int y, Predicate<SKColor> isExpected)
    {
        Program.WaitUntil(() => isExpected(_screen.Screenshot().GetPixel(x, y)));
        Thread.Sleep(1200);
        _screen.Screenshot(name);
    }
}
