/*
 * Builds the strip of cells when the component starts, and dresses the play button when
 * UpdateVisualButton is called. Both go through LoadLevelType, which leaves its result in
 * LoadedLevelData, and LoadedType turns that into a usable kind. Since each load overwrites the
 * last, a caller reads LoadedType straight after its await.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace Plumora.Home;

/// <summary>The strip of the current level and the next few, and the way into the puzzle.</summary>
public sealed class MapLevelController : Component
{
    public const int MaxLevelBlockNumber = 5;

    /// <summary>Builds the cell for a position in the strip.</summary>
    public required Func<int, Node> cellTemplate;

    public required Node levelBlockParent;
    public required FacedButton playButton;
    public required TextShadowBold playTexts;

    /// <summary>The play button's looks, from the easiest kind of level to the hardest.</summary>
    public required Tone[] levelButtonBackground;

    public TextShadowBold? currentLevelText;

    /// <summary>Null if the last file could not be read.</summary>
    public LevelData? LoadedLevelData { get; private set; }

    /// <summary>
    /// A level that was not read, or a stored number outside 1 to 3, counts as Normal, so the tone
    /// index stays in range.
    /// </summary>
    private LevelType LoadedType =>
        (LevelType?)LoadedLevelData?.levelType is { } type && Enum.IsDefined(type) ? type : LevelType.Normal;

    public static void PlayGame()
    {
        // With no lives and no unlimited window, the refill popup opens instead of the puzzle. A
        // null instance does not match the pattern, so play goes on.
        if (HeartManager.Instance is { IsUnlimited: false, HeartCount: <= 0 })
        {
            UIPopup.Get(GameConstants.POPUP_REFILL_HEART).Replace();
            return;
        }

        Haptics.Play(HapticPreset.Selection);
        SceneTrasition_V3Controller.Instance.OnShow(() => Runtime.Current.Scenes.Load(SceneIndex.Puzzle), 0);
    }

    public async Task LoadLevelType(int levelIndex)
    {
        // Cleared first so that a failed read leaves null, not the previous level's data.
        LoadedLevelData = null;
        var file = Runtime.Current.Assets.Load(LevelLocalDataController.GetLevelPath(levelIndex));
        try
        {
            LoadedLevelData = LevelReader.Read((string)await file.Task);
        }
        catch (Exception failure)
            when (failure is LevelFormatException or KeyNotFoundException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The map cannot read level {levelIndex}: {failure.Message}");
        }
        finally
        {
            file.Release();
        }
    }

    public async Task UpdateVisualButton(int currentLevel)
    {
        await LoadLevelType(currentLevel);
        // LevelType starts at 1: VeryHard - Normal = 2 picks the third tone, so the array needs
        // three entries.
        playButton.Tone = levelButtonBackground[LoadedType - LevelType.Normal];
        playTexts.SetColor(LevelBlock.ColorOf(LoadedType));
        SetCurrentLevelText(Shell.Progress.CurrentDisplayLevel);
    }

    public void SetCurrentLevelText(int currentLevel) => currentLevelText?.SetText($"Level {currentLevel}");

    protected override void WhenStarted()
    {
        playButton.Clicked += PlayGame;
        BuildStrip().Forget();
    }

    private static void Pulse(Node face) =>
        face.ZoomTo(1.1f, seconds: 1).Eased(Ease.InOutQuad).Looping(backAndForth: true);

    private async Task BuildStrip()
    {
        for (var position = 0; position < MaxLevelBlockNumber; position++)
        {
            // Sums as long and stops at int.MaxValue, where a plain sum would wrap to a negative
            // level.
            var level = int.CreateSaturating((long)Shell.Progress.CurrentDisplayLevel + position);
            await LoadLevelType(level);
            var cell = levelBlockParent.Add(cellTemplate(position));
            var isLock = position > 0;
            // Only locked Normal cells get the disabled picture; locked harder ones keep the usual
            // one.
            cell.Get<LevelBlock>().SetData(LoadedType, level, isLock, isLock && LoadedType == LevelType.Normal);
            if (!isLock)
                Pulse(cell.Children[0]);
        }
    }
}
