/*
 * Lets a Monkey loose on every start scene with several seeds, and passes when no frame fails.
 */
namespace Plumora.Tests.Reliability;

public class MonkeyTests
{
    private const int FramesPerSeed = 12_500;

    /// <summary>Two seeds a scene; PLUMORA_MONKEY_SEEDS=20 makes it a million frames.</summary>
    public static MatrixTheoryData<StartScene, int> Runs => new(
        Enum.GetValues<StartScene>(),
        Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("PLUMORA_MONKEY_SEEDS") ?? "2")));

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_monkey_breaks_nothing(StartScene scene, int seed)
    {
        // Mixing in the scene gives each pair its own seed as long as scene values stay below 100.
        using var monkey = new Monkey(scene, 100 * seed + (int)scene);
        monkey.Play(FramesPerSeed);
    }
}
