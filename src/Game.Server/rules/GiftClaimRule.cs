using Game.Net.QeltoGiftCode;

namespace Game.Server.Rules;

/// <summary>Whether a player may claim a code now, as the service's logic code; the player's own claim speaks before the code's state.</summary>
public static class GiftClaimRule
{
    public static int Judge(GiftCodeEntry? entry, DateTimeOffset now, GiftClaimState state)
    {
        if (entry is null)
        {
            return LogicCode.GIFT_CODE_NOT_FOUND;
        }
        if (state.Claimed)
        {
            return LogicCode.ALREADY_CLAIMED;
        }
        if (entry.Expires is { } expires && now >= expires)
        {
            return LogicCode.GIFT_CODE_IS_EXPIRED;
        }
        if (state.GroupTaken)
        {
            return LogicCode.ALREADY_CLAIMED_OTHER_FROM_SAME_GROUP;
        }
        return entry.Uses > 0 && state.UsedSinceOpening >= entry.Uses ? LogicCode.GIFT_CODE_IS_ALREADY_USED : LogicCode.SUCCESS;
    }
}
