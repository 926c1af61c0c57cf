namespace PlumoraGame.Scripts;

/// <summary>Answers every touch with a ripple and a sound, in whatever state the game is.</summary>
public sealed class TouchFXSpawner : SceneSingleton<TouchFXSpawner>
{
    public AssetReference tapSFXReference = null!;
    public AssetReference templatePath = null!;
    public Finger fingerDown = null!;

    public async Task PreloadTemplate()
    {
        var template = await WhileEnabled.Load<Template>(templatePath, AssetGroup.Gameplay);
        var dropSFX = await WhileEnabled.Load<SoundClip>(tapSFXReference);
        fingerDown.Down += point =>
        {
            Pool.Despawn(Pool.Spawn(template, point, parent: Node), afterSeconds: 1);
            Sound.Play(dropSFX);
        };
    }
}
