using Game.Economy;

namespace Game.App;

/// <summary>
/// A new name for the playing hero: paid for unless it is the free first rename, then set on the hero and its slot,
/// pushed, saved and marked on the account. The screen backs the records up and tells the player.
/// </summary>
public static class HeroRename
{
    public const string Source = "Rename";

    /// <summary>The first rename of a hero without a PvP name costs nothing.</summary>
    public static bool IsFree(GameManager game) =>
        game is { dataAccount: { isRenamed: false } } && string.IsNullOrEmpty(game.currentDataPlayer?.namePVP);

    public static bool HoldsPrice(GameManager game, int price)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, price);
    }

    /// <summary>
    /// Renames the hero; false, with nothing paid or changed, when there is no hero or a due price is not paid.
    /// Whether it is free is asked again here: a rename that stopped being free since the tap pays.
    /// </summary>
    public static bool Apply(GameManager game, string name, int price)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(name);
        if (game.currentDataPlayer is not { } hero || game.dataAccount is not { } account)
        {
            return false;
        }
        if (!IsFree(game)
            && (!HoldsPrice(game, price) || !game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, price, Source, "0").Success))
        {
            return false;
        }
        hero.namePVP = name;
        hero.Name = name;
        game.Slots.GetDataCreatePlayerInfo().namePlayer = name;
        game.SaveDataToLocal();
        game.controlUpdatePlayerData.CheckAndUpdatePlayerData();
        account.isRenamed = true;
        game.SaveDataAccount();
        return true;
    }

    /// <summary>Once the backup has the new name, the slots are saved with it too.</summary>
    public static void SaveSlots(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.SaveDataPlayerCreated();
    }
}
