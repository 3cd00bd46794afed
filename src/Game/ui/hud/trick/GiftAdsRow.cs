using Engine.Ui.Widgets;
using Game.Economy;

namespace Game.Ui.Hud.Trick;

/// <summary>One row of the gift's offer: the reward's name and amount and its share of the draw.</summary>
public sealed class GiftAdsRow(Label name, Label chance)
{
    public Label txtName { get; } = name;

    public Label txtChance { get; } = chance;

    public void FillItem(ItemRate item, float share)
    {
        ArgumentNullException.ThrowIfNull(item);
        txtName.Parent!.Visible = true;
        txtName.Text = UtilityGame.ConvertKMT(item.value) + " " + NameOf(item);
        txtChance.Text = (share * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";
    }

    private static string NameOf(ItemRate item) =>
        item.type == TypeResources.Resources && CurrencyFacts.Of(item.id)?.NameKey is { Length: > 0 } key
            ? Localize.GetLocalizedString(key)
            : UtilityGame.GetLocalizeFromType(item.type, item.id);

    public void Hide() => txtName.Parent!.Visible = false;
}
