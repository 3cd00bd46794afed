using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;

namespace Game.Ui.Older.Costume;

/// <summary>
/// The price part of an older skin cell: a money-only group, or a money-or-soul group when the skin has a soul
/// price. A skin without a money price reads the info text.
/// </summary>
public sealed record LegacySkinPrices(Label TxtBuy1Price, Label TxtBuy2Price, Label TxtBuy2Soul, UiNode Buy1Obj, UiNode Buy2Obj)
{
    /// <summary>Fills the labels and shows one group; answers whether the skin has no money price.</summary>
    public bool SetValue(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        var isInfo = skin.price == 0f;
        // Both money labels read the info text without a money price, so the soul group never shows a blank button.
        var money = isInfo ? LegacySkins.InfoText : LegacySkins.MoneyText(skin);
        TxtBuy1Price.Text = money;
        TxtBuy2Price.Text = money;
        TxtBuy2Soul.Text = LegacySkins.SoulText(skin);
        ShowGroups(skin.soul > 0f);
        return isInfo;
    }

    public void ShowGroups(bool withSoul)
    {
        Buy1Obj.Visible = !withSoul;
        Buy2Obj.Visible = withSoul;
    }

    public void Hide()
    {
        Buy1Obj.Visible = false;
        Buy2Obj.Visible = false;
    }
}
