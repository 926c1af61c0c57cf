using System.Reflection;
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics;
using Plumora.App;
using Plumora.Device;

namespace Plumora.Desktop;

/// <summary>
/// Most of a launch is spent compiling code on its first use, and so is the hitch of a first merge or popup. Spare cores
/// can do that work ahead of the main thread while the window opens.
/// </summary>
internal static class EarlyCompiler
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// The program's own code, and the physics library, whose first drop or drag would otherwise compile its steps and
    /// contacts in the middle of a frame. One core each, in this order, as far as there are cores to spare.
    /// </summary>
    private static readonly Assembly[] Assemblies =
    [
        typeof(Runtime).Assembly, typeof(PlumoraApp).Assembly, typeof(World).Assembly, typeof(StandInDevice).Assembly,
    ];

    public static void Start()
    {
        foreach (var assembly in Assemblies.Take(Environment.ProcessorCount - 2))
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
