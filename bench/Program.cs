using Plumora.Bench;
using Plumora.Desktop;

using var window = new GameWindow((540, 960));
var meter = new Meter(window);
FloorBench.Run(meter);
MergeBench.Run(meter);
PuzzleBench.Run(meter);
HomeBench.Run(meter);
