namespace Plumora.Core;

public static class ListExt
{
    /// <summary>The last element takes the removed one's place. An index outside the list does nothing.</summary>
    public static void RemoveBySwap<T>(this List<T> list, int index)
    {
        if (index < 0 || index >= list.Count)
            return;

        list[index] = list[^1];
        list.RemoveLast();
    }

    public static void RemoveBySwap<T>(this List<T> list, T item) => list.RemoveBySwap(index: list.IndexOf(item));

    public static void RemoveBySwap<T>(this List<T> list, Predicate<T> predicate) =>
        list.RemoveBySwap(index: list.FindIndex(predicate));

    public static T? GetLastItem<T>(this List<T>? list) => list is [.., var last] ? last : default;

    public static void RemoveLast<T>(this List<T>? list)
    {
        if (list is not (null or []))
            list.RemoveAt(list.Count - 1);
    }

    public static void MoveLastElementToFirst<T>(this T[]? array) => array?.CyclicShiftWithoutOriginalPosition(1);

    /// <summary>Rotates to the right; by one place if the amount would change nothing.</summary>
    public static void CyclicShiftWithoutOriginalPosition<T>(this IList<T> list, int shiftAmount)
    {
        var before = list.ToArray();
        for (int i = 0, count = before.Length; i < count; i++)
            list[(i + Math.Max((shiftAmount % count + count) % count, 1)) % count] = before[i];
    }

    /// <summary>
    /// Pairs each value's first occurrence with its second, the third with the fourth; ordered by second index.
    /// </summary>
    public static List<(int First, int Second)> FindDisjointEqualValueIndexPairsOptimized(this List<int>? numbers)
    {
        var pairs = new List<(int, int)>();
        var waiting = new Dictionary<int, int>();
        foreach (var (index, value) in (numbers ?? []).Index())
        {
            if (waiting.Remove(value, out var partner))
                pairs.Add((partner, index));
            else
                waiting[value] = index;
        }

        return pairs;
    }

    /// <summary>The same pairs, ordered by first index.</summary>
    public static List<(int First, int Second)> FindDisjointEqualValueIndexPairs(this List<int>? numbers) =>
        [.. numbers.FindDisjointEqualValueIndexPairsOptimized().Order()];
}
