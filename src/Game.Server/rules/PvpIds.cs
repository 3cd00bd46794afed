namespace Game.Server.Rules;

/// <summary>A PvP id is its player's social id followed by the hero slot's number, written plainly in decimal.</summary>
public static class PvpIds
{
    /// <summary>Slot numbers have at most this many digits.</summary>
    public const int MaxSlotDigits = 9;

    public static bool BelongsTo(string pvpId, string socialId)
    {
        ArgumentNullException.ThrowIfNull(pvpId);
        ArgumentNullException.ThrowIfNull(socialId);
        if (socialId.Length == 0 || !pvpId.StartsWith(socialId, StringComparison.Ordinal))
        {
            return false;
        }
        var slot = pvpId.AsSpan(socialId.Length);
        // "07" is no slot the game writes, so it cannot name a second copy of slot 7.
        return slot.Length is > 0 and <= MaxSlotDigits
            && !slot.ContainsAnyExceptInRange('0', '9')
            && (slot.Length == 1 || slot[0] != '0');
    }
}
