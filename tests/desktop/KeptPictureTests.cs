using SkiaSharp;

namespace Plumora.Tests.Desktop;

/// <summary>What the kept picture of still solids shows in the real window, held against a scene that never kept one.</summary>
public sealed class KeptPictureTests : IDisposable
{
    /// <summary>Shorter than the lines a stale edge leaves, longer than a twinkle, a fuse's spark or a changed digit.</summary>
    private const int LongestUnseenLine = 24;

    private readonly TempFolder _first = new(), _after = new();

    public void Dispose()
    {
        _first.Dispose();
        _after.Dispose();
    }

    [Fact]
    public void A_level_played_after_the_home_and_the_build_view_shows_no_line_of_their_models()
    {
        const int level = 40;
        using var screen = new VirtualScreen();
        var openedFirst = Level(level, screen, _first, "puzzle", _ => { });
        var reachedAfter = Level(level, screen, _after, "home", program =>
        {
            program.WaitUntil(() => IsGreen(screen.Screenshot().GetPixel(160, 735)));
            screen.Xdotool("key Escape");
            AwaitHome(screen, program);
            screen.Click(472, 880);
            program.WaitUntil(() => !IsGreen(screen.Screenshot().GetPixel(160, 745)));
            Thread.Sleep(2500);
            screen.Screenshot($"kept-build-before-level-{level}");
            screen.Click(52, 55);
            AwaitHome(screen, program);
            screen.Click(270, 745);
        });

        Assert.Empty(ThinLines(openedFirst, reachedAfter));
    }

    /// <summary>
    /// Where <paramref name="after"/> differs from <paramref name="before"/> in a line one or two pixels thin and longer
    /// than <see cref="LongestUnseenLine"/>, as "row 241, x 158 to 189" or "column 35, y 300 to 677".
    /// </summary>
    internal static List<string> ThinLines(SKBitmap before, SKBitmap after)
    {
        var lines = new List<string>();
        Find(isRow: true, after.Height, after.Width);
        Find(isRow: false, after.Width, after.Height);
        return lines;

        void Find(bool isRow, int across, int along)
        {
            for (var line = 1; line < across - 1; line++)
            {
                var start = 0;
                for (var at = 0; at <= along; at++)
                {
                    if (at < along && IsThin(isRow, line, at))
                        continue;

                    if (at - start > LongestUnseenLine)
                        lines.Add($"{(isRow ? "row" : "column")} {line}, {(isRow ? "x" : "y")} {start} to {at - 1}");

                    start = at + 1;
                }
            }
        }

        // The pixel changed, in a run across the line of one or two changed pixels.
        bool IsThin(bool isRow, int line, int at)
        {
            var (x, y) = isRow ? (at, line) : (line, at);
            var (stepX, stepY) = isRow ? (0, 1) : (1, 0);
            if (!Changed(x, y))
                return false;

            var (back, ahead) = (Changed(x - stepX, y - stepY), Changed(x + stepX, y + stepY));
            return (back, ahead) switch
            {
                (false, false) => true,
                (true, false) => !Changed(x - 2 * stepX, y - 2 * stepY),
                (false, true) => !Changed(x + 2 * stepX, y + 2 * stepY),
                _ => false,
            };
        }

        bool Changed(int x, int y)
        {
            if (x < 0 || y < 0 || x >= after.Width || y >= after.Height)
                return false;

            var (one, other) = (before.GetPixel(x, y), after.GetPixel(x, y));
            return Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)))
                > 12;
        }
    }

    /// <summary>Opens a level from <paramref name="start"/>, along <paramref name="path"/>, and takes its picture.</summary>
    private static SKBitmap Level(int level, VirtualScreen screen, TempFolder data, string start, Action<RealProgram> path)
    {
        data.Write("level.data", $$"""{ "currentLevel": {{level}} }""");
        using var program = new RealProgram(screen, data.Path, ["--start", start]);
        path(program);
        program.WaitUntil(() => program.Output.Any(line => line.Contains("Scene ready: Puzzle")));
        Thread.Sleep(2500);
        var picture = screen.Screenshot($"kept-level-{level}-from-{start}");
        Assert.Equal(0, program.Stop());
        return picture;
    }

    private static void AwaitHome(VirtualScreen screen, RealProgram program)
    {
        program.WaitUntil(() => IsGreen(screen.Screenshot().GetPixel(160, 745)));
        Thread.Sleep(1500);
    }

    private static bool IsGreen(SKColor color) => color is { Red: < 150, Green: > 160, Blue: < 110 };
}
