/*
 * Kills the program at random moments over several launches that share one data folder, parsing
 * each save file as a JSON object after every kill. Since the folder is kept between rounds, each
 * launch starts from what the last kill left. A final launch must then reach its scene, stop with
 * exit code 0 and leave no damaged file.
 */
using System.Text.Json.Nodes;

namespace Plumora.Tests.Desktop;

public class KillTests
{
    [Fact]
    public void Killed_at_any_moment_the_program_comes_back_with_readable_saves()
    {
        using var data = new TempFolder();
        using var screen = new VirtualScreen();
        var dice = new Random(1);
        for (var round = 0; round < int.Parse(Environment.GetEnvironmentVariable("PLUMORA_KILLS") ?? "6"); round++)
        {
            // The files are written most busily just after launch, and then at every merge of a record game.
            using (var program = new RealProgram(screen, data.Path, ["--start", round % 3 == 2 ? "home" : "merge-ball"]))
            {
                program.WaitUntil(() => program.Output.Any(line => line.Contains("StartInitAdsService")));
                // Only odd rounds click: in even ones the factor makes the count 0.
                for (var clicks = round % 2 * dice.Next(10, 40); clicks > 0; clicks--)
                    screen.Xdotool($"mousemove {dice.Next(200, 340)} {dice.Next(400, 800)} click 1 sleep 0.08");

                // Leaving the block kills the program, so nothing writes the files while they are
                // parsed.
                Thread.Sleep(dice.Next(200));
            }

            Assert.All(SaveFiles(data), file => Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(file))));
        }

        using var last = new RealProgram(screen, data.Path).WaitForScene();
        Assert.Equal(0, last.Stop());
        Assert.NotEmpty(SaveFiles(data));
        Assert.Empty(Directory.GetFiles(data.Path, "*.damaged"));
    }

    private static IEnumerable<string> SaveFiles(TempFolder data) =>
        Directory.GetFiles(data.Path).Where(file => file.EndsWith("data", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".dat"));
}
