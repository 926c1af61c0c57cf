/*
 * Fills one cell of the strip from a level's kind, number and lock state. MapLevelController finds
 * the component on a freshly built cell and calls SetData once, which switches the node groups and
 * takes the colours from ColorOf. The caption of the play button uses ColorOf too, so both places
 * agree on a kind's colour.
 */
namespace Plumora.Home;

public enum LevelType { Normal = 1, Hard, VeryHard }

/// <summary>One cell of the level strip.</summary>
public sealed class LevelBlock : Component
{
    public required Picture levelAvatar;
    public required Sprite disabledAvatar;
    public required TextGroup levelNumber;
    public required Node hardGroup;
    public required Node veryHardGroup;
    public required Node lockIcon;
    public required TextShadowBold levelNumberTextShadow;
    public required TextShadowBold levelTypeTextShadow;

    public LevelType levelType { get; private set; }

    public static TextColorOption ColorOf(LevelType type) => type switch
    {
        LevelType.Hard => TextColorOption.Violet,
        LevelType.VeryHard => TextColorOption.Red,
        _ => TextColorOption.Green,
    };

    public void SetData(LevelType type, int level, bool isLock, bool isDisable)
    {
        levelType = type;
        levelNumber.SetText($"{level}");
        hardGroup.Active = type == LevelType.Hard;
        veryHardGroup.Active = type == LevelType.VeryHard;
        lockIcon.Active = isLock;
        levelNumberTextShadow.SetColor(ColorOf(type));
        levelTypeTextShadow.Setup(ColorOf(type), type switch
        {
            LevelType.Hard => "HARD",
            LevelType.VeryHard => "EXTREME",
            _ => "Normal",
        });
        // A locked cell loses its kind label for good, so this has to come after Setup, the last
        // use of it.
        if (isLock)
            levelTypeTextShadow.Node.Destroy();
        if (isDisable)
            levelAvatar.Sprite = disabledAvatar;
    }
}
