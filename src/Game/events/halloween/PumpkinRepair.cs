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

    /// <summary>True when pumpkins became soul; the check is marked done either way.</summary>
    public static bool Run(ResourcesUtil wallet, IPreferenceStore prefs)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(prefs);
        if (prefs.GetInt(Key, 0) != 0)
        {
            return false;
        }
        var repaired = wallet.GetResourcePumpkin() == Amount
            && wallet.Exchange([WalletSpend.Currency(TypeResourcesValue.Pumpkin, Amount)],
                [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, Amount)], Source, SourceId).Success;
        prefs.SetInt(Key, 1);
        prefs.Save();
        return repaired;
    }
}
