namespace GameS.Scripts.GameUI;

public sealed record IconData(Sprite? IconSprite, bool IsAds = false);

/// <summary>A strip of game icons that drifts by without end.</summary>
public sealed class HomeScroller : Component, IUpdatable
{
    private const float CellSize = 250;
    private const float MaxVelocity = 550;
    private const int AdvertPosition = 2;

    public required Sprite[] _thumbnailSprites;
    public required Template cellTemplate;

    /// <summary>In canvas units a frame.</summary>
    public float velocity = 2;

    private float _position;

    public List<IconData> Data { get; } = [];

    /// <summary>The advert takes a game's place, so the last game is never shown.</summary>
    public int NumberOfCells => _thumbnailSprites.Length;

    public void Update()
    {
        var length = NumberOfCells * CellSize;
        _position = (_position + Math.Min(velocity, MaxVelocity * Runtime.FrameTime)) % length;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].At = new Vector2((i * CellSize + 1.25f * length - _position) % length - length / 2, 0);
    }

    protected override void WhenStarted()
    {
        Data.AddRange(_thumbnailSprites.Select(sprite => new IconData(sprite)));
        Data.Insert(AdvertPosition, new IconData(null, IsAds: true));
        for (var i = 0; i < NumberOfCells; i++)
        {
            var cell = cellTemplate.Create(parent: Node);
            cell.Name = $"Cell {i}";
            cell.Get<HomeGameIconCellView>().SetData(Data[i]);
        }
    }
}

public sealed class HomeGameIconCellView : Component
{
    /// <summary>It starts with the advert's picture.</summary>
    public required Picture gameIconImage;

    public void Init() { }

    public void SetData(IconData data) => gameIconImage.Sprite = data.IconSprite ?? gameIconImage.Sprite;
}
