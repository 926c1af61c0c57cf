namespace Plumora.Home;

/// <param name="Key">The address of its template.</param>
/// <param name="File">Its name under content/models.</param>
/// <param name="Booster">What it pays besides its coins.</param>
/// <param name="BoosterCount">How many of those.</param>
public sealed record ModelDesign(string Key, string File, EBoosterItemType Booster, int BoosterCount)
{
    /// <summary>In the order of the row.</summary>
    public static readonly IReadOnlyList<ModelDesign> All =
    [
        new("Assets/GameS/MetaGame/Prefab/Liberity Lady.prefab", "liberty_lady", EBoosterItemType.TIME_FREZZE, 1),
        new("Assets/GameS/MetaGame/Prefab/Hamburger.prefab", "hamburger", EBoosterItemType.HAMMER, 1),
        new("Assets/GameS/MetaGame/Prefab/Lucky Cat.prefab", "lucky_cat", EBoosterItemType.VACUUM, 1),
        new("Assets/GameS/MetaGame/Prefab/Mona Lisa.prefab", "mona_lisa", EBoosterItemType.HAMMER, 3),
    ];

    public CubeModel Cubes => CubeModel.Named(File);
}
