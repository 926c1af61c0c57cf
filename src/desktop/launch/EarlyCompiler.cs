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
    /// How many instantiations are followed from one assembly, those of the libraries it calls included: enough for what a
    /// scene first does, and a bound on the time the spare cores spend.
    /// </summary>
    private const int MostInstantiations = 20_000;

    /// <summary>
    /// Following them keeps a core busy for a second or two after the window opens. With fewer cores than this, that core
    /// is one the software renderer draws with: on four, twice as many frames of a level took over 30 ms.
    /// </summary>
    private const int CoresToFollowInstantiations = 8;

    /// <summary>
    /// The program's own code, the window's included, and the physics library, whose first drop or drag would otherwise
    /// compile its steps and contacts in the middle of a frame. One core each, in this order, as far as there are cores to
    /// spare.
    /// </summary>
    internal static readonly Assembly[] Assemblies =
    [
        typeof(Runtime).Assembly, typeof(PlumoraApp).Assembly, typeof(World).Assembly, typeof(StandInDevice).Assembly,
        typeof(EarlyCompiler).Assembly,
    ];

    /// <summary>The runtime's box for an async method's state, made on the method's first call, one type for each method.</summary>
    private static readonly Type? Box = typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic);

    /// <summary>What every async builder starts a state machine with.</summary>
    private static readonly Type? Core = typeof(Task).Assembly.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore");

    /// <summary>What an async method that gives nothing is built on.</summary>
    private static readonly Type? NoResult = typeof(Task).Assembly.GetType("System.Threading.Tasks.VoidTaskResult");

    public static void Start()
    {
        var instantiations = Environment.ProcessorCount >= CoresToFollowInstantiations ? MostInstantiations : 0;
        foreach (var assembly in Assemblies.Take(Environment.ProcessorCount - 2))
            new Thread(() => CompileAsFarAsItGoes(assembly, instantiations)) { IsBackground = true }.Start();
    }

    /// <summary>
    /// Compiling ahead only saves time later: what it cannot compile, on whatever system and runtime, is compiled on first
    /// use as it would have been, and must not end the game from a thread of its own.
    /// </summary>
    private static void CompileAsFarAsItGoes(Assembly assembly, int instantiations)
    {
        try
        {
            Compile(assembly, instantiations);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
        }
    }

    /// <param name="assembly">Whose methods are compiled, each async method's box included.</param>
    /// <param name="instantiations">How many of the generic instantiations they call are followed and compiled too.</param>
    internal static void Compile(Assembly assembly, int instantiations = MostInstantiations)
    {
        var types = LoadableTypes(assembly)
            .Where(type => !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate)))
            .ToArray();
        var methods = types.SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)));
        // A native function would be looked up on preparing it, and one for another system is not there.
        var compiled = methods.Where(method =>
            !method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));
        var roots = compiled.ToArray();
        foreach (var method in roots)
            TryPrepare(method, []);

        foreach (var stateMachine in types.Where(type => type.IsValueType && type.IsAssignableTo(typeof(IAsyncStateMachine))))
            CompileBox(stateMachine);

        foreach (var method in GenericCalls.Reached(roots, instantiations))
            CompileInstantiation(method);
    }

    /// <summary>What of an assembly can be loaded here: a type that needs a library not shipped for this system cannot.</summary>
    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    /// <summary>A generic method, or one of a generic type, for the types it is called with.</summary>
    private static void CompileInstantiation(MethodBase method)
    {
        MethodBase? definition;
        try
        {
            definition = method.Module.ResolveMethod(method.MetadataToken);
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return;
        }

        if (definition != null && method.DeclaringType is { } type)
            TryPrepare(definition, [.. type.GenericTypeArguments, .. method.IsGenericMethod ? method.GetGenericArguments() : []]);
    }

    /// <summary>
    /// The generic code that an async method's first call would otherwise compile: its start, its box, and each of its
    /// awaits. Compiling the method itself does not reach it, for its state is a value type of its own.
    /// </summary>
    private static void CompileBox(Type stateMachine)
    {
        var builder = stateMachine.GetField("<>t__builder", Everything)?.FieldType;
        var result = builder == typeof(AsyncTaskMethodBuilder) || builder == typeof(AsyncVoidMethodBuilder)
            ? NoResult
            : builder is { IsGenericType: true } && builder.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>)
                ? builder.GenericTypeArguments[0]
                : null;
        if (Box == null || Core == null || result == null || builder == null)
            return;

        foreach (var method in Box.GetMethods(Everything).Concat<MethodBase>(Box.GetConstructors(Everything)))
            TryPrepare(method, [result, stateMachine]);

        var awaiters = stateMachine.GetFields(Everything).Select(field => field.FieldType).Where(IsAwaiter).Distinct().ToArray();
        var builders = new[] { builder, typeof(AsyncTaskMethodBuilder<>).MakeGenericType(result), Core }.Distinct();
        foreach (var type in builders)
        {
            var (definition, arguments) = type.IsGenericType ? (type.GetGenericTypeDefinition(), type.GenericTypeArguments) : (type, []);
            foreach (var method in definition.GetMethods(Everything).Where(method => method.IsGenericMethodDefinition))
            {
                var instantiations = method.GetGenericArguments() switch
                {
                    [var only] when Drives(only) => [[stateMachine]],
                    [var only] when Awaits(only) => awaiters.Select(awaiter => new[] { awaiter }),
                    [var first, var second] when Awaits(first) && Drives(second) =>
                        awaiters.Select(awaiter => new[] { awaiter, stateMachine }),
                    _ => [],
                };
                foreach (var instantiation in instantiations)
                    TryPrepare(method, [.. arguments.Concat(instantiation)]);
            }
        }
    }

    /// <summary>
    /// Compiles a generic method for the given types. They are guessed from the runtime's own types, which a later runtime
    /// may shape otherwise: one that it refuses is left to be compiled on first use, as it would have been.
    /// </summary>
    private static void TryPrepare(MethodBase method, Type[] arguments)
    {
        try
        {
            // The runtime prepares no method that has no place to be called at yet, and a method that stands for an interface
            // gets one only when something asks for it: without asking first, such a method would wait for its first call.
            if (arguments is [])
                method.MethodHandle.GetFunctionPointer();

            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(type => type.TypeHandle)]);
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
        }
    }

    /// <summary>Types that break a constraint, code that names a library not shipped, or a type that cannot be set up.</summary>
    private static bool IsRefusal(Exception exception) =>
        exception is ArgumentException or TypeLoadException or InvalidProgramException or NotSupportedException
            or BadImageFormatException or MissingMemberException or FileNotFoundException or FileLoadException
            or TypeInitializationException;

    private static bool IsAwaiter(Type type) => type.IsAssignableTo(typeof(ICriticalNotifyCompletion));

    private static bool Drives(Type parameter) => parameter.GetGenericParameterConstraints().Contains(typeof(IAsyncStateMachine));

    private static bool Awaits(Type parameter) =>
        parameter.GetGenericParameterConstraints().Any(constraint => constraint.IsAssignableTo(typeof(INotifyCompletion)));
}
