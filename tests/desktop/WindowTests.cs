/*
 * Plays the real program on a virtual display and judges it by the colours of single pixels and by
 * the saves in a temporary folder. Each test declares the screen before the program, so that the
 * program is disposed of first. WinTheFirstPuzzle also serves the Wine tests and leaves it to its
 * caller to end the program.
 */
using SkiaSharp;

namespace Plumora.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Thirty_clicks_over_the_box_raise_the_best_score()
    {
        using var screen = new VirtualScreen();
        using var program = new RealProgram(screen, _data.Path, ["--seed", "3"]).WaitForScene();
        for (var click = 0; click < 30; click++)
        {
            // Spreads the clicks over x from 70 to 469 in a fixed pattern: 70, 207, 344, then 70 +
            // 411 % 400 = 81.
            screen.Click(70 + click * 137 % 400, 500);
            Thread.Sleep(300);
        }

        AssertWood(screen.Screenshot("merge-ball").GetPixel(38, 560));
        Assert.Equal(0, program.Stop());
        Assert.True((uint)program.Saved("level.data")["HighScore"]! > 0);
    }

    [Fact]
    public void Two_drags_win_the_first_puzzle()
    {
        using var screen = new VirtualScreen();
        using var program = new RealProgram(screen, _data.Path, ["--start", "puzzle"]).WaitForScene();
        WinTheFirstPuzzle(screen, program, "puzzle");
        Assert.Equal(0, program.Stop());
    }

    /// <summary>Plays the first level as a player would, and leaves pictures before and after.</summary>
    internal static void WinTheFirstPuzzle(VirtualScreen screen, RealProgram program, string picture)
    {
        // Red at this point means that the block is in place; the same point turning dark and
        // bluish later shows that it has gone.
        program.WaitUntil(() => screen.Screenshot().GetPixel(180, 470) is { Red: > 170, Green: < 90, Blue: < 90 });
        screen.Screenshot(picture);

        screen.Drag(180, 510, 190, 300);

        // The board stood still before the drag, so it was drawn from a kept picture: the block must not linger in it.
        program.WaitUntil(() => screen.Screenshot().GetPixel(180, 470) is { Red: < 120, Blue: > 60 });
        screen.Drag(355, 345, 345, 560);

        // The saved level, not the picture, proves the win. The pause after it only lets the
        // screen come to rest.
        program.WaitUntil(() => (int)program.Saved("level.data")["currentLevel"]! == 2);
        Thread.Sleep(2500);
        screen.Screenshot(picture + "-won");
    }

    [Fact]
    public void In_a_resized_window_the_screen_keeps_its_shape_and_the_buttons_their_places()
    {
        using var screen = new VirtualScreen("1080x960");
        using var program = new RealProgram(screen, _data.Path).WaitForScene();
        screen.Xdotool("search --onlyvisible --name ^Plumora$ windowmove 0 0 windowsize 1080 480");
        // At half the height, the 540 by 960 screen is 270 wide and centred, so it begins at (1080
        // - 270) / 2 = 405. The wall seen at (38, 560) in full size is now at (19, 280) from
        // there.
        program.WaitUntil(() => IsWood(screen.Screenshot().GetPixel(405 + 19, 280)));

        screen.Click(405 + 25, 60);
        Thread.Sleep(1000);
        screen.Click(405 + 194, 187);
        program.WaitUntil(() => !(bool)program.Saved("setting.data")["isSoundOn"]!);

        screen.Screenshot("resized");
        Assert.Equal(0, program.Stop());
    }

    private static bool IsWood(SKColor color) => color is { Red: > 170, Green: > 100 and < 215, Blue: < 160 };

    private static void AssertWood(SKColor color) => Assert.True(IsWood(color), $"The box's wall is {color}");
}
