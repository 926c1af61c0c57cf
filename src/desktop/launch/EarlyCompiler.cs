using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plumora.Desktop;

/// <summary>
/// Most of a launch is spent compiling code on its first use, and so is the hitch of a first merge or popup. Spare cores
/// can do that work ahead of the main thread while the window opens.
/// </summary>
internal static class EarlyCompiler
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies.Take(Environment.ProcessorCount - 2))
            new Thread(() => Compile(assembly)) { IsBackground = true }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)));
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
