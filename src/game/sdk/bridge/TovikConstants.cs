/*
 * Holds fixed names for reaching the SDK, among them the one that TovikSdkHelper gives its node.
 */
namespace TovikSdk;

public static class TovikConstants
{
    public const string ANDROID_CODE_PACKAGE = "com.tovik.lib";
    /// <summary>
    /// The leading dot lets it be appended directly to the package name.
    /// </summary>
    public const string ANDROID_NATIVE_BRIDGE = ".AndroidBridge";
    public const string ANDROID_BRIDGE_CLASS = ANDROID_CODE_PACKAGE + ANDROID_NATIVE_BRIDGE;
    public const string SDK_OBJECT_NAME = "TovikSdkHelper";
    public const string OPEN_LOGIN_SCENE_FUNC_NAME = "OpenLoginScene";
    public const string LOG_EVENT_FUNC_NAME = "LogEventOpenApp";
}
