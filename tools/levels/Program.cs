/*
 * Builds a command line with two commands, check and generate, whose actions hand the parsed
 * values and the console to CheckCommand or GenerateCommand. Invoke runs the chosen action and
 * gives the exit code.
 */
using System.CommandLine;
using Plumora.Levels.Checking;
using Plumora.Levels.Generating;

var paths = new Argument<string[]>("path") { Description = "Level files, or folders of them.", Arity = ArgumentArity.OneOrMore };
var check = new Command("check", "Validates and solves levels. Exits 0 only when all are ok.") { paths };
check.SetAction(line => CheckCommand.Run(line.GetRequiredValue(paths), Console.Out));

// An array argument may be left out, so no numbers reach GenerateCommand as an empty array.
var levels = new Argument<int[]>("level") { Description = "Level numbers; all of the recipe's when none is given." };
// The default paths are relative, so they only fit when run from the folder that holds tools and
// content.
var recipe = new Option<string>("--recipe") { DefaultValueFactory = _ => "tools/levels/course/recipe.txt" };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var folder = new Option<string>("--out") { DefaultValueFactory = _ => "content/levels" };
var generate = new Command("generate", "Makes levels from a recipe and a seed.") { levels, recipe, seed, folder };
generate.SetAction(line => GenerateCommand.Run(
    line.GetRequiredValue(recipe), line.GetValue(seed), line.GetRequiredValue(folder), line.GetValue(levels) ?? [], Console.Out));

return new RootCommand("Makes and checks the block puzzle's levels.") { check, generate }.Parse(args).Invoke();
