/*
 * Applies a PvpOutcome that PvpSettlement.Settle has already worked out, so the amounts are taken
 * as given and not bounded again here. Each wallet movement passes isSave: false, which leaves
 * saving to the caller.
 */
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Battle.Modes.Pvp;

/// <summary>What an arena result pays and takes in the wallet: the streak reward, a lost bet and the event coins picked up.</summary>
public static class PvpGrants
{
    public const string StreakSource = "pvp_streak";
    public const string BetSource = "bet_arena";

    public static void Pay(ResourcesUtil wallet, DataPlayer hero, ManagerPVPData design, PvpOutcome outcome, long eventCoins)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(design);
        if (outcome.PaysStreak)
        {
            wallet.AddResource(TypeResources.Resources, design.resourcesWinStreak, outcome.RewardStreak, StreakSource,
                outcome.NumWinStreak.ToString(CultureInfo.InvariantCulture), isSave: false);
            // StreakReward subtracts this running total from the season's cap, so it must grow
            // with each payment or later rewards would not be cut.
            hero.SoulStreak += outcome.RewardStreak;
        }
        // Settle leaves both losses at 0 on a win, so only a lost bet spends here.
        if (outcome.GoldLost > 0)
        {
            wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, outcome.GoldLost, BetSource, "", isSave: false);
        }
        if (outcome.SoulLost > 0)
        {
            wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, outcome.SoulLost, BetSource, "", isSave: false);
        }
        if (eventCoins > 0)
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, eventCoins, BetSource, "", isSave: false);
        }
    }
}
