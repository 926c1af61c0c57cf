namespace Plumora.Levels.Authoring;

public static class Patch
{
    /// <summary>The first item and all that can be reached from it, nearest first.</summary>
    public static List<T> Around<T>(T first, IReadOnlyCollection<T> items, Func<T, T, bool> leadsTo)
    {
        List<T> patch = [first];
        for (var i = 0; i < patch.Count; i++)
        {
            var from = patch[i];
            patch.AddRange([.. items.Where(item => leadsTo(from, item) && !patch.Contains(item))]);
        }

        return patch;
    }
}
