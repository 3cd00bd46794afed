namespace Game.Save;

/// <summary>What a cloud backup holds, in the compact forms.</summary>
public sealed class BackupContent
{
    public BackupContent(ShortDataCreatePlayer profile, ShortDataAccount account,
        IReadOnlyDictionary<int, ShortDataPlayer> heroes, ShortDataOthers others)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(account);
        ArgumentNullException.ThrowIfNull(heroes);
        ArgumentNullException.ThrowIfNull(others);
        Profile = profile;
        Account = account;
        Heroes = heroes;
        Others = others;
    }

    public ShortDataCreatePlayer Profile { get; }

    public ShortDataAccount Account { get; }

    /// <summary>The hero records by slot id.</summary>
    public IReadOnlyDictionary<int, ShortDataPlayer> Heroes { get; }

    public ShortDataOthers Others { get; }
}
