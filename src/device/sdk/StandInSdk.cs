using System.Reflection;

namespace Plumora.Device;

/// <summary>Plays the SDK's Java class: a call goes to the public method of that name on one of its parts.</summary>
public sealed class StandInSdk : INativeRuntime
{
    private const string ClassName = "com.tovik.lib.AndroidBridge";
    private const string Receiver = "TovikSdkHelper";

    private readonly Dictionary<(string Name, int Arguments), (object Part, MethodInfo Method)> _methods = [];

    public StandInSdk(DeviceSettings settings)
    {
        Phone = new SdkPhone();
        Adverts = new SdkAdverts(settings.RemoteValues, Phone);
        object[] parts =
            [settings.RemoteValues, Phone, Adverts, new SdkSlots(), new SdkAccounts(), new SdkAnalytics(settings.DataFolder)];
        foreach (var part in parts)
        {
            foreach (var method in part.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                _methods.Add((method.Name, method.GetParameters().Length), (part, method));
        }
    }

    /// <summary>Raised before every call, with the method's name and its arguments.</summary>
    public event Action<string, object?[]>? Called;

    public SdkPhone Phone { get; }
    public SdkAdverts Adverts { get; }

    /// <summary>Answers the app, between frames.</summary>
    public static void Answer(string callback, string argument = "") => Runtime.Current.Device.Send(Receiver, callback, argument);

    public object? CallStatic(string className, string method, params object?[] arguments)
    {
        if (className != ClassName || !_methods.TryGetValue((method, arguments.Length), out var target))
            throw new MissingMethodException(className, method);

        Called?.Invoke(method, arguments);
        return target.Method.Invoke(target.Part, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
