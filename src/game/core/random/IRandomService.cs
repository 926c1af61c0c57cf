namespace Plumora.Core;

public interface IRandomService
{
    /// <summary>An index drawn in proportion to the weights.</summary>
    int GetRandomIndex(int[] weights);

    float GetFloat(float min, float max, bool includeMax = false);

    float GetFloat(bool includeOne = false);

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>.</summary>
    int GetInt(int min, int max);

    void Shuffle<T>(T[] array);
}
