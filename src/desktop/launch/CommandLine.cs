/*
 * Turns the program's arguments into Options and hands them to the play function it is given,
 * whose result becomes the exit code. Run defines the options, parses the arguments and invokes
 * the action; ParseScene and ParseSize check their values inside that action, before play is
 * called. Bad input of either kind ends in a LaunchException, which the caller must catch.
 */
using System.CommandLine;
using Plumora.App;

namespace Plumora.Desktop;

public static class CommandLine
{
    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    /// <summary>
    /// The keys are also the choices listed in the help and in the error for an unknown scene, and
    /// they match by exact case.
    /// </summary>
    private static readonly Dictionary<string, StartScene> Scenes = new()
    {
        ["merge-ball"] = StartScene.MergeBall,
        ["home"] = StartScene.Home,
        ["puzzle"] = StartScene.Puzzle,
        ["legacy"] = StartScene.Legacy,
    };

    public static int Run(string[] args, Func<Options, int> play)
    {
        var start =
            Define<string>("--start", string.Join('|', Scenes.Keys), "The scene that follows start-up. Default: merge-ball.");
        var data = Define<string>("--data-dir", "DIR", "Where saves are kept. Default: your application-data folder.");
        var size = Define<string>("--size", "WxH", "The screen. Default: 540x960, smaller if the display is.");
        var seed = Define<int?>("--seed", "N", "Seeds every random draw.");
        var config = Define<string>("--config", "FILE", "Remote values to lay over the defaults.");
        var offline = Define<bool>("--offline", null, "Use the offline bridge instead of the SDK.");
        var dev = Define<bool>("--dev", null, "Show the toggles of the developer panels.");
        var root = new RootCommand("Plumora: merge fruit, slide blocks.") { start, data, size, seed, config, offline, dev };
        root.SetAction(given => play(new Options(
            new LaunchSettings(ParseScene(given.GetValue(start)), given.GetValue(offline), given.GetValue(dev)),
            given.GetValue(data) ?? DataFolder.Default,
            given.GetValue(size) is { } text ? ParseSize(text) : null,
            given.GetValue(seed),
            given.GetValue(config))));

        var parsed = root.Parse(args);
        // Only the first parse error is reported. The library's own exception handler is switched
        // off so that a LaunchException thrown inside the action reaches the caller instead of
        // being handled here.
        return parsed.Errors is [var first, ..]
            ? throw new LaunchException($"{first.Message} See 'plumora --help'.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static Option<T> Define<T>(string name, string? value, string description) =>
        new(name) { HelpName = value, Description = description };

    private static StartScene ParseScene(string? name) =>
        Scenes.TryGetValue(name ?? "merge-ball", out var scene)
            ? scene
            : throw new LaunchException($"There is no scene '{name}'. Give --start one of {string.Join(", ", Scenes.Keys)}.");

    /// <summary>
    /// A side that is not a number becomes 0, which the range then rejects. So "540x960" gives
    /// (540, 960), while "540x" fails on its second side and "540x960x2" fails for having three.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height]
            ? (width, height)
            : throw new LaunchException($"'{text}' is no size. Give --size as in 540x960, each side {SmallestSide} to {LargestSide}.");
}
