namespace Game.Net;

/// <summary>The services a request goes to; each has its base address in <see cref="Config"/>.</summary>
public enum ServerService
{
    /// <summary>"/pvp/", "/remote_config/", "/ladder/", "/duel/", "/auth/".</summary>
    Pvp,

    /// <summary>"/backup/".</summary>
    Backup,

    /// <summary>"/ranking/", "/event_time/".</summary>
    Ranking,

    /// <summary>"/log/".</summary>
    Log,

    /// <summary>The region look-up; no test address.</summary>
    Region,

    /// <summary>The gift-code service; no test address.</summary>
    GiftCode,
}
