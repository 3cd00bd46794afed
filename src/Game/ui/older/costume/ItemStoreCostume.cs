/*
 * Turns a prebuilt cell view into a shop cell whose clicks act on the skin last given to SetValue.
 * Before the first SetValue the skin is null and clicks do nothing. Money purchases go straight to
 * LegacySkins, while soul purchases and the detail view go through the controller.
 */
using Game.Data;

namespace Game.Ui.Older.Costume;

/// <summary>A Store cell: name, picture and the buy group its prices choose; a tap opens the skin detail.</summary>
public sealed class ItemStoreCostume
{
    public ItemStoreCostume(ControlCostume controller, LegacySkinCellView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        (this.controller, View) = (controller, view);
        view.Equip.Visible = false;
        view.UnEquip.Visible = false;
        view.Tap.Clicked += Select;
        view.Buy1.Clicked += BuyIap;
        // Both money buttons share one handler, since the prices show either the money-only group
        // or the money-and-soul group.
        view.Buy2Money.Clicked += BuyIap;
        view.Buy2Soul.Clicked += BuyGem;
    }

    public ControlCostume controller { get; }

    public LegacySkinCellView View { get; }

    public SkinData? skinData { get; private set; }

    public void SetValue(SkinData skin)
    {
        skinData = skin;
        View.Prices.SetValue(skin);
        View.Name.Text = skin.SkinName;
        View.ShowPicture(skin);
    }

    public void Select()
    {
        if (skinData is { } skin)
        {
            controller.SelectSkinStore(skin);
        }
    }

    public void BuyIap()
    {
        if (skinData is { } skin)
        {
            LegacySkins.BuyMoney(skin);
        }
    }

    public void BuyGem()
    {
        if (skinData is { } skin)
        {
            controller.BuyGem(skin);
        }
    }
}
