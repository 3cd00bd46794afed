using Game.App;
using Game.Data;

namespace Game.Economy.Spend;

/// <summary>
/// A spend ladder's tier claim, whichever screen shows the ladder: every check first, then the tier's rewards (an
/// owned hero, skin or pet replaced by the override) in one wallet step, the claim written into the kind's record,
/// saved once, and the reward window told.
/// </summary>
public sealed class SpendTierClaim
{
    public const string Channel = "spend";
    public const string TitleKey = "accumulate_spend";
    public const string EventTitleKey = "spend_event_title";

    private readonly GameManager _game;

    public SpendTierClaim(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    /// <summary>The granted rewards; null, nothing changed and the reason logged, when the tier cannot be claimed.</summary>
    public ItemGroup? Claim(TypeSpend type, AccumulateSpendData tier, string titleKey = TitleKey)
    {
        ArgumentNullException.ThrowIfNull(tier);
        var ladder = SpendLadder.Of(_game, type);
        if (!ladder.Tiers.Any(t => t.id == tier.id))
        {
            return Refuse(type, tier.id, "it is not a tier of the ladder");
        }
        if (ladder.IsRewarded(tier.id))
        {
            return Refuse(type, tier.id, "it was claimed");
        }
        if (!ladder.IsClaimable(tier))
        {
            return Refuse(type, tier.id, $"{ladder.Total} spent is short of it");
        }
        var overridden = tier.IsOverride();
        var group = tier.GetAllReward();
        var id = tier.id.ToString(CultureInfo.InvariantCulture);
        var granted = _game.Wallet.Exchange([], group.allItem, SpendLadder.SourcePrefix + type, id, isSave: false);
        if (!granted.Success)
        {
            return Refuse(type, tier.id, granted.Error);
        }
        ladder.Claimed.Add(tier.id);
        if (type == TypeSpend.EventSpend && overridden && _game.dataAccount is { } account)
        {
            account.dataEventSpend.overrideItem.Add(tier.id);
        }
        _game.SaveDataToLocal();
        RewardWindow.Tell(_game, group.allItem, Localize.GetLocalizedString(titleKey), keepParent: false);
        _game.Bus.PostEvent(EventID.UpdateNotiEvent);
        return group;
    }

    private static ItemGroup? Refuse(TypeSpend type, int tier, string why)
    {
        Log.Warning(Channel, $"Spend tier {type} {tier} not claimed: {why}.");
        return null;
    }
}
