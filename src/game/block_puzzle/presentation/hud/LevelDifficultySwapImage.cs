namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Shows one picture for each difficulty, or nothing where it has none.</summary>
public sealed class LevelDifficultySwapImage(params Sprite?[] sprites) : Component
{
    public bool isSetNativeSize;

    public void SetDifficulty(int difficulty)
    {
        var mainImage = Node.Get<Picture>();
        mainImage.Sprite = sprites[difficulty - 1];
        mainImage.Active = mainImage.Sprite != null;
        if (isSetNativeSize && mainImage.Sprite is { } sprite)
            mainImage.Size = sprite.Size;
    }
}
