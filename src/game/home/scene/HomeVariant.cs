namespace Plumora.Home;

/// <summary>The three homes, by build index.</summary>
public enum HomeVariant
{
    /// <summary>No blocks are awarded, so there is nothing to build.</summary>
    Plain = SceneIndex.Home,

    /// <summary>With the lucky wheel. The play page shows a picture of the model.</summary>
    Wheel,

    /// <summary>The model itself stands on the play page.</summary>
    Showcase,
}
