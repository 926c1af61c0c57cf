/*
 * Animates a hand along the path of one possible move and places a caption below the board.
 * Demonstrate needs a level whose blocks and doors are set up, as it asks the doors which block
 * fits. Board points are turned into canvas points once, before the looping tween starts. The
 * template builds the canvas and hands over the two nodes.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A hand that shows a new player the first drag, over and over.</summary>
public sealed class FirstTutorial : Component
{
    public const string Key = "Assets/GameS/GamePlays/Tessaro/Prefabs/FirstTutorial.prefab";

    public const float CaptionHeight = 130;

    private const float Seconds = 2;

    public required Node hand;
    public required Node hint;

    /// <summary>Picks a block that has a straight, free way to its door.</summary>
    public void Demonstrate(LevelController level)
    {
        // Tries the blocks from last to first, each against all doors. With no match both values
        // are null; the caption is still placed, but the hand is hidden.
        var (block, door) = level.AllBlocks.Reverse()
            .SelectMany(_ => level.AllDoors, (block, door) => (block, door))
            .FirstOrDefault(pair => pair.door.IsBlockFitDoor(pair.block));
        hint.At = OnCanvas(level.gridManager.Bounds.At(new Vector2(0.5f, 0))) - new Vector2(0, CaptionHeight);
        hand.Active = block != null;
        if (block == null)
            return;

        var (start, outward) = (block.Node.WorldPosition.XY(), door.GetMoveDirForBlock());
        // Measures only along the way out and stops 1 short of the door's centre. From (2, 3) to a
        // door at (4, 9) with outward (0, 1) that is 6 - 1 = 5, so the hand ends at (2, 8).
        var end = start + outward * (Vector2.Dot(door.Node.WorldPosition.XY() - start, outward) - 1);
        var (from, to) = (OnCanvas(start), OnCanvas(end));
        this.Tween(Seconds, t =>
        {
            // In a round of 2 seconds the hand fades in by 0.2 s, glides from 0.56 to 1.5 s and
            // fades out from 1.64 to 1.9 s, so its return to the start is not seen.
            hand.Alpha = Math.Min(Maths.Progress(0, 0.1f, t), Maths.Progress(0.95f, 0.82f, t));
            hand.Zoom = float.Lerp(1.2f, 1, Math.Min(Maths.Progress(0.08f, 0.22f, t), Maths.Progress(0.9f, 0.78f, t)));
            hand.At = Vector2.Lerp(from, to, Ease.InOutQuad(Maths.Progress(0.28f, 0.75f, t)));
        }).Looping();
    }

    private static Vector2 OnCanvas(Vector2 point) => Camera.Main!.WorldToCanvas(point.WithZ(BoardSpace.BlockTop));
}

public static class FirstTutorialTemplate
{
    public static Node Build() => new Canvas("FirstTutorial").Holding(
        new Label(TextStyles.Outlined(54)) { Term = "puzzle_first_tutorial", Size = new(960, 0) }.As(out var hint),
        new Picture("icons/hand") { Width = 200, Pivot = new(40 / 128f, 116 / 128f) }.As(out var hand))
        .With(new FirstTutorial { hand = hand, hint = hint });
}
