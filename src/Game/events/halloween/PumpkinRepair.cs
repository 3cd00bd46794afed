using Game.App;
using Game.Economy;

namespace Game.Events.Halloween;

/// <summary>
/// A wallet of exactly 20000 pumpkins was an old fault's mark: they become soul in one wallet step. Once per
/// profile, so a player who later gathers that many keeps them.
/// </summary>
public static class PumpkinRepair
{
    public const long Amount = 20000;
    public const string Key = "PumpkinRepaired";
    public const string Source = "fixbug";
    public const string SourceId = "sub_pumkin";

    /// <summary>
    /// True when pumpkins became soul; the check is marked done either way, in the profile that holds the wallet, so
    /// the mark and the soul are written together. A device whose preference says done counts as done.
    /// </summary>
    public static bool Run(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataPlayerCreated is not { } profile || profile.pumpkinRepaired || game.Prefs.GetInt(Key, 0) != 0)
        {
            return false;
        }
        var wallet = game.Wallet;
        var repaired = wallet.GetResourcePumpkin() == Amount
            && wallet.Exchange([WalletSpend.Currency(TypeResourcesValue.Pumpkin, Amount)],
                [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, Amount)], Source, SourceId).Success;
        profile.pumpkinRepaired = true;
        game.SaveDataPlayerCreated();
        return repaired;
    }
}
