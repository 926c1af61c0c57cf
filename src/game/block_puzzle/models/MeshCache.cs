using System.Collections.Concurrent;
using System.Reflection;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A model depends only on its arguments and never changes, so one copy serves every run.</summary>
internal static class MeshCache
{
    private static readonly ConcurrentDictionary<(MethodInfo Recipe, object? Arguments), Mesh> Meshes = new();

    /// <param name="arguments">Everything that the recipe captures.</param>
    /// <param name="recipe">Run on first use.</param>
    public static Mesh Get(object? arguments, Func<Mesh> recipe) => Meshes.GetOrAdd((recipe.Method, arguments), _ => recipe());

    public static Mesh Get(object? arguments, Func<MeshBuilder, MeshBuilder> recipe) =>
        Meshes.GetOrAdd((recipe.Method, arguments), _ => recipe(new MeshBuilder()).Build());
}
