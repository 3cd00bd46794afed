namespace Game.Events.Model;

/// <summary>
/// The event tabs' row order: for each position from the second on, each earlier row is exchanged with it when the
/// tab's test puts the row at that position first. Kept as the tabs have always listed, not a stable sort.
/// </summary>
public static class EventRowOrder
{
    public static List<T> Order<T>(IEnumerable<T> rows, Func<T, T, bool> goesBefore)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(goesBefore);
        var list = new List<T>(rows);
        for (var i = 1; i < list.Count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (goesBefore(list[i], list[j]))
                {
                    (list[i], list[j]) = (list[j], list[i]);
                }
            }
        }
        return list;
    }
}
