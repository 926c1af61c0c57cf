/*
 * Produces repeatable random numbers: the same seed or restored state gives the same sequence.
 * Every draw goes through Step, which advances the four state words and returns 31 bits; the other
 * methods scale that to a range. Any extra or missing draw therefore shifts all later results.
 */
namespace Plumora.Core;

/// <summary>Marsaglia's xorshift generator with 128 bits of state.</summary>
public sealed class CustomRandom : IRandomService
{
    /// <summary>
    /// Dividing by 2^31 keeps the result below 1; InvIntMax divides by 2^31 - 1, so the largest
    /// step gives 1.
    /// </summary>
    private const double InvMaxIntExOne = 1.0 / (int.MaxValue + 1.0);
    private const double InvIntMax = 1.0 / int.MaxValue;

    private uint _x, _y, _z, _w;

    public CustomRandom() : this(Runtime.Current.Seed) { }

    public CustomRandom(int seed) => SetSeed(seed);

    /// <summary>
    /// The seed changes only the first word. The other three are non-zero constants, so even seed 0
    /// avoids the all-zero state, from which xorshift never leaves.
    /// </summary>
    public void SetSeed(int seed) => SetInternalState(unchecked((uint)seed * 0xD523648A), 0x32378FC7, 0xD55F8767, 0x104AA1AD);

    public void GetInternalState(out uint x, out uint y, out uint z, out uint w) => (x, y, z, w) = (_x, _y, _z, _w);

    public void SetInternalState(uint x, uint y, uint z, uint w) => (_x, _y, _z, _w) = (x, y, z, w);

    /// <summary>
    /// For a positive max the result is 0 to max - 1: a step of 1073741824 scales to 0.5, and with
    /// max 10 gives 5.
    /// </summary>
    public int GetInt(int max) => (int)(Step() * InvMaxIntExOne * max);

    /// <summary>
    /// An empty or reversed range returns min without drawing, so the sequence does not advance.
    /// </summary>
    public int GetInt(int min, int max) => min >= max ? min : min + GetInt(unchecked(max - min));

    public float GetFloat(bool includeOne = false) => (float)Unit(includeOne);

    public float GetFloat(float min, float max, bool includeMax = false) =>
        min >= max ? min : (float)(Unit(includeMax) * (max - min)) + min;

    /// <summary>
    /// Draws a point below the sum and walks the weights until it falls inside one. With weights 1,
    /// 3, 2 and a draw of 4, the rest goes 4, 3, 0 and index 2 is returned.
    /// </summary>
    public int GetRandomIndex(int[] weights)
    {
        var sum = 0;
        foreach (var weight in weights)
            sum += weight;

        var rest = GetInt(0, sum);
        for (var i = 0; i < weights.Length; i++)
        {
            if (rest < weights[i])
                return i;

            rest -= weights[i];
        }

        // Reached when the array is empty or all weights are 0.
        return 0;
    }

    /// <summary>
    /// Fisher-Yates from the end: each pass swaps a random element of the first n into place n - 1.
    /// Arrays of 0 or 1 elements are left alone without a draw.
    /// </summary>
    public void Shuffle<T>(T[] array)
    {
        for (var n = array.Length; n >= 2; n--)
        {
            var k = GetInt(n);
            (array[n - 1], array[k]) = (array[k], array[n - 1]);
        }
    }

    private double Unit(bool includeOne) => (includeOne ? InvIntMax : InvMaxIntExOne) * Step();

    private uint Step()
    {
        // Shifts bind tighter than ^ in C#, so this is _x ^ (_x << 11).
        var t = _x ^ _x << 11;
        (_x, _y, _z, _w) = (_y, _z, _w, _w ^ _w >> 19 ^ t ^ t >> 8);
        // Clears the top bit, so the result always fits a non-negative int.
        return _w & int.MaxValue;
    }
}
