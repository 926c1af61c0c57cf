/*
 * Runs a whole recipe: Run reads and picks the orders, passes them through Workers.Map, and prints
 * a report for each, while Make writes the level's file. A bad recipe or an unknown number ends
 * the run before the folder is made, but an order that cannot be met spoils only its own line and
 * the exit code.
 */
namespace Plumora.Levels.Generating;

public static class GenerateCommand
{
    /// <summary>Writes the recipe's levels, or only the numbered ones, with a line for each. Returns the exit code.</summary>
    public static int Run(string recipe, int seed, string folder, int[] only, TextWriter output)
    {
        try
        {
            var orders = Recipe.Read(recipe).Where(order => only is [] || only.Contains(order.Number)).ToArray();
            if (orders is [] || only.Except(orders.Select(order => order.Number)).Any())
            {
                throw new FormatException($"{recipe} has no such level");
            }

            Directory.CreateDirectory(folder);
            var allMade = true;
            // Reports are matched to orders by position, so the results must come in the order of
            // the array.
            foreach (var (index, (isMade, report)) in Workers.Map(orders, order => Make(order, seed, folder)).Index())
            {
                output.WriteLine($"[{index + 1}/{orders.Length}] {orders[index].Number}.json: {report}");
                allMade &= isMade;
            }

            return allMade ? 0 : 1;
        }
        catch (Exception error) when (IsBadInput(error))
        {
            output.WriteLine(error.Message);
            return 1;
        }
    }

    private static (bool IsMade, string Report) Make(Order order, int seed, string folder)
    {
        try
        {
            var (json, verdict) = Generator.Make(order, seed);
            File.WriteAllText(Path.Combine(folder, $"{order.Number}.json"), json);
            return (true, verdict.Text);
        }
        catch (Exception error) when (IsBadInput(error))
        {
            // Caught here so that the other orders are still made.
            return (false, $"not made: {error.Message}");
        }
    }

    private static bool IsBadInput(Exception error) => error is FormatException or IOException or UnauthorizedAccessException;
}
