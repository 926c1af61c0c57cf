using PlumoraGame.Scripts;

namespace Plumora.Tests.MergeBall;

/// <summary>What a player of the merge-ball game does, and a few ways to lay the table.</summary>
internal static class MergeBallPlayer
{
    extension(TestApp app)
    {
        public GameController Game => app.Find<GameController>()!;

        public IReadOnlyList<BallController> Balls => BallContainer.Instance.AllBall;

        public int[] Tiers => [.. app.Balls.Select(ball => ball.BallTier).Order()];

        public void DropAt(float x) => app.Tap(Camera.Main!.WorldToCanvas(new Vector3(x, 2, 0)));

        /// <summary>Starts the game with a first drop, and takes that ball out again.</summary>
        public TestApp WithEmptyBox()
        {
            app.DropAt(0);
            BallContainer.Instance.OnSetupLevel();
            app.Wait(0.6);
            return app;
        }

        public BallController Place(int tier, float x, float y)
        {
            var (spawner, box) = (BallSpawner.Instance, BallContainer.Instance);
            var config = spawner.ballDatabase.AllBallConfigs[tier];
            var ball = spawner.SpawnBall(box.Node, new Vector3(x, y, 0), Vector3.One, config, isPreview: false, isShaking: false);
            box.AddBall(ball);
            return ball;
        }

        /// <summary>Hangs a ball over the danger line until it counts.</summary>
        public void Overflow()
        {
            var ball = app.Place(tier: 5, x: 3, y: 6.5f);
            ball.mainRigidbody.IsKinematic = true;
            app.WaitUntil(() => app.Game.State != GameController.GameState.Playing);
            BallContainer.Instance.RecycleBall(ball);
        }
    }
}
