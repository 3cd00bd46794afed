using Game.App;
using Game.Economy;
using Game.Ui.Lobby.Raid;

namespace Game.Battle.Modes.Raid;

/// <summary>Raid chances bought or watched for: the price taken, the chances counted, the profile where they live saved.</summary>
public static class RaidChancePurchase
{
    /// <summary>Chances bought; false, with nothing changed, when there is no profile or the price cannot be paid.</summary>
    public static bool Buy(int mode, int chances, Item price, string source, string sourceId)
    {
        ArgumentNullException.ThrowIfNull(price);
        var game = GameManager.Current;
        if (game.dataPlayerCreated is null || !game.Wallet.SubResource(price.type, price.id, price.value, source, sourceId, isSave: true).Success)
        {
            return false;
        }
        Grant(mode, chances, bought: true);
        return true;
    }

    /// <summary>The raid's chances grow, and so does the day's count of bought or watched ones.</summary>
    public static void Grant(int mode, int chances, bool bought)
    {
        var game = GameManager.Current;
        if (game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        RaidChances.Add(profile.TurnRaid, mode, chances);
        RaidChances.Add(bought ? profile.TurnRaidBuy : profile.TurnRaidBuyAds, mode, chances);
        game.SaveDataPlayerCreated();
    }
}
