/*
 * Lists the tiers in one table and derives the rest from each row: template address, face sprites
 * and the BallConfig that Database gives to BallSpawner.
 */
namespace PlumoraGame.Scripts;

/// <summary>The twelve fruit: what each tier looks like, how large it is in world units, and what it scores.</summary>
public sealed record Fruit(int Tier, string Name, float Radius, int Score)
{
    /// <summary>
    /// Rows must stay in tier order from 0, since BallSpawner indexes its templates by tier.
    /// Changing a name also changes the template address and the sprite path.
    /// </summary>
    public static readonly IReadOnlyList<Fruit> All =
    [
        new(0, "Blueberry", 0.36f, 1),
        new(1, "Raspberry", 0.46f, 3),
        new(2, "Gooseberry", 0.57f, 6),
        new(3, "Plum", 0.70f, 10),
        new(4, "Lime", 0.84f, 15),
        new(5, "Apricot", 0.99f, 21),
        new(6, "Kiwi", 1.15f, 28),
        new(7, "Pomegranate", 1.32f, 36),
        new(8, "Dragon Fruit", 1.50f, 45),
        new(9, "Coconut", 1.69f, 55),
        new(10, "Pumpkin", 1.89f, 66),
        new(11, "Star Plum", 2.10f, 100),
    ];

    public string TemplateAddress => $"MergeBall/Balls/{Name}";
    public Sprite Portrait => WithFace("normal");

    /// <summary>
    /// The merge effect grows with the fruit: a Blueberry gets 0.4 + 0.7 * 0.36 = 0.652.
    /// </summary>
    private BallConfig Config => new(Tier, Name, Score, new AssetReference(TemplateAddress), mergeFxScale: 0.4f + 0.7f * Radius);

    public static BallDatabase Database() => new([.. All.Select(fruit => fruit.Config)]);

    /// <summary>
    /// Dragon Fruit with "sad" gives "fruit/dragon_fruit+fruit/face_sad".
    /// </summary>
    public Sprite WithFace(string face) => $"fruit/{Name.ToLowerInvariant().Replace(' ', '_')}+fruit/face_{face}";
}
