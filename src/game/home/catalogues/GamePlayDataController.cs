namespace Plumora.Home;

/// <summary>One entry of the game list.</summary>
public sealed class GamePlayConfig
{
    /// <summary>Also the suffix of the game's scene name.</summary>
    public required int id;

    public required Type type;
    public required Sprite visualGamePlay;

    public enum Type { Normal, ADS }
}

public sealed class GamePlayDatabase : ICatalogue
{
    /// <summary>The list puts its advert after this many games.</summary>
    private const int FewestGames = 3;

    public required List<GamePlayConfig> GamePlayConfigs;

    public void Validate() => CatalogueFile.RequireList(GamePlayConfigs, nameof(GamePlayConfigs), FewestGames, int.MaxValue);
}

public sealed class GamePlayDataController() : CatalogueController<GamePlayDatabase>(GameConstants.GAMEPLAY_DATABASE_FILE_PATH)
{
    public void ProcessAfterLoadGamePlayDatabase(GamePlayDatabase database) => Adopt(database);

    public List<GamePlayConfig> GetGamePlayConfigs() => Database.GamePlayConfigs;
}
