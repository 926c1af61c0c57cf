namespace PlumoraGame.Scripts;

public static class BallTemplate
{
    /// <summary>A fruit's picture is this many radii wide, which leaves room for leaves.</summary>
    private const float ArtPerRadius = 2.56f;

    public static Node Build(Fruit fruit) => new Node(fruit.Name)
    {
        Children =
        [
            new Picture { Size = new(fruit.Radius * ArtPerRadius) }.As(out var face),
            new Node("Push").With(new Trigger2D(Shape2D.Circle(fruit.Radius)).As(out var trigger), new RepelOnContact()),
        ],
    }.With(
        new Body2D { LinearDrag = 0.1f, AngularDrag = 1.2f }.As(out var body),
        new Collider2D(Shape2D.Circle(fruit.Radius)) { Density = DensityOf(fruit), Friction = 0.3f, Bounciness = 0.12f }
            .As(out var collider),
        new BallController
        {
            mainRigidbody = body,
            bodyCollider = collider,
            triggerCollider = trigger,
            spriteRenderer = face,
            sprites = [fruit.Portrait, fruit.WithFace("blink"), fruit.WithFace("sad")],
        });

    // Mass grows with the radius rather than the area, so that a berry under a pumpkin is neither crushed nor shot out.
    private static float DensityOf(Fruit fruit) => (0.6f + 1.4f * fruit.Radius) / (MathF.PI * fruit.Radius * fruit.Radius);
}
