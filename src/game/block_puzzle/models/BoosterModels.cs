namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The hammer and the vacuum, side on, in parts that can be posed.</summary>
public static class BoosterModels
{
    private const float Line = 0.07f;

    private static readonly Color Teal = Color.Hex(0x2fd6c0);

    /// <summary>The pivot is the point that is struck.</summary>
    /// <param name="swing">Turns about the grip: at an angle of 0 the head rests on the pivot, at -60 it is raised.</param>
    public static Node Hammer(out Node swing)
    {
        var hammer = MeshCache.Get(null, () => new MeshBuilder()
            .AddCylinder(new(-3, -0.9f), new(-3, 0.9f), 0.72f, 0.1f, Color.Hex(0xf2484f))
            .AddCylinder(new(-3, -1.25f), new(-3, -0.75f), 0.84f, 0.18f, BoardMaterials.Gold)
            .AddCylinder(new(-3, 0.75f), new(-3, 1.25f), 0.84f, 0.18f, BoardMaterials.Gold)
            .AddCylinder(new(-3.95f, 0), new(0, 0), 0.22f, 0.15f, BoardMaterials.Wood)
            .AddCylinder(new(-0.9f, 0), new(0.4f, 0), 0.3f, 0.18f, Color.Hex(0x8a55d6))
            .InRelief());
        swing = Toy.Inked(hammer, "Swing", Line);
        swing.At = new Vector2(3, 1.25f);
        return new Node("Hammer").Holding(swing);
    }

    /// <summary>About 6 wide and 5 high. The pivot is the middle of the tank, and the nozzle hangs to its left.</summary>
    /// <param name="tank">Can be squashed about its middle.</param>
    /// <param name="hose">Turns about the point where it leaves the tank, and holds the head.</param>
    /// <param name="head">The nozzle, which opens downwards; its pivot is where things are sucked in.</param>
    public static Node Vacuum(out Node tank, out Node hose, out Node head)
    {
        var body = MeshCache.Get(null, () => new MeshBuilder()
            .AddCylinder(new(0, -0.8f), new(0, 1.2f), 1.35f, 0.95f, Teal)
            .AddCylinder(new(0, -0.95f), new(0, -0.3f), 1.45f, 0.25f, Color.Hex(0x8a55d6))
            .AddCylinder(new(0, 1), new(0, 1.45f), 0.45f, 0.12f, BoardMaterials.Gold)
            .InRelief());
        var trim = MeshCache.Get(null, mesh => mesh
            .AddPiece(Figure.Circle(0.55f).Moved(0.55f, -1.1f), -0.7f, Color.White, depth: 0.2f)
            .AddPiece(Figure.Circle(0.2f).Moved(0.55f, -1.1f), -0.8f, BoardMaterials.Gold)
            .AddFlat(Figure.Bar(new(-0.8f, 0), new(-0.55f, 0.42f), 0.2f), -0.5f, Color.Hex(0xd4fff6)));
        Vector2[] path = [.. Figure.Curve(default, new(0, 2.4f), new(-3, 2.4f), new(-3, -0.5f), 22), new(-3, -0.7f)];
        var pipe = MeshCache.Get(null, () =>
        {
            var mesh = new MeshBuilder();
            for (var i = 0; i < path.Length - 1; i += 2)
                mesh.AddTube(path[i..(i + 3)], 0, 0.3f, i % 4 == 0 ? BoardMaterials.Steel : Color.Hex(0xb9aede));

            return mesh.InRelief();
        });
        Vector2[] funnel = [new(0.1f, 0.95f), new(0.55f, 0.6f), new(1, 0.4f), new(1.3f, 0.38f), new(1.35f, 0)];
        var nozzle = MeshCache.Get(null, () => new MeshBuilder()
            .AddLathed(default, Vector2.UnitY, funnel, BoardMaterials.Gold)
            .AddCylinder(new(0, -0.15f), new(0, 0.2f), 1.08f, 0.14f, Color.Hex(0xf2484f))
            .InRelief());

        tank = Toy.Inked(body, "Tank", Line).Holding(Toy.Painted(trim, "Trim"));
        head = Toy.Inked(nozzle, "Head", Line);
        head.At = new Vector2(-3, -1.9f);
        hose = Toy.Inked(pipe, "Hose", Line).Holding(head);
        hose.At = new Vector2(0, 1.2f);
        return new Node("Vacuum").Holding(tank, hose);
    }
}
