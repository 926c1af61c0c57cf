namespace GameS.Scripts;

/// <summary>The root of a scene of the older template: it gives the scene its bus and lifts the loading screen.</summary>
public sealed class LegacyScene : Component
{
    public const string HomePath = "HomeScene";
    public const string LevelPrefix = "GamePlayLevel_";

    public static bool HasFirstSkin => Remote.Int(GameConstants.RK_UI_TYPE) == 1;

    /// <summary>The game list is open, or the level on the screen was chosen from it.</summary>
    public static bool IsOpenPopupList
    {
        get => Shell.Resolve<AnalyticDataController>().IsOpenPopupList;
        set => Shell.Resolve<AnalyticDataController>().IsOpenPopupList = value;
    }

    public static void LoadLevel(int level) => Runtime.Current.Scenes.Load(LevelPrefix + level);

    protected override void WhenCreated()
    {
        var messages = Shell.Resolve<GlobalMessageHelper>();
        messages.SetupMessageServiceInHomeScene();
        messages.ResubscribeServices();
    }

    protected override void WhenStarted() => SceneTrasition_V3Controller.Instance.OnHide();
}
