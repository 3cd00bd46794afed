namespace Game.Data;

/// <summary>
/// Builds the JSON metadata of design record types on a background thread, ahead of a reader walking them in
/// the same order: most of an asset's first read is that one-time set-up, which then overlaps the reader's
/// file reads and parsing. The metadata is shared and thread-safe, and the reads themselves stay on the
/// caller's thread, so what they answer and log is unchanged.
/// </summary>
internal static class DesignMetadataAhead
{
    // The metadata lives as long as the process, so a type is built ahead once: later walks start no thread.
    private static readonly HashSet<Type> _handedOut = [];

    public static void Start(IEnumerable<Type> types)
    {
        var fresh = new List<Type>();
        lock (_handedOut)
        {
            foreach (var type in types)
            {
                if (_handedOut.Add(type))
                {
                    fresh.Add(type);
                }
            }
        }
        if (fresh.Count > 0)
        {
            new Thread(() => Build(fresh)) { IsBackground = true, Name = "Design metadata" }.Start();
        }
    }

    // Only a head start: a type that fails here fails again, and is reported, when it is read.
    private static void Build(List<Type> types)
    {
        foreach (var type in types)
        {
            try
            {
                _ = DesignJson.InfoOf(type);
            }
            catch (Exception)
            {
            }
        }
    }
}
