namespace Plumora.Core;

/// <summary>The latest time that a record can hold, which only an edited file passes.</summary>
public static class StoredTime
{
    /// <summary>
    /// No time that the game stores is later: windows of unlimited lives end there however long the grants, and the days
    /// or seasons that the sums add to a time up to it stay on the calendar.
    /// </summary>
    public static readonly DateTime Latest = new(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whether a stored time can be. One that cannot is logged, and its reader takes it as absent.</summary>
    public static bool IsPossible(DateTime stored, string what)
    {
        if (stored <= Latest)
            return true;

        Log.Warning($"{what} of {stored:O} cannot be, and is taken as absent.");
        return false;
    }
}
