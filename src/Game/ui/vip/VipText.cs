using System.Text.RegularExpressions;
using Game.Economy;
using Game.Ui.Heroes;
using Game.Ui.Icons;

namespace Game.Ui.Vip;

/// <summary>
/// Turns the VIP texts' tags into what a label draws: "&lt;#rrggbb&gt;" colours and the inline icons of the daily
/// rewards, among them the two key items (6, 7) and the survival ticket (8) beside the currencies.
/// </summary>
public static partial class VipText
{
    /// <summary>A VIP level as every screen names it, "VIP 3", whatever the language.</summary>
    public static string Level(int shown) => "VIP " + shown.ToString(CultureInfo.InvariantCulture);

    public static string Of(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var shown = HexColor().Replace(text, "<color=#$1>");
        shown = SpriteTag().Replace(shown, m => Icon(int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)) ?? m.Value);
        return ShownText.Of(shown);
    }

    private static string? Icon(int sprite) => sprite switch
    {
        Game.App.VipBenefits.KeyIcon0 => ItemIcon(TypeResources.KeyItem, 0),
        Game.App.VipBenefits.KeyIcon1 => ItemIcon(TypeResources.KeyItem, 1),
        Game.App.VipBenefits.SurvivalTicketIcon => ShownText.Icon(TypeResourcesValue.SurvivalTicket),
        < 0 => "",
        _ => null,
    };

    private static string ItemIcon(TypeResources type, int id) =>
        "<icon=" + IconKinds.Item + ":" + GameIcons.ItemId(type, id).ToString(CultureInfo.InvariantCulture) + ">";

    [GeneratedRegex("<#([0-9a-fA-F]{6})>")]
    private static partial Regex HexColor();

    [GeneratedRegex("<sprite=(-?\\d+)>")]
    private static partial Regex SpriteTag();
}
