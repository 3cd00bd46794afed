/*
 * Fills one card from two kinds of event payload, a design record or a coin. The static handlers
 * check the payload, fetch the window through Window() and call the matching Show method. Both
 * Show methods write to the same View, so each also clears the stars, rarity and stat text it has
 * no use for. Bind supplies that View and must run first.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>
/// The older item info popup (56), over the current window: a design record's picture, name, description and stat
/// at a level (a recipe adds the stars and colour of the accessory it makes), or the fixed card of a special coin.
/// </summary>
public sealed class PopupInfoItem : AnimatorPanel
{
    /// <summary>The coin cards by currency id: name key, description key; any other id shows the VIP wheel coin.</summary>
    private static readonly Dictionary<TypeResourcesValue, (string Name, string Description)> _coins = new()
    {
        [TypeResourcesValue.Lantern] = ("latern_name", "latern_des"),
        [TypeResourcesValue.CoinRed] = ("name_coin_graygacha", "des_coin_graygacha"),
        [TypeResourcesValue.CoinNormal] = ("name_coin_normal", "des_coin_normal"),
        [TypeResourcesValue.Pumpkin] = ("pumpkin_name", "pumpkin_des"),
        [TypeResourcesValue.CoinVip] = ("name_coin_vip", "des_coin_vip"),
    };

    public PopupInfoItemView View { get; private set; } = null!;

    public void Bind(OlderPopupFrame frame, PopupInfoItemView view, Button close)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.PopupInfoItem;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        View = view;
        close.Clicked += Close;
    }

    public static void OnShowInfoItem(object? payload)
    {
        // The payload is tested first, so a wrong one, or one without a record, never reaches the
        // window lookup.
        if (payload is AccessoryDataItem { item: not null } data && Window() is { } popup)
        {
            popup.ShowInfoItem(data);
        }
    }

    public static void OnShowInfoItemCoin(object? payload)
    {
        if (payload is Item coin && Window() is { } popup)
        {
            popup.ShowInfoItemCoin(coin);
        }
    }

    /// <summary>
    /// Gives null when Keep returns false or no menu is present; the callers' patterns then skip
    /// the display.
    /// </summary>
    private static PopupInfoItem? Window() =>
        MainMenu.OlderMenuClicks.Keep(TypeWindowInMainMenu.PopupInfoItem)
            ? MainMenu.SceneMainMenu.controls?.controlsUI.Window<PopupInfoItem>(TypeWindowInMainMenu.PopupInfoItem)
            : null;

    public void ShowInfoItem(AccessoryDataItem data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.item is not { } record)
        {
            return;
        }
        // The icon lookup takes an item, so one is made from the record's kind and id.
        ItemIconLooks.Show(View.Icon, View.Glyph, UtilityGame.GetIconFromType(new Item(KindOf(record), record.id, 1)));
        View.Descriptions.Text = record.GetDescription();
        View.NameLabel.Text = record.NameLocalize;
        // Reset first, since a recipe shown earlier may have left its rarity colour here; the
        // recipe branch below sets it again.
        View.NameLabel.Color = Color.White;
        View.StatText.Text = record is RecipeData { id: < 0 } ? "" : record.GetStat(data.level);
        // Depends on the stat text just assigned: an empty stat gives the description the taller
        // box.
        View.Descriptions.SizeDelta = View.StatText.Text.Length > 0 ? PopupInfoItemBuilder.DescriptionAboveStats : PopupInfoItemBuilder.DescriptionAlone;
        // A recipe whose accessory is not in the table, or a missing table, takes the else branch
        // and is shown without stars.
        if (record is RecipeData recipe && ObjectDataManager.Instance?.accessoriesData?.AccessoriesDataDict.TryGetValue(recipe.idAccessory, out var made) == true)
        {
            View.StarGroup.Visible = true;
            View.Rarity.Text = UtilityGame.GetLocalizeRarity(made.rarity);
            // Rarity counts from zero: rarity 0 lights one star, rarity 4 lights five.
            SetStar(made.rarity + 1);
            View.Rarity.Color = UtilityGame.GetColorRarity(made.rarity);
            View.NameLabel.Color = View.Rarity.Color;
        }
        else
        {
            View.StarGroup.Visible = false;
            View.Rarity.Text = "";
        }
    }

    public void ShowInfoItemCoin(Item coin)
    {
        ArgumentNullException.ThrowIfNull(coin);
        // The fallback id is used for both texts and icon, so they agree. The CoinVip entry must
        // stay in the table, or an unknown id would throw at the lookup below.
        var id = _coins.ContainsKey((TypeResourcesValue)coin.id) ? (TypeResourcesValue)coin.id : TypeResourcesValue.CoinVip;
        var (nameKey, descriptionKey) = _coins[id];
        ItemIconLooks.Show(View.Icon, View.Glyph, UtilityGame.GetIconFromType(new Item(TypeResources.Resources, (int)id, 1)));
        View.NameLabel.Text = Localize.GetLocalizedString(nameKey);
        View.Descriptions.Text = Localize.GetLocalizedString(descriptionKey);
        View.StarGroup.Visible = false;
        View.Rarity.Text = "";
        View.StatText.Text = "";
        View.NameLabel.Color = Color.White;
    }

    public void SetStar(int count)
    {
        // Lights stars from the first one on; a count above the list's length lights them all, and
        // zero or less hides them all.
        for (var i = 0; i < View.Stars.Count; i++)
        {
            View.Stars[i].Visible = i < count;
        }
    }

    /// <summary>
    /// A record type without its own arm gets the RarityItem kind and so that kind's icon; a new
    /// type needs an arm here.
    /// </summary>
    private static TypeResources KindOf(BaseItem record) => record switch
    {
        AccessoryData => TypeResources.Accessory,
        RecipeData => TypeResources.Recipes,
        MaterialData => TypeResources.Materials,
        CardData => TypeResources.Cards,
        CrystalData => TypeResources.Crystals,
        KeyItemData => TypeResources.KeyItem,
        ChestItemData => TypeResources.ChestItem,
        _ => TypeResources.RarityItem,
    };
}
