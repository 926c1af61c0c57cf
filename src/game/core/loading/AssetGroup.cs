/*
 * Names the groups under which AddressableLoader files keys for a joint release; None files a key
 * nowhere.
 */
namespace Plumora.Core;

public enum AssetGroup
{
    None, Global, MainMenu, Gameplay, Character, Environment, UI_Common, UI_Specific, SFX, Music, VFX, Prefabs, RopeMaterials,
}
