namespace Bench.Server;

/// <summary>One simulated player: the account the server knows, and what its game remembers between requests.</summary>
public sealed class LoadPlayer(string socialId, string token, int seed)
{
    public string SocialId { get; } = socialId;

    public string Token { get; } = token;

    /// <summary>The PvP id of the player's first hero slot.</summary>
    public string PvpId => SocialId + "0";

    /// <summary>The version of the backup this device last wrote, as the game keeps it.</summary>
    public int BackupVersion { get; set; }

    public Random Random { get; } = new(seed);
}
