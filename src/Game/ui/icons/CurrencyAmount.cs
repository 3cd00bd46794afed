using Game.Economy;
using Game.Ui.Heroes;

namespace Game.Ui.Icons;

/// <summary>
/// A game-currency amount as the screens write it: the number, then the currency's icon. A currency's name
/// after a number would need every language's plural and case forms ("60 Души" is wrong in Russian); the icon needs none.
/// </summary>
public static class CurrencyAmount
{
    public static string Of(TypeResourcesValue currency, string amount)
    {
        ArgumentNullException.ThrowIfNull(amount);
        return amount + " " + ShownText.Icon(currency);
    }

    /// <summary>A cost to pay: the amount with a minus before the icon ("-6").</summary>
    public static string Cost(TypeResourcesValue currency, long amount) => Of(currency, "-" + amount.ToString(CultureInfo.InvariantCulture));

    /// <summary>The notice of a currency received: "Received 50" and the icon, the amount grouped as the language groups digits.</summary>
    public static string Received(TypeResourcesValue currency, long amount) =>
        UtilityGame.NotificationRecieved + " " + Of(currency, UtilityGame.FormatNumber(amount));

    /// <summary>The amount shortened (1.2K) before the icon of currency id <paramref name="currencyId"/>.</summary>
    public static string Of(int currencyId, double amount) => Of((TypeResourcesValue)currencyId, UtilityGame.ConvertKMT((float)amount));

    public static string Of(TypeResourcesValue currency, double amount) => Of((int)currency, amount);

    /// <summary>The icon of a price kind the design tables name ("gold", "skip", "stamina", "event_coin"; any other is soul).</summary>
    public static string IconOf(string kind) => ShownText.Icon(kind switch
    {
        "gold" => TypeResourcesValue.Gold,
        "skip" => TypeResourcesValue.Skip,
        "stamina" => TypeResourcesValue.Stamina,
        "event_coin" => TypeResourcesValue.EventCoin,
        _ => TypeResourcesValue.Soul,
    });
}
