namespace TovikSdk;

/// <summary>Remote values, read through the bridge at the moment of use.</summary>
public static class Remote
{
    public static int Int(string key) => Shell.Bridge.GetRemoteConfigIntValue(key);

    public static bool Bool(string key) => Shell.Bridge.GetRemoteConfigBoolValue(key);

    public static string Text(string key) => Shell.Bridge.GetRemoteConfigStringValue(key);
}
