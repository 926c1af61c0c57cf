namespace Plumora.Home;

public static class BuildingRules
{
    public const int FirstLevel = 15;
    public const string UnlockTerm = "unlock_build_model_toast";

    public static bool IsOpen => Shell.Progress.CurrentDisplayLevel >= FirstLevel;

    /// <summary>The row stays on the home's play page while the build view is closed.</summary>
    public static bool ShowsRowAtHome => Remote.Int(GameConstants.RK_META_GAME_VERSION) == 2;

    public static float Share(int built, int required) => required > 0 ? Maths.Clamp01((float)built / required) : 0;

    public static int Percent(int built, int required) => (int)MathF.Floor(Share(built, required) * 100);

    /// <summary>Runs the action the first time ever that it is asked for under this key of the key-value store.</summary>
    public static void Once(string flag, string note, Action action)
    {
        if (KeyValueStoreUtils.GetBool(flag))
            return;

        DLog.Log(note);
        action();
        KeyValueStoreUtils.SetBool(flag, true);
    }
}
