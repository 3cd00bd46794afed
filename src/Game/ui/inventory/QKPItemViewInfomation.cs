/*
 * Shows one item in a popup and, for an entry from the inventory grid, runs the actions that suit
 * its kind. Both InitAndOpen overloads go through Fill for the texts, stars and recipe cells; only
 * the grid overload then calls SetButton. The button handlers work from itemAccessory, and refresh
 * the grid through panelController after a change. Bind must come first, since the rest uses its
 * view and game. Fragment crafting, the test level and the equip check are static, so QKPItemInfo
 * shares them.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Net;
using Game.Save;
using Game.Tutorial;
using Game.Ui.Framework;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Inventory;

/// <summary>
/// An item's information: its name in its tier's colour, kind and rarity, what is held, a recipe's materials,
/// who wears an accessory. Opened from the grid it also equips and takes off, sells, sends a recipe to the
/// craft page, makes an accessory from rarity fragments and leads a key to the chest shop.
/// </summary>
public sealed class QKPItemViewInfomation : QKBasePanel, IItemInformation
{
    private GameManager _game = null!;

    /// <summary>
    /// Indexed by tier, 0 to 6. The entries carry no leading "#", because GetTxtName adds it when
    /// it builds the colour tag.
    /// </summary>
    private static readonly string[] _tierColors = ["cde9f7", "29617B", "7C6654", "429F49", "2984B7", "A042BE", "FF6400FF"];

    private QKPItemViewInfomationView _view = null!;

    /// <summary>
    /// Set only by the grid overload. Opening on a reward leaves the previous entry here, so a test
    /// for a grid entry must also look at panelController, as OnOpen does.
    /// </summary>
    public ItemAccessories? itemAccessory { get; private set; }

    public Item? item { get; private set; }

    public PanelEquipItem? panelController { get; private set; }

    /// <summary>
    /// The wearer found by SetButton for an accessory. Other kinds do not reset it, so read it only
    /// while an accessory from the grid is shown.
    /// </summary>
    public DataCreatePlayerInfo? dataUserEquipped { get; private set; }

    public QKPItemViewInfomationView View => _view;

    private DataCreatePlayer Profile => _game.dataPlayerCreated!;

    public void Bind(QKPItemViewInfomationView view, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Close.Clicked += Close;
        view.Use.Clicked += OnClickUse;
        view.Sell.Clicked += OnClickSell;
        view.Cheat.Clicked += OnClickCheatLevelAccessory;
    }

    /// <summary>Opens on an inventory entry of the grid, with its actions.</summary>
    public void InitAndOpen(ItemAccessories entry, PanelEquipItem? controller)
    {
        ArgumentNullException.ThrowIfNull(entry);
        itemAccessory = entry;
        panelController = controller;
        // The item's value means the level for an accessory and the held count for anything else.
        // GetTxtName relies on this: an accessory of level 3 gets "(+3)" after its name, a stack
        // of 3 does not.
        Fill(new Item(entry.type, entry.idItem, entry.type == TypeResources.Accessory ? entry.level : entry.count));
        SetButton(entry);
        Open(isKeepParent: true);
    }

    /// <summary>Opens on a reward or shop item: information only.</summary>
    public void InitAndOpen(Item shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        item = shown;
        // Cleared so that OnOpen hides the test button and no grid from an earlier opening stays
        // attached.
        panelController = null;
        Fill(shown);
        _view.ButtonRow.Visible = false;
        _view.Wearer.Visible = false;
        Open(isKeepParent: true);
    }

    protected override void OnOpen() => _view.Cheat.Visible = UtilityGame.IS_TEST && panelController is not null && itemAccessory?.type == TypeResources.Accessory;

    private void Fill(Item shown)
    {
        // Must come first: the tier, name and description used below are read back from the cell
        // after it has been given the item.
        _view.ItemView.SetItem(shown, _ => { });
        _view.TypeLine.Text = GetTypeString(shown, _view.ItemView.tierId);
        _view.SubTitle.Text = GetSubTitleString(shown);
        _view.Name.Text = GetTxtName(shown, _view.ItemView.tierId, _view.ItemView.nameItem);
        // A recipe has no rarity of its own here, so it takes that of the accessory it makes.
        // Other kinds pass -1.
        var rarity = shown.type switch
        {
            TypeResources.Accessory => AccessoriesHelper.GetAccessoryData(shown.id).rarity,
            TypeResources.Recipes => AccessoriesHelper.GetAccessoryData(AccessoriesHelper.GetRecipesData(shown.id).idAccessory).rarity,
            _ => -1,
        };
        InventoryLook.ShowStars(_view.Stars, rarity);
        _view.Description.Text = _view.ItemView.description.Replace("<i>", "", StringComparison.Ordinal);
        SetInfoRecipe(shown);
    }

    public static string GetTypeString(Item shown, int tier)
    {
        ArgumentNullException.ThrowIfNull(shown);
        return shown.type switch
        {
            TypeResources.Resources => Localize.GetLocalizedString(IsNormalResources(shown.id) ? "normal_currency_title" : "premium_currency"),
            TypeResources.KeyItem => Localize.GetLocalizedString(shown.id == 0 ? "normal_currency_title" : "premium_currency"),
            TypeResources.Hero => UtilityGame.Format(Localize.GetLocalizedString("title_hero_{0}"), shown.id),
            _ => RewardNames.RarityAndKind(tier, shown.type, shown.id),
        };
    }

    public static bool IsNormalResources(int currency) =>
        (TypeResourcesValue)currency is TypeResourcesValue.Gold or TypeResourcesValue.Stamina or TypeResourcesValue.EXP;

    public string GetSubTitleString(Item shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        return shown.type switch
        {
            TypeResources.Accessory => "<color=#FF2D2DFF>" + HeroRequirement(AccessoriesHelper.GetAccessoryData(shown.id)),
            TypeResources.Hero => UtilityGame.GetLocalizeType(TypeResources.Hero, shown.id),
            TypeResources.Skin or TypeResources.PetSupport => " ",
            _ => "<color=green>" + Localize.GetLocalizedString("costume_tab_owned") + ": "
                + UtilityGame.ConvertKMT((float)Held(shown.type, shown.id)),
        };
    }

    // A reward can be shown before any profile is loaded: nothing is held then.
    private long Held(TypeResources kind, int id) =>
        _game.Wallet is { IsInitedDataPlayer: true } wallet ? wallet.Held(kind, id, true) : 0;

    private static string HeroRequirement(AccessoryData data)
    {
        // An accessory open to all heroes gives a single space. Otherwise negative ids are dropped
        // before the names are looked up: [-1, 2, 5] lists the names of heroes 2 and 5, separated
        // by a comma.
        if (!data.isRequiredHero)
        {
            return " ";
        }
        var names = data.heroIDRequired.FindAll(static id => id >= 0).ConvertAll(id => UtilityGame.GetLocalizeType(TypeResources.Hero, id));
        return string.Join(", ", names);
    }

    /// <summary>The name in the tier's colour; an accessory of level 1 or more ends in "(+level)".</summary>
    public static string GetTxtName(Item shown, int tier, string name)
    {
        ArgumentNullException.ThrowIfNull(shown);
        var color = shown.type switch
        {
            TypeResources.KeyItem => shown.id == 1 ? "<color=#E238F0>" : "<color=#2984B7>",
            TypeResources.Resources => IsNormalResources(shown.id) ? "<color=#2984B7>" : "<color=#E238F0>",
            _ => "<color=#" + GetColorTierAccessory(tier) + ">",
        };
        // The kind is tested because the value is a count, not a level, for everything but
        // accessories.
        var plus = shown.type == TypeResources.Accessory && shown.value >= 1 ? "(+" + shown.value.ToString(CultureInfo.InvariantCulture) + ")" : "";
        return color + name + plus;
    }

    /// <summary>
    /// A tier outside the table, such as -1, returns an empty string instead of failing on the
    /// index.
    /// </summary>
    public static string GetColorTierAccessory(int tier) => tier >= 0 && tier < _tierColors.Length ? _tierColors[tier] : "";

    private void SetInfoRecipe(Item shown)
    {
        _view.RecipeContainer.Visible = shown.type == TypeResources.Recipes;
        // Set on every fill, in both directions, because the same description label serves recipes
        // and plain items in turn.
        _view.Description.SizeDelta = _view.RecipeContainer.Visible ? ItemInfoBuilders.DescriptionBesideRecipe : ItemInfoBuilders.DescriptionAlone;
        if (shown.type != TypeResources.Recipes)
        {
            return;
        }
        var group = new ItemGroup();
        foreach (var row in AccessoriesHelper.GetRecipesData(shown.id).materialsRequired)
        {
            group.allItem.Add(new Item(TypeResources.Materials, row.idMat, row.count));
        }
        // The cells below are matched by position to this list rather than to the recipe's own
        // rows.
        var merged = group.GetItemStackValue();
        for (var i = 0; i < _view.RecipeCells.Count; i++)
        {
            var cell = _view.RecipeCells[i];
            // The number of cells is fixed, so those beyond the recipe's materials are hidden;
            // they may still show an earlier recipe.
            cell.View.Root.Visible = i < merged.Count;
            if (i >= merged.Count)
            {
                continue;
            }
            var need = merged[i];
            // The cell is given a count of 0 because its number text is replaced below with held
            // and needed amounts, which must therefore be written after SetItem.
            cell.SetItem(new Item(TypeResources.Materials, need.id, 0));
            // Held is capped at the need, so the text never shows more than required: needing 5
            // and holding 8 reads "5/5" in green, holding 3 reads "3/5" in red.
            var held = Math.Clamp(Held(TypeResources.Materials, need.id), 0, need.value);
            cell.View.TextNumber.Visible = true;
            cell.View.TextNumber.Text = (held < need.value ? "<color=#FF2D2DFF>" : "<color=green>") + held.ToString(CultureInfo.InvariantCulture)
                + "/" + need.value.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SetButton(ItemAccessories entry)
    {
        // The widgets are reused between openings, so visibility and dimming are first put back to
        // a common state. The switch then changes only what differs for the entry's kind.
        _view.ButtonRow.Visible = true;
        _view.Wearer.Visible = false;
        _view.Sell.Visible = true;
        _view.Sell.Dim(null);
        _view.Use.Visible = true;
        _view.Use.Dim(null);
        switch (entry.type)
        {
            case TypeResources.Accessory:
                dataUserEquipped = PanelEquipItem.EquipStatusData(_game, entry.idOnInventory);
                _view.Wearer.Visible = true;
                // The stored player level counts from zero, so one is added for display: a stored
                // 0 is shown as level 1.
                _view.Wearer.Text = dataUserEquipped is { } wearer
                    ? MessageTexts.EquippedBuyName(wearer.namePlayer + " · " + Localize.GetLocalizedString("level") + " "
                        + (wearer._lvPlayer + 1).ToString(CultureInfo.InvariantCulture))
                    : "";
                _view.Use.Label!.Text = Localize.GetLocalizedString(dataUserEquipped is null ? "equip" : "unequip");
                // A refusal matters only when the button would equip; taking an accessory off is
                // not blocked. Selling is the reverse: it is dimmed with a reason while somebody
                // wears the accessory.
                _view.Use.Dim(dataUserEquipped is null ? EquipRefusalText.For(_game, entry) : null);
                _view.Sell.Dim(dataUserEquipped is null ? null : Localize.GetLocalizedString(EquipRefusalText.SellWornKey));
                break;
            case TypeResources.Recipes:
                _view.Use.Label!.Text = Localize.GetLocalizedString("craft");
                break;
            case TypeResources.FragmentRarityAccessory:
                _view.Use.Label!.Text = Localize.GetLocalizedString("craft_fragment");
                break;
            case TypeResources.KeyItem:
                _view.Use.Label!.Text = Localize.GetLocalizedString("chest");
                break;
            default:
                _view.Use.Visible = false;
                break;
        }
        // Runs after the switch because it decides from the final visibility of the use button.
        KeepSellOffEnter();
    }

    // Enter presses what the item is for, or closes the popup; a sale is never one key away.
    private void KeepSellOffEnter()
    {
        _view.Use.IsDefault = _view.Use.Visible;
        _view.Close.IsDefault = !_view.Use.Visible;
    }

    /// <summary>
    /// False when there is no current hero; otherwise the equipment rules decide.
    /// </summary>
    public static bool CanEquip(GameManager game, ItemAccessories entry) =>
        PanelEquipItem.CurrentHero(game) is { } hero && AccessoryEquipment.CanEquip(game.dataPlayerCreated!, hero, entry);

    public void OnClickUse()
    {
        if (itemAccessory is not { } entry)
        {
            return;
        }
        // Recipes and fragments close the popup here before acting, while the accessory and chest
        // handlers close it themselves. Closing does not clear itemAccessory, so the handlers
        // called afterwards can still read it.
        switch (entry.type)
        {
            case TypeResources.Accessory:
                OnClickEquipAccessory();
                break;
            case TypeResources.Recipes:
                Close();
                OnClickCraftRecipe();
                break;
            case TypeResources.FragmentRarityAccessory:
                Close();
                OnClickCraftFragmentAccessoryRandom();
                break;
            case TypeResources.KeyItem:
                OnClickChest();
                break;
        }
    }

    /// <summary>Takes the accessory off its wearer or puts it on the current hero; saves and refreshes the grid.</summary>
    public void OnClickEquipAccessory()
    {
        // Without a current hero nothing happens and the popup stays open.
        if (itemAccessory is not { } entry || PanelEquipItem.CurrentHero(_game) is not { } hero)
        {
            return;
        }
        // Only a successful toggle passes the tutorial step, but the popup closes and the grid
        // refreshes either way.
        if (AccessoryEquipment.ToggleAndSave(_game, hero, entry))
        {
            QKPTutorial.SetPass(TypeStepTutorial.Equip);
        }
        Close();
        panelController?.RefreshScroll(-1, true);
    }

    public void OnClickChest()
    {
        Close();
        FeaturePanels.Open(ShopFeature.Panel, isKeepParent: true, closeAll: false, tab: (int)TabShop.Chest);
    }

    /// <summary>Shows the inventory's craft page with this recipe chosen.</summary>
    public void OnClickCraftRecipe()
    {
        if (itemAccessory is not { type: TypeResources.Recipes } recipe || QKPanel.Get<QKPanelInventory>() is not { } inventory)
        {
            return;
        }
        // The tab is selected before its page is looked up. If no craft page is found, the tab
        // stays selected and no recipe is chosen.
        inventory.SelectTab(Framework.Goto.InventoryTypeTab.Craft);
        inventory.FindPage<PanelCraft>()?.SetItemCrafting(recipe);
    }

    public void OnClickCraftFragmentAccessoryRandom()
    {
        if (itemAccessory is not { type: TypeResources.FragmentRarityAccessory } stack)
        {
            return;
        }
        // Copied to a local because the outcome can arrive after a server reply, when the popup
        // may already have been opened from elsewhere and panelController changed.
        var grid = panelController;
        CraftFragmentRandom(_game, stack, afterEveryAnswer: false, () => grid?.RefreshScroll(-1, true));
    }

    /// <summary>
    /// The random craft from rarity fragments with its outcome's message. Then a backup is asked and
    /// <paramref name="changed"/> runs: after a draw, or with <paramref name="afterEveryAnswer"/> whenever the
    /// server told its time.
    /// </summary>
    public static void CraftFragmentRandom(GameManager game, ItemAccessories stack, bool afterEveryAnswer, Action changed)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(changed);
        // AskTime supplies the server time and the random function supplies the draw, both handed
        // over as functions for FragmentCraft to call. The outcome comes back through the last
        // callback, possibly after this method has returned.
        FragmentCraft.CraftRandom(game.Wallet, game.dataPlayerCreated!, game.Designs?.accessoriesData, stack, 0, countFromCopy: false, AskTime, () => RandNumber.Random(0, FragmentCraft.Sides), outcome =>
        {
            ShowFragmentOutcome(outcome);
            // The modes differ for outcomes such as NotEnough or Refused: with afterEveryAnswer
            // they still trigger the backup and refresh, without it only Crafted and NothingDrawn
            // do. FullInventory and NoNetwork trigger neither in both modes.
            var after = afterEveryAnswer
                ? outcome.Result is not (FragmentResult.FullInventory or FragmentResult.NoNetwork)
                : outcome.Result is FragmentResult.Crafted or FragmentResult.NothingDrawn;
            if (after)
            {
                Services.Backup.SaveCloudManager.Instance.AutoBackupData(null);
                changed();
            }
        });
    }

    public static void AskTime(Action<string> done)
    {
        if (ServerManager.Instance is { } server)
        {
            server.GetTime(done);
        }
        else
        {
            // Without a server instance the callback still runs, immediately, so the caller gets
            // an answer on this path too.
            done("");
        }
    }

    public static void ShowFragmentOutcome(FragmentOutcome outcome)
    {
        ArgumentNullException.ThrowIfNull(outcome);
        var popup = QKPanel.Get<QKPPopup>();
        var notification = Localize.GetLocalizedString("notification");
        var confirm = new ButtonData(Localize.GetLocalizedString("confirm"), null);
        // NothingDrawn has no case and so opens no message. NoRow and Refused are written to the
        // log only, and the player sees no popup for them.
        switch (outcome.Result)
        {
            case FragmentResult.FullInventory:
                popup.InitAndOpen(notification, Localize.GetLocalizedString("full_inventory"), confirm);
                break;
            case FragmentResult.NoNetwork:
                popup.InitAndOpen(Localize.GetLocalizedString("internet_required"), Localize.GetLocalizedString("internet_required"), confirm);
                break;
            case FragmentResult.NotEnough:
                popup.InitAndOpen(notification, UtilityGame.Format(Localize.GetLocalizedString("you_dont_have_enough"), Localize.GetLocalizedString("fragment_word")), confirm);
                break;
            case FragmentResult.Crafted:
                popup.InitAndOpen(notification, Localize.GetLocalizedString("congratulation_you_have_received"), [outcome.Crafted], confirm);
                break;
            case FragmentResult.NoRow or FragmentResult.Refused:
                Log.Error("inventory", outcome.Error);
                break;
        }
    }

    public void OnClickSell()
    {
        if (itemAccessory is not { } entry)
        {
            return;
        }
        // A stack first goes through the amount popup, which closes itself and calls SellItem with
        // the chosen number. Anything else is a single piece and goes straight to the question.
        if (entry is ItemStack)
        {
            QKPanel.Get<QKPFastSell>().OpenAndInit(entry, _view.Name.Text, _view.TypeLine.Text, _view.SubTitle.Text, SellItem);
            return;
        }
        SellItem(1);
    }

    /// <summary>Asks, then sells the amount for its gold and refreshes the grid.</summary>
    public void SellItem(long amount)
    {
        if (itemAccessory is not { } entry)
        {
            return;
        }
        // The sale and the grid are fixed before the question opens, so confirming acts on what
        // was asked about even if this popup's fields change meanwhile. The gold computed here
        // only fills the text; Sell receives the sale alone.
        var sale = new ItemSale(entry, amount);
        var gold = ItemSelling.GoldFor([sale]);
        var grid = panelController;
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("confirm"),
            Heroes.ShownText.Of(UtilityGame.Format(Localize.GetLocalizedString("sell_for"), UtilityGame.ConvertKMT((float)gold), PanelEquipItem.SoldIcon)),
            new ButtonData(Localize.GetLocalizedString("confirm"), () =>
            {
                var result = ItemSelling.Sell(_game.Wallet, Profile, [sale]);
                // A refused sale is logged, and the grid is still refreshed and the popup closed,
                // just as after a successful one.
                if (!result.Success)
                {
                    Log.Warning("inventory", "sale refused: " + result.Error);
                }
                grid?.RefreshScroll(-1, true);
                Close();
            }),
            new ButtonData(Localize.GetLocalizedString("cancel"), null));
    }

    /// <summary>Test builds: one level more, in memory only, while some property has a further level.</summary>
    public void OnClickCheatLevelAccessory()
    {
        if (!UtilityGame.IS_TEST || itemAccessory is not { type: TypeResources.Accessory } entry)
        {
            return;
        }
        RaiseTestLevel(entry);
        panelController?.RefreshScroll(-1, true);
        // Refills the popup from the raised level, so the name's "(+level)" follows; the buttons
        // are left as they were.
        Fill(new Item(entry.type, entry.idItem, entry.level));
    }

    /// <summary>One level more, in memory only, while some property of the accessory has a further level.</summary>
    public static bool RaiseTestLevel(ItemAccessories entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var data = AccessoriesHelper.GetAccessoryData(entry.idItem);
        // One property with a further level is enough. Levels index valuePerLevel from 0, so with
        // five values level 3 can rise to 4, and at 4 that property allows no more. Properties
        // without data or values are passed over.
        var canRise = data.listIdsPropertype.Exists(id => AccessoriesHelper.TryGetPropertyData(id, out var p) && p.valuePerLevel.Count > 0 && entry.level < p.valuePerLevel.Count - 1);
        if (canRise)
        {
            entry.level++;
        }
        return canRise;
    }
}
