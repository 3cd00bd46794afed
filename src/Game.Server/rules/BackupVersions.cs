namespace Game.Server.Rules;

/// <summary>
/// Which save the backup service keeps. A device sends the version of the backup it last wrote or restored: a save
/// made from the stored one (or the first save) replaces it, one made from an older copy is refused, so a second
/// device cannot silently overwrite progress it never saw.
/// </summary>
public static class BackupVersions
{
    /// <summary>What a test build sends: it replaces whatever is stored.</summary>
    public const int TestVersion = -1000;

    /// <summary>The version the new save is stored under, or null when it is refused.</summary>
    public static int? Next(int sent, int? stored) => stored switch
    {
        null => 1,
        { } current when sent == current || sent == TestVersion => current + 1,
        _ => null,
    };
}
