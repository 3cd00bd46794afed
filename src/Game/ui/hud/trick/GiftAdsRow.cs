using Engine.Ui.Widgets;
using Game.Economy;

namespace Game.Ui.Hud.Trick;

/// <summary>One row of the gift's offer: the reward's amount with its icon or name and its share of the draw.</summary>
public sealed class GiftAdsRow(Label name, Label chance)
{
    public Label txtName { get; } = name;

    public Label txtChance { get; } = chance;

    public void FillItem(ItemRate item, float share)
    {
        ArgumentNullException.ThrowIfNull(item);
        txtName.Parent!.Visible = true;
        txtName.Text = item.type == TypeResources.Resources
            ? Icons.CurrencyAmount.Of(item.id, item.value)
            : UtilityGame.ConvertKMT(item.value) + " " + UtilityGame.GetLocalizeFromType(item.type, item.id);
        txtChance.Text = (share * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";
    }

    public void Hide() => txtName.Parent!.Visible = false;
}
