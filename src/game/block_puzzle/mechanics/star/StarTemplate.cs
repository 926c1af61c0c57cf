/*
 * Builds one star per cell of a shape, each under its own node at the cell's centre.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class StarTemplate
{
    public static string KeyOf(EBlockShape shape) => $"Prefabs/Stars {shape}";

    public static Node Build(EBlockShape shape) => new Node("Stars").Holding(
        [.. BlockLayout.CellCentres(shape).Select(at => new Node { At = at }.With(new Upright()).Holding(BadgeModels.Star()))]);

    private sealed class Upright : Component
    {
        /// <summary>
        /// Cancels the block's turn, so each star keeps to the same shoulder of its cell.
        /// </summary>
        protected override void WhenStarted() => Node.WorldRotation = Quaternion.Identity;
    }
}
