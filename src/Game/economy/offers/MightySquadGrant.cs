using Game.App;
using Game.Services.Store;
using Game.Ui.Framework.Panels;

namespace Game.Economy.Offers;

/// <summary>
/// What a bought squad pack gives: the chosen heroes with the pack's VIP points, the dollars spent, the pack
/// remembered as bought, the event that closes the selection and a popup of the heroes received.
/// </summary>
public static class MightySquadGrant
{
    public const string Source = "mighty_squad";

    public static WalletResult Grant(GameManager game, MightyPackData row, StoreTables tables)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        var heroes = Heroes(game, row);
        var id = row.id.ToString(CultureInfo.InvariantCulture);
        // The heroes and the VIP points in one step, logged as bought: refused whole, the pack stays unbought.
        List<Item> grants = row.point > 0 ? [.. heroes, new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, row.point)] : heroes;
        var granted = game.Wallet.ReceiveItem(new ItemGroup(grants), Source, id, isBuy: true);
        if (!granted.Success)
        {
            return granted;
        }
        if (row.price > 0f)
        {
            game.Counter.AddSpendMoney(row.price);
        }
        if (game.dataAccount is { } account)
        {
            account.dataMightySquad.idPackBought.Add(row.id);
            game.SaveDataAccount();
        }
        row.idSelected = [];
        game.Bus.PostEvent(EventID.BuyMightySquadSuccess, null, row);
        QKPanel.Get<QKPPopup>().InitAndOpen("", UtilityGame.NotificationRecieved, heroes, new ButtonData(Localize.GetLocalizedString("confirm"), null));
        return granted;
    }

    /// <summary>
    /// The chosen heroes; a purchase that comes back without a choice (a restart between paying and granting) gets the
    /// row's first heroes the player does not own, so it is never paid for nothing.
    /// </summary>
    private static List<Item> Heroes(GameManager game, MightyPackData row)
    {
        var owned = game.dataPlayerCreated?.characterUnlocks ?? [];
        var chosen = new List<int>();
        foreach (var hero in row.idSelected)
        {
            if (!chosen.Contains(hero) && chosen.Count < row.numHero)
            {
                chosen.Add(hero);
            }
        }
        foreach (var reward in row.rewards.allItem)
        {
            if (chosen.Count >= row.numHero)
            {
                break;
            }
            if (!chosen.Contains(reward.id) && !owned.Contains(reward.id))
            {
                chosen.Add(reward.id);
            }
        }
        return [.. chosen.Select(static h => new Item(TypeResources.Hero, h, 1))];
    }
}
