using System.Runtime;

namespace Plumora.Desktop;

/// <summary>
/// The runtime records in the data folder which methods a launch compiled, and on the next launch compiles them again on a
/// thread of its own, ahead of the main thread's first call. What a player did last time is what is ready first this time.
/// </summary>
public static class CompileProfile
{
    public const string FileName = "compiled.profile";

    public static void Start(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }
}
