namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The addresses of the key, the padlock and the chains. Their models are in <see cref="LockModels"/>.</summary>
public static class LockTemplates
{
    public const string KeyKey = "Assets/GameS/GamePlays/Tessaro/Prefabs/KeyVisual.prefab";
    public const string PadlockKey = "Assets/GameS/GamePlays/Tessaro/Prefabs/Lock.prefab";

    public static string ChainsKey(EBlockShape shape) => $"Prefabs/Chains {shape}";
}
