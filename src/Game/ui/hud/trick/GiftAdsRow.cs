using System.Globalization;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Foundation;

namespace Game.Ui.Hud.Trick;

/// <summary>One row of the gift's offer: the reward's name and amount and its share of the draw.</summary>
public sealed class GiftAdsRow(Label name, Label chance)
{
    public Label txtName { get; } = name;

    public Label txtChance { get; } = chance;

    public void FillItem(ItemRate item, int index, float previousRate)
    {
        ArgumentNullException.ThrowIfNull(item);
        _ = index;
        txtName.Parent!.Visible = true;
        txtName.Text = UtilityGame.ConvertKMT(item.value) + " " + UtilityGame.GetLocalizeFromType(item.type, item.id);
        txtChance.Text = ((item.rate - previousRate) * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";
    }

    public void Hide() => txtName.Parent!.Visible = false;
}
