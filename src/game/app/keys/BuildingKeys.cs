/*
 * Registers a template per model design, built from its position in ModelDesign.All, so order
 * matters.
 */
using Plumora.Home;

namespace Plumora.App;

internal static class BuildingKeys
{
    public static void Register(AssetCatalogue assets)
    {
        foreach (var (position, design) in ModelDesign.All.Index())
            assets.AddTemplate(design.Key, () => ModelTemplates.InRow(position));
    }
}
