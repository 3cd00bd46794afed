using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Save;
using Game.Tutorial;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Inventory;

/// <summary>
/// One item in a popup: its cell, title, description and, for accessories, recipes and rarity fragments, its
/// rarity and stars. An inventory entry of the grid also gets the actions that fit it: sell (a stack through an
/// amount row), equip or take off, send a recipe to the craft page, make an accessory from rarity fragments.
/// </summary>
public sealed class QKPItemInfo : QKBasePanel
{
    private GameManager _game = null!;

    private QKPItemInfoView _view = null!;

    /// <summary>1 worn by the selected hero, -1 by another hero, 0 by nobody (always 0 for other kinds).</summary>
    public int equipStatus { get; private set; }

    public PanelEquipItem? controller { get; private set; }

    /// <summary>The shown item: an <see cref="Item"/> reward or an <see cref="ItemAccessories"/> entry.</summary>
    public object? item { get; private set; }

    public QKPItemInfoView View => _view;

    // A popup still fading in or out does not close.
    public override bool CanClose
    {
        get => base.CanClose && Root.Alpha == 1f;
        set => base.CanClose = value;
    }

    private DataCreatePlayer Profile => _game.dataPlayerCreated!;

    public void Bind(QKPItemInfoView view, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Close.Clicked += Close;
        view.Use.Clicked += OnUseClick;
        view.Sell.Clicked += OnSellClick;
        view.BackSellAmount.Clicked += OnBackSellAmount;
        view.Amount.Changed += OnSliderAmountChange;
        view.CheatLevel.Clicked += OnClickChestLevelAccessory;
    }

    /// <summary>Shows a reward record with its description; no actions.</summary>
    public void InitAndOpen(Item shown, string des)
    {
        ArgumentNullException.ThrowIfNull(shown);
        StateDefault();
        item = shown;
        _view.ItemView.SetItem(shown, _ => { });
        _view.ItemView.RemoveOnClick();
        _view.Title.Text = _view.ItemView.nameItem;
        _view.Description.Text = string.IsNullOrEmpty(des) ? _view.ItemView.description : des;
        ShowBtn();
        Open(isKeepParent: true);
    }

    /// <summary>Shows an inventory entry of the grid with its actions.</summary>
    public void InitAndOpen(ItemAccessories itemAccessories, PanelEquipItem? panel)
    {
        ArgumentNullException.ThrowIfNull(itemAccessories);
        StateDefault();
        controller = panel;
        item = itemAccessories;
        var shown = new Item(itemAccessories.type, itemAccessories.idItem,
            itemAccessories.type == TypeResources.Accessory ? itemAccessories.level : itemAccessories.count);
        _view.ItemView.SetItem(shown, _ => { });
        _view.ItemView.RemoveOnClick();
        SetTextEquip(itemAccessories);
        SetStar(itemAccessories);
        _view.Title.Text = _view.ItemView.nameItem;
        _view.Description.Text = _view.ItemView.description;
        _view.AmountRow.Visible = false;
        _view.Amount.Min = 1f;
        _view.Amount.Max = itemAccessories.count;
        _view.Amount.Value = 1f;
        ShowBtn();
        Open(isKeepParent: true);
    }

    private void StateDefault()
    {
        var cell = _view.ItemView.View;
        cell.TextNumber.Visible = false;
        cell.TextStatus.Visible = false;
        cell.TextStatus.Text = " ";
        _view.Stars.Visible = false;
        _view.Rare.Visible = false;
        equipStatus = 0;
    }

    private void SetTextEquip(ItemAccessories entry)
    {
        equipStatus = 0;
        if (entry.type != TypeResources.Accessory)
        {
            return;
        }
        equipStatus = PanelEquipItem.EquipStatus(_game, entry.idOnInventory);
        var status = _view.ItemView.View.TextStatus;
        status.Visible = true;
        status.Text = equipStatus == 0 ? " " : PanelEquipItem.StatusText(equipStatus);
    }

    /// <summary>The rarity of the item, of the accessory a recipe makes, or a rarity fragment's own; -1 for other kinds.</summary>
    public static int RarityOf(ItemAccessories entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return AccessoriesHelper.RarityOf(entry.type, entry.idItem);
    }

    private void SetStar(ItemAccessories entry)
    {
        var rarity = RarityOf(entry);
        if (rarity < 0)
        {
            return;
        }
        InventoryLook.ShowStars(_view.Stars, rarity);
        _view.Rare.Visible = true;
        _view.Rare.Text = UtilityGame.GetLocalizeRarity(rarity);
    }

    /// <summary>Which buttons show and which of them work, for the shown item and the amount row.</summary>
    public void ShowBtn()
    {
        _view.CheatPanel.Visible = UtilityGame.IS_TEST;
        if (item is not ItemAccessories entry)
        {
            _view.AmountRow.Visible = false;
            _view.Sell.Visible = false;
            _view.Use.Visible = false;
            KeepSellOffEnter();
            return;
        }
        _view.Sell.Visible = true;
        _view.Sell.Dim(equipStatus == 0 ? null : Localize.GetLocalizedString(EquipRefusalText.SellWornKey));
        var usable = entry.type switch
        {
            TypeResources.Accessory => controller is not null,
            TypeResources.Recipes or TypeResources.FragmentRarityAccessory => true,
            _ => false,
        };
        _view.Use.Visible = usable && !_view.AmountRow.Visible;
        if (entry.type == TypeResources.Accessory)
        {
            _view.Use.Label!.Text = Localize.GetLocalizedString(equipStatus == 1 ? "unequip" : "equip");
            _view.Use.Dim(equipStatus switch
            {
                1 => null,
                0 => EquipRefusalText.For(_game, entry),
                _ => Localize.GetLocalizedString(EquipRefusalText.WornByOtherKey),
            });
        }
        else
        {
            _view.Use.Label!.Text = Localize.GetLocalizedString("craft");
            _view.Use.Dim(null);
        }
        KeepSellOffEnter();
    }

    // Enter presses what the item is for, or closes the popup; a sale is one key away only once its amount is being chosen.
    private void KeepSellOffEnter()
    {
        _view.Use.IsDefault = _view.Use.Visible;
        _view.Close.IsDefault = !_view.Use.Visible && !_view.AmountRow.Visible;
    }

    /// <summary>A free place, a design not worn yet, the level reached and a hero the accessory allows, for the selected hero.</summary>
    public static bool CanEquip(GameManager game, ItemAccessories entry) => QKPItemViewInfomation.CanEquip(game, entry);

    public void OnUseClick()
    {
        if (item is not ItemAccessories entry)
        {
            return;
        }
        switch (entry.type)
        {
            case TypeResources.Accessory:
                UseAccessory(entry);
                break;
            case TypeResources.Recipes when QKPanel.Get<QKPanelInventory>() is { } inventory:
                inventory.SelectTab(Framework.Goto.InventoryTypeTab.Craft);
                inventory.FindPage<PanelCraft>()?.SetItemCrafting(entry);
                break;
            case TypeResources.FragmentRarityAccessory:
                OnClickCraftFragmentAccessoryRandom();
                break;
        }
        Close();
    }

    private void UseAccessory(ItemAccessories entry)
    {
        if (PanelEquipItem.CurrentHero(_game) is not { } hero || equipStatus == -1)
        {
            return;
        }
        AccessoryEquipment.ToggleAndSave(_game, hero, entry);
        controller?.RefreshScroll(-1, true);
        QKPTutorial.SetPass(TypeStepTutorial.Equip);
    }

    /// <summary>Makes a random accessory of the fragments' rarity; the outcome shows in the message popup.</summary>
    public void OnClickCraftFragmentAccessoryRandom()
    {
        if (item is not ItemAccessories { type: TypeResources.FragmentRarityAccessory } stack)
        {
            return;
        }
        var grid = controller;
        QKPItemViewInfomation.CraftFragmentRandom(_game, stack, afterEveryAnswer: true, () => grid?.RefreshScroll(-1, true));
    }

    /// <summary>A stack opens the amount row first, then sells the slider's amount; anything else sells one.</summary>
    public void OnSellClick()
    {
        if (item is not ItemAccessories entry)
        {
            return;
        }
        if (entry is not ItemStack)
        {
            SellItem(1);
            return;
        }
        if (_view.AmountRow.Visible)
        {
            SellItem((int)_view.Amount.Value);
            return;
        }
        _view.AmountRow.Visible = true;
        _view.Amount.Value = _view.Amount.Max;
        OnSliderAmountChange(_view.Amount.Value);
        ShowBtn();
    }

    public void OnBackSellAmount()
    {
        _view.AmountRow.Visible = false;
        ShowBtn();
    }

    public void OnSliderAmountChange(float value)
    {
        var amount = (long)value;
        _view.TxtAmount.Text = amount.ToString(CultureInfo.InvariantCulture);
        var unit = item is ItemAccessories entry ? ItemSelling.UnitGold(entry) : 0;
        _view.TxtGoldSell.Text = Heroes.ShownText.Of(UtilityGame.ConvertKMT((float)SaturatingMath.Multiply(unit, amount)) + PanelEquipItem.SoldIcon);
    }

    /// <summary>Asks in the message popup, then takes the amount and pays its gold in one step.</summary>
    public void SellItem(long amount)
    {
        if (item is not ItemAccessories entry)
        {
            return;
        }
        var sale = new ItemSale(entry, amount);
        var gold = ItemSelling.GoldFor([sale]);
        var grid = controller;
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("confirm"),
            Heroes.ShownText.Of(UtilityGame.Format(Localize.GetLocalizedString("sell_for"), UtilityGame.ConvertKMT((float)gold), PanelEquipItem.SoldIcon)),
            new ButtonData(Localize.GetLocalizedString("confirm"), () =>
            {
                var result = ItemSelling.Sell(_game.Wallet, Profile, [sale]);
                if (!result.Success)
                {
                    Engine.Diagnostics.Log.Warning("inventory", "sale refused: " + result.Error);
                }
                grid?.RefreshScroll(-1, true);
                Close();
            }),
            new ButtonData(Localize.GetLocalizedString("cancel"), null));
    }

    /// <summary>Test builds: one level more while some property has a further level; the grid is rebuilt either way.</summary>
    public void OnClickChestLevelAccessory()
    {
        if (!UtilityGame.IS_TEST || item is not ItemAccessories { type: TypeResources.Accessory } entry)
        {
            return;
        }
        QKPItemViewInfomation.RaiseTestLevel(entry);
        controller?.RefreshScroll(-1, true);
        _view.ItemView.View.TextPlus.Text = "+" + entry.level.ToString(CultureInfo.InvariantCulture);
    }
}
