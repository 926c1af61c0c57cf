using System.CommandLine;

return new RootCommand("Makes and checks the block puzzle's levels.").Parse(args).Invoke();
