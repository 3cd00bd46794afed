namespace Game.Save;

/// <summary>What a cloud backup holds, in the compact forms.</summary>
public sealed class BackupContent
{
    public BackupContent(ShortDataCreatePlayer profile, ShortDataAccount account,
        IReadOnlyDictionary<int, ShortDataPlayer> heroes, ShortDataOthers others, IReadOnlyDictionary<string, ShortDataPlayer>? otherHeroKeys = null)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(account);
        ArgumentNullException.ThrowIfNull(heroes);
        ArgumentNullException.ThrowIfNull(others);
        Profile = profile;
        Account = account;
        Heroes = heroes;
        Others = others;
        OtherHeroKeys = otherHeroKeys ?? new Dictionary<string, ShortDataPlayer>();
    }

    public ShortDataCreatePlayer Profile { get; }

    public ShortDataAccount Account { get; }

    /// <summary>The hero records by slot id.</summary>
    public IReadOnlyDictionary<int, ShortDataPlayer> Heroes { get; }

    /// <summary>Hero records under a key that holds the hero key's name with more around it; they go back under that whole key.</summary>
    public IReadOnlyDictionary<string, ShortDataPlayer> OtherHeroKeys { get; }

    public ShortDataOthers Others { get; }
}
