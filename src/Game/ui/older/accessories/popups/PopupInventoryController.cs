using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Game.Data;
using Game.Economy;
using Game.Economy.Chest;
using Game.Economy.Items;
using Game.Ui.Framework;
using Game.Ui.Framework.Cells;
using Game.Ui.Inventory;
using Game.Ui.MainMenu;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>
/// The older item detail popup (51): one inventory item with its icon, name, rarity, stars, tier, description and
/// stats, and what fits it: equip, unequip, sell (one, or an amount on the slider), where to obtain it.
/// The popup pays a sale; its owner takes the sold items away.
/// </summary>
public sealed class PopupInventoryController : AnimatorPanel
{
    public const string DescriptionColor = "[FFE58BFF]";

    private PopupInventoryView _view = null!;

    public TypeResources typeResource { get; private set; }

    public Action? onEquip { get; private set; }

    public Action? onUnEquip { get; private set; }

    public Action<int>? onSell { get; private set; }

    /// <summary>The level an accessory crafted here starts at.</summary>
    public const int CraftedLevel = 1;

    public Action? onCraft { get; set; }

    /// <summary>Run after chest items were opened; the owner reloads its list.</summary>
    public Action? onOpenChest { get; set; }

    public ItemAccessories? item { get; private set; }

    public int idItem { get; private set; }

    /// <summary>The gold of one unit.</summary>
    public long priceSell { get; private set; }

    public PopupInventoryView View => _view;

    /// <summary>The chosen amount: 1 to the stack's count along the slider.</summary>
    public int val => item is null ? 1 : (int)(_view.Slider.Value * (item.count - 1)) + 1;

    public void Bind(OlderPopupFrame frame, PopupInventoryView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.PopupInfoItemInventory;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _view = view;
        view.Close.Clicked += Close;
        view.BtnEquip.Clicked += OnClickEquip;
        view.BtnUnEquip.Clicked += OnClickUnEquip;
        view.BtnSell.Clicked += OnClickSell;
        view.BtnOptain.Clicked += OnClickOptain;
        view.BtnCraftRecipe.Clicked += OnClickCraftRecipe;
        view.BtnOpenChest.Clicked += OnClickOpenChest;
        view.BtnCraft.Clicked += OnClickCraftFragmentAccessory;
        view.BtnCraftRandom.Clicked += OnClickCraftFragmentAccessoryRandom;
        view.Slider.Changed += _ => OnChangeValueSlider();
    }

    protected override void OnOpen()
    {
        foreach (var node in (UiNode[])[_view.BtnSell, _view.BtnEquip, _view.BtnUnEquip, _view.BtnOptain, _view.BtnCraftRecipe, _view.BtnOpenChest, _view.BtnCraft, _view.BtnCraftRandom, _view.TxtNotiCanNotEquip, _view.TxtSell, _view.TxtTier])
        {
            node.Visible = false;
        }
    }

    public void InitIAccessory(ItemAccessoryUI cell, Action equip, Action unEquip, Action<int> sell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var data = cell.data ?? AccessoriesHelper.GetAccessoryData(cell.item!.idItem);
        Fill(TypeResources.Accessory, cell.item!, data.id, data.rarity, DescriptionColor + data.GetDescription(), data.GetStat(cell.item!.level));
        onEquip = equip;
        onUnEquip = unEquip;
        onSell = sell;
        priceSell = ItemSelling.UnitGold(cell.item!);
        _view.TxtTier.Visible = true;
        _view.TxtTier.Text = UtilityGame.Format(Localize.GetLocalizedString("tier"), cell.item!.level);
        _view.BtnSell.Visible = true;
        _view.BtnSell.Dim(cell.isEquip ? Localize.GetLocalizedString(EquipRefusalText.SellWornKey) : null);
        _view.BtnOptain.Visible = true;
        EquipState(cell, data);
        SetSlider(false);
    }

    /// <summary>For an item shown, not held (the collection's): nothing to equip, sell or count.</summary>
    public void ShowOnly()
    {
        foreach (var node in (UiNode[])[_view.BtnSell, _view.BtnEquip, _view.BtnUnEquip, _view.TxtNotiCanNotEquip, _view.TxtSell, _view.TxtTier, _view.Slider, _view.TxtSlider])
        {
            node.Visible = false;
        }
    }

    public void InitRecipe(ItemRecipeUI cell, Action<int> sell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var recipe = cell.data ?? AccessoriesHelper.GetRecipesData(cell.item!.idItem);
        var made = AccessoriesHelper.GetAccessoryData(recipe.idAccessory);
        Fill(TypeResources.Recipes, cell.item!, recipe.id, made.rarity, DescriptionColor + recipe.GetDescription(), recipe.GetStat(0));
        onSell = sell;
        priceSell = ItemSelling.UnitGold(cell.item!);
        _view.BtnSell.Visible = true;
        _view.BtnSell.Enabled = true;
        // Crafting from a recipe waits for a craft tab in the window.
        _view.BtnCraftRecipe.Visible = AccessoriesContentResource.Exists(AccessoriesTab.Craft);
        var notice = RecipeNotice(made);
        _view.TxtNotiCanNotEquip.Visible = notice is not null;
        _view.TxtNotiCanNotEquip.Text = notice ?? "";
        SetSlider(false);
    }

    public void InitMaterial(ItemMaterialUI cell, Action<int> sell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        Stack(TypeResources.Materials, cell.item!, sell);
    }

    public void InitOther(ItemOtherUI cell, Action<int> sell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        Stack(cell.typeResource, cell.item!, sell);
        _view.BtnOpenChest.Visible = cell.typeResource == TypeResources.ChestItem;
        _view.BtnCraft.Visible = cell.typeResource == TypeResources.FragmentAccessory;
        _view.BtnCraftRandom.Visible = cell.typeResource == TypeResources.FragmentRarityAccessory;
    }

    /// <summary>A rarity fragment's record: what its fragments craft, its rarity and stars, and no action.</summary>
    public void InitFragmentAccessoryRandomInfo(FragmentRarityData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var rarityName = UtilityGame.GetLocalizeRarity(data.id);
        Fill(TypeResources.FragmentRarityAccessory, new ItemAccessories(TypeResources.FragmentRarityAccessory, data.id, -1, 1, 0), data.id, data.id,
            MessageTexts.CraftFragmentAccessoryRandom(data.fragmentNeed, rarityName), null);
        // A rarity fragment has no name of its own: it is named by the rarity it crafts.
        _view.TxtName.Text = rarityName;
        priceSell = 0;
        _view.TxtTier.Visible = true;
        _view.TxtTier.Text = Localize.GetLocalizedString("fragment_word");
        SetSlider(false);
        _view.TxtSell.Visible = false;
    }

    /// <summary>
    /// The shown fragments of one accessory make a copy of it at level 1, at once: a full bag closes the popup and asks
    /// for room, too few fragments say so and keep it open, a craft closes it and names what came, and the owner
    /// reloads its lists when that message closes.
    /// </summary>
    public void OnClickCraftFragmentAccessory()
    {
        if (typeResource != TypeResources.FragmentAccessory || item is null)
        {
            return;
        }
        var outcome = FragmentCraft.CraftSingle(game.Wallet, game.dataPlayerCreated!, game.Designs?.accessoriesData, item, CraftedLevel);
        switch (outcome.Result)
        {
            case FragmentResult.FullInventory:
                Close();
                EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { callBackPlay = null, typeSlot = TypeResources.Accessory });
                break;
            case FragmentResult.NotEnough:
                PopupManager.Instance?.OpenNotification(
                    UtilityGame.Format(Localize.GetLocalizedString("you_dont_have_enough"), Localize.GetLocalizedString("fragment_word")), isYesNo: false);
                break;
            case FragmentResult.Crafted:
                Close();
                var name = AccessoriesHelper.GetAccessoryData(outcome.Crafted.id).NameLocalize;
                var done = onCraft;
                PopupManager.Instance?.OpenNotification(UtilityGame.Format(Localize.GetLocalizedString("you_receive"), name), isYesNo: false,
                    close: () => done?.Invoke());
                break;
            default:
                Log.Warning("craft", "The fragment craft did not run: " + outcome.Error);
                break;
        }
    }

    /// <summary>
    /// The shown rarity fragments make a drawn accessory of their rarity at level 1 once the server told its time,
    /// behind the waiting overlay. The count is the shown copy's, lowered by each try that had enough, so a draw
    /// of nothing leaves it lower. A full bag closes the popup and asks for room, too few fragments say so and keep
    /// it open, a craft closes it and shows what came; the owner reloads its lists after a craft.
    /// </summary>
    public void OnClickCraftFragmentAccessoryRandom()
    {
        if (typeResource != TypeResources.FragmentRarityAccessory || item is null)
        {
            return;
        }
        var popups = PopupManager.Instance;
        var stack = item;
        FragmentCraft.CraftRandom(game.Wallet, game.dataPlayerCreated!, game.Designs?.accessoriesData, stack, CraftedLevel, countFromCopy: true, done =>
        {
            popups?.OpenWaiting(UtilityGame.Waiting);
            QKPItemViewInfomation.AskTime(time =>
            {
                popups?.CloseWaiting();
                done(time);
            });
        }, () => RandNumber.Random(0, FragmentCraft.Sides), RandomCrafted);
    }

    private void RandomCrafted(FragmentOutcome outcome)
    {
        var popups = PopupManager.Instance;
        switch (outcome.Result)
        {
            case FragmentResult.FullInventory:
                Close();
                EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { callBackPlay = null, typeSlot = TypeResources.Accessory });
                return;
            case FragmentResult.NoNetwork:
                popups?.OpenNotification(Localize.GetLocalizedString("internet_required"), isYesNo: false);
                return;
            case FragmentResult.NotEnough:
                popups?.OpenNotification(
                    UtilityGame.Format(Localize.GetLocalizedString("you_dont_have_enough"), Localize.GetLocalizedString("fragment_word")), isYesNo: false);
                break;
            case FragmentResult.Crafted:
                Close();
                EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
                {
                    data = [outcome.Crafted],
                    isShowSkinOfAllHero = true,
                    title = UtilityGame.Format(Localize.GetLocalizedString("you_receive"), AccessoriesHelper.GetAccessoryData(outcome.Crafted.id).NameLocalize),
                    descriptions = UtilityGame.NotificationRecieved,
                    isKeepParent = false,
                });
                onCraft?.Invoke();
                break;
            case FragmentResult.NoRow or FragmentResult.Refused:
                Log.Warning("craft", "The fragment craft did not run: " + outcome.Error);
                break;
        }
        // The server answered: a signed-in player of the right account gets a backup.
        if (game.dataPlayerCreated is { isLoggedGoogle: true } profile && Services.Platform.LocalSignIn.IsCorrectAccount(profile))
        {
            Services.Backup.SaveCloudManager.Instance.AutoBackupData(null);
        }
    }

    private void Stack(TypeResources kind, ItemAccessories stack, Action<int> sell)
    {
        var record = AccessoriesHelper.GetItemData(kind, stack.idItem);
        Fill(kind, stack, stack.idItem, -1, record?.GetDescription() ?? "", null);
        onSell = sell;
        priceSell = ItemSelling.UnitGold(stack);
        _view.BtnSell.Visible = true;
        _view.BtnSell.Enabled = true;
        _view.BtnOptain.Visible = kind == TypeResources.Materials;
        SetSlider(true);
    }

    private void Fill(TypeResources kind, ItemAccessories shown, int id, int rarity, string description, string? stat)
    {
        typeResource = kind;
        item = shown;
        idItem = id;
        ItemIconLooks.Show(_view.Icon, _view.Glyph, UtilityGame.GetIconFromType(new Item(kind, shown.idItem, 1)));
        _view.TxtName.Text = AccessoriesHelper.GetItemData(kind, shown.idItem)?.NameLocalize ?? "";
        _view.TxtName.Color = rarity >= 0 ? UtilityGame.GetColorRarity(rarity) : Engine.Mathematics.Color.White;
        _view.TxtRarity.Visible = rarity >= 0;
        _view.TxtRarity.Text = rarity >= 0 ? UtilityGame.GetLocalizeRarity(rarity) : "";
        _view.TxtRarity.Color = _view.TxtName.Color;
        InventoryLook.ShowStars(_view.Star, rarity);
        _view.TxtDescript.Text = description;
        _view.TxtStat.Visible = stat is not null;
        _view.TxtStat.Text = stat ?? "";
    }

    private void EquipState(ItemAccessoryUI cell, AccessoryData data)
    {
        _view.BtnEquip.Dim(cell.isEquipOtherSlot ? Localize.GetLocalizedString(EquipRefusalText.WornByOtherKey) : null);
        if (cell.isEquipCurentSlot)
        {
            _view.BtnUnEquip.Visible = true;
            return;
        }
        _view.BtnEquip.Visible = true;
        var hero = game.Slots.GetCurrDataPlayerCreated();
        var restricted = data.isRequiredHero && !data.heroIDRequired.Contains(hero?.idPlayer ?? -1);
        string? notice;
        if (hero is null || !hero.IdAccessory.Contains(-1))
        {
            notice = restricted ? OnlyFor(data) : null;
        }
        else if (restricted)
        {
            notice = OnlyFor(data);
        }
        else if (cell.isEquipOtherSlot)
        {
            var slots = game.dataPlayerCreated?.listPlayerCreated ?? [];
            var wearer = cell.selectedSlotIndex >= 0 && cell.selectedSlotIndex < slots.Count ? slots[cell.selectedSlotIndex].namePlayer : "";
            notice = UtilityGame.Format(Localize.GetLocalizedString("equipped_by"), wearer);
        }
        else if (AccessoryEquipment.IsEquiped(game.dataPlayerCreated!, hero, data.id))
        {
            notice = Localize.GetLocalizedString("equip_same_accessory");
        }
        else if (game.HeroLv is { } level && !level.UnlockAll && level.level < data.levelRequired - 1)
        {
            notice = UtilityGame.Format(Localize.GetLocalizedString("need_level_to_equip"), data.levelRequired);
        }
        else
        {
            notice = null;
        }
        var canEquip = hero is not null && hero.IdAccessory.Contains(-1) && notice is null;
        _view.BtnEquip.Dim(canEquip ? null : notice ?? Localize.GetLocalizedString(EquipRefusalText.NoFreePlaceKey));
        _view.TxtNotiCanNotEquip.Visible = notice is not null;
        _view.TxtNotiCanNotEquip.Text = notice ?? "";
    }

    private string? RecipeNotice(AccessoryData made)
    {
        var heroId = game.Slots.GetCurrDataPlayerCreated()?.idPlayer ?? -1;
        if (made.isRequiredHero && !made.heroIDRequired.Contains(heroId))
        {
            return OnlyFor(made);
        }
        var level = game.currentDataPlayer?.Level ?? 0;
        return level + 1 < made.levelRequired ? UtilityGame.Format(Localize.GetLocalizedString("need_level_to_equip"), made.levelRequired) : null;
    }

    private static string OnlyFor(AccessoryData data) => UtilityGame.Format(Localize.GetLocalizedString("only_for_character"),
        ObjectDataManager.Instance?.GetHero(data.heroIDRequired[0])?.Name ?? "");

    public void SetSlider(bool active)
    {
        _view.Slider.Visible = active;
        _view.TxtSlider.Visible = active;
        _view.TxtSell.Visible = true;
        _view.Slider.Value = 0f;
        OnChangeValueSlider();
    }

    public void OnChangeValueSlider()
    {
        if (item is not null)
        {
            _view.TxtSlider.Text = val.ToString(CultureInfo.InvariantCulture) + "/" + item.count.ToString(CultureInfo.InvariantCulture);
        }
        ShowTextSell();
    }

    /// <summary>The amount a sale of the chosen units pays, by the one rule of the older screens.</summary>
    public long SellAmount => LegacySellValue.Pay(game, priceSell * (_view.Slider.Visible ? val : 1));

    public void ShowTextSell() =>
        _view.TxtSell.Text = UtilityGame.SellFor(SellAmount, Heroes.ShownText.Icon(LegacySellValue.Currency(game)));

    public void OnClickSell()
    {
        var question = _view.Slider.Visible
            ? UtilityGame.Format(Localize.GetLocalizedString("sell_material"), val, _view.TxtName.Text)
            : UtilityGame.Format(Localize.GetLocalizedString("sell_accessories"), _view.TxtName.Text);
        PopupManager.Instance?.OpenNotification(question, Sell);
    }

    /// <summary>Sells the chosen units, taken and paid in one step; the owner's callback then shows what is left.</summary>
    public void Sell()
    {
        var amount = SellAmount;
        var sold = _view.Slider.Visible ? val : 1;
        if (item is null || !new LegacySale(game).SellOne(typeResource, item, sold).Success)
        {
            Close();
            return;
        }
        onSell?.Invoke(sold);
        Close();
        StartRoutine(DelayShowPopupGotGold(amount));
    }

    private IEnumerator DelayShowPopupGotGold(long gold)
    {
        yield return new WaitForSeconds(0.3f);
        PopupManager.Instance?.OpenNotification(UtilityGame.NotificationGot + " " + Icons.CurrencyAmount.Of(LegacySellValue.Currency(game), gold), isYesNo: false);
    }

    /// <summary>Opens the chosen number of chest items; a bag that a reward of this chest's row would not fit in asks for room first.</summary>
    public void OnClickOpenChest()
    {
        if (typeResource != TypeResources.ChestItem || item is not { count: >= 1 } stack)
        {
            return;
        }
        var profile = game.dataPlayerCreated!;
        if (ChestItemOpening.FullKind(game, profile, stack.idItem) is { } full)
        {
            Close();
            EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { callBackPlay = null, typeSlot = full });
            return;
        }
        var count = val;
        Close();
        var rewards = ChestItemOpening.Open(game, stack, count, RandNumber.Random01);
        onOpenChest?.Invoke();
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new Game.Ui.MainMenu.ItemDataPost
        {
            data = rewards,
            title = Localize.GetLocalizedString("reward"),
            descriptions = Localize.GetLocalizedString("notification_recieved"),
        });
    }

    public void OnClickEquip()
    {
        onEquip?.Invoke();
        Close();
    }

    public void OnClickUnEquip()
    {
        onUnEquip?.Invoke();
        Close();
    }

    /// <summary>Where the shown item comes from, over this popup.</summary>
    public void OnClickOptain()
    {
        if (Game.Ui.Older.MainMenu.OlderMenuClicks.Keep(TypeWindowInMainMenu.Optain))
        {
            Game.Ui.Older.MainMenu.SceneMainMenu.controls?.controlsUI.Window<Obtain.ControlUIOptain>(TypeWindowInMainMenu.Optain)?.Init(typeResource, idItem);
        }
    }

    public void OnClickCraftRecipe()
    {
        if (item is null || !AccessoriesContentResource.Exists(AccessoriesTab.Craft))
        {
            return;
        }
        var recipe = item;
        Close();
        if (Game.Ui.Older.MainMenu.SceneMainMenu.controls?.controlsUI.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories) is { } window)
        {
            window.OnClickTabCraft();
            window.OnClickCraftRepice(recipe);
        }
    }
}
