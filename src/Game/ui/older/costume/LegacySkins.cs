using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Skins;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.MainMenu;

namespace Game.Ui.Older.Costume;

/// <summary>
/// The rules the older skin screens share: ownership with the paid edition, the owned marker as a sort key
/// (the design rows are never written), the price texts and the two purchase roads.
/// </summary>
public static class LegacySkins
{
    public const int OwnedMarker = 100;
    /// <summary>What the money button of a skin without a money price reads: it tells how to get the skin.</summary>
    public static string InfoText => Localize.GetLocalizedString("skin_info");

    /// <summary>Owned by its hero's list, or free in the paid edition.</summary>
    public static bool IsOwned(GameManager game, SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(skin);
        return skin.CountsAsOwned(game.Ownership.IsOwnedSkin(skin.playerId, skin.id));
    }

    /// <summary>Design priority, plus the marker when owned: sorted ascending, every unowned skin comes before every owned one.</summary>
    public static int SortKey(GameManager game, SkinData skin) => skin.priority + (IsOwned(game, skin) ? OwnedMarker : 0);

    /// <summary>A stable copy in owned-marker order.</summary>
    public static List<SkinData> InShopOrder(GameManager game, IEnumerable<SkinData> skins) => [.. skins.OrderBy(skin => SortKey(game, skin))];

    /// <summary>The selected hero's skins; none before the design data is there.</summary>
    public static IReadOnlyList<SkinData> OfHero(int heroId)
    {
        var design = ObjectDataManager.Instance;
        return design is not null && heroId >= 0 && heroId < design.listSkinsData.Count ? design.GetListSkinData(heroId) : [];
    }

    /// <summary>The store's price of the product, else "$" and the design price.</summary>
    public static string MoneyText(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        var store = IAPManager.Instance.GetPriceStringById(skin.IdStore);
        return Services.Store.ProductPrice.Or(store, skin.price);
    }

    public static string SoulText(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        return Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, skin.soul);
    }

    /// <summary>The notice of a skin that has no money price.</summary>
    public static void ShowInfo(Action? close = null) =>
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("noti_require_level_get_skin"), isYesNo: false, close: close);

    /// <summary>A skin without a money price shows the notice; any other starts the store purchase.</summary>
    public static void BuyMoney(SkinData skin, Action? close = null)
    {
        ArgumentNullException.ThrowIfNull(skin);
        if (skin.price == 0f)
        {
            ShowInfo(close);
            return;
        }
        IAPManager.Instance.BuyIAP(skin);
    }

    /// <summary>
    /// Short of soul, the buy-items offer for what is missing (the price less what is held); else the question,
    /// whose yes buys the skin for its hero and then runs <paramref name="bought"/>.
    /// </summary>
    public static void BuyGem(GameManager game, SkinData skin, Action? bought = null, Action? close = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(skin);
        var popups = PopupManager.Instance;
        if (!SkinPurchase.HasSoulFor(game, skin))
        {
            popups.OpenBuyItems(TypeResources.Resources, (int)TypeResourcesValue.Soul, Shortage(game, skin), close);
            return;
        }
        var text = Localize.GetLocalizedString("notification_want_to_buy_skin") + " " + skin.SkinName;
        popups.OpenNotification(text, () =>
        {
            if (SkinPurchase.BuyWithSoul(game, skin))
            {
                bought?.Invoke();
            }
        }, isYesNo: true, close: close);
    }

    /// <summary>The soul missing for the skin: its truncated price less what the wallet holds, never below 0.</summary>
    public static long Shortage(GameManager game, SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(game);
        var price = SkinPurchase.SoulPrice(skin);
        return Math.Max(0L, price.value - game.Wallet.Held(price.type, price.id));
    }

    /// <summary>The selected hero wears the skin, which clears the weapon and armour look mix; the menu hero is redrawn.</summary>
    public static void Wear(GameManager game, SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(skin);
        if (MainMenuController.Instance is { } menu)
        {
            menu.EquipSkin(skin.id);
        }
        else
        {
            game.Ownership.SetEquipSkin(skin.id);
        }
        game.Ownership.ResetMixWeapon();
    }

    /// <summary>The selected hero takes its skin off and shows its gear again.</summary>
    public static void TakeOff(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (MainMenuController.Instance is { } menu)
        {
            menu.UnEquipSkin();
        }
        else
        {
            game.Ownership.SetEquipSkin(-1);
        }
    }

    /// <summary>Whether the selected slot wears this skin.</summary>
    public static bool IsWorn(GameManager game, SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(skin);
        return game.currentDataPlayer is { } hero && game.selectedHeroId == skin.playerId && hero.activeSkinId == skin.id;
    }
}
