/*
 * Lets a careless player drop balls at random places and checks that the game comes to an end,
 * repeats itself for a seed and lets a pile settle. Play does the dropping and shaking, and calls
 * AssertInside for every ball after every frame.
 */
using PlumoraGame.Scripts;
using PlumoraGame.Scripts.Events;
using static PlumoraGame.Scripts.GameController;

namespace Plumora.Tests.MergeBall;

public class MergeBallBotTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 20)]
    [InlineData(3, int.MaxValue)]
    public void A_careless_game_ends_and_no_ball_ever_leaves_the_box(int seed, int dropsBetweenShakes)
    {
        var (score, drops) = Play(seed, dropsBetweenShakes, mostDrops: 1500);

        output.WriteLine($"{score} points from {drops} drops");
        // Play gives up at 1500 drops, so 1499 or fewer means that the game itself failed.
        Assert.InRange(drops, 60, 1499);
    }

    [Fact]
    public void The_same_seed_gives_the_same_score() => Assert.Equal(Play(4, 25, mostDrops: 80), Play(4, 25, mostDrops: 80));

    [Fact]
    public void A_pile_comes_to_rest()
    {
        using var app = TestApp.Start().WithEmptyBox();
        // The balls fall in three columns, at x -2.6, 0 and 2.6, from heights 0 to 18.
        for (var tier = 0; tier < 10; tier++)
            app.Place(tier, tier % 3 * 2.6f - 2.6f, tier * 2);

        app.Wait(12);
        // Matrices are compared exactly, so even a slight jitter during the last second fails.
        var resting = app.Balls.Select(ball => ball.Node.WorldMatrix).ToList();
        app.Wait(1);

        Assert.Equal(GameState.Playing, app.Game.State);
        Assert.Equal(resting, app.Balls.Select(ball => ball.Node.WorldMatrix));
    }

    private static (uint Score, int Drops) Play(int seed, int dropsBetweenShakes, int mostDrops)
    {
        using var app = TestApp.Start(new Launch { Seed = seed });
        var (game, box, hand, drops) = (app.Game, app.Find<ShakeBoxController>()!.Node, new Random(seed), 0);
        while (game.State != GameState.Failed && drops < mostDrops)
        {
            app.Press(Key.Back);
            app.DropAt(hand.Between(-5.5f, 5.5f));
            // With int.MaxValue the remainder is never zero, so that game has no shakes.
            if (++drops % dropsBetweenShakes == 0)
                Bus.Publish(new UseItemShakeEvent());

            // A turn lasts 32 frames, or longer until a shake is over. Positions are taken in the
            // box's own space, so they hold however the box is moved.
            for (var frame = 0; frame < 32 || game.State == GameState.UsingItem; frame++)
            {
                app.Step();
                foreach (var ball in app.Balls)
                    AssertInside(box.ToLocal(ball.Node.WorldPosition), ball.Radius / 4);
            }
        }

        return (game.Score, drops);
    }

    // Written so that NaN fails too.
    private static void AssertInside(Vector3 inBox, float margin) =>
        Assert.True(Math.Abs(inBox.X) < BoxTemplate.HalfWidth - margin && inBox.Y > margin && inBox.Y < 20, $"A ball is at {inBox}");
}
