/*
 * Makes the quantity picker popup and describes how to make it to the resource registry. Register
 * stores Create under the popup's path; Create adds the component, has Build lay out the widgets
 * and binds the two together. The result still has no offer: ControlUiBuyTurn.Init must set the
 * price, bounds and callback before a purchase can go through.
 */
using Engine.Ui;
using Game.Ui.Framework;

namespace Game.Ui.Older.Popups;

/// <summary>Lays out the quantity picker: a title, minus, the count and plus in a row, the total price over the buy button.</summary>
public static class ControlUiBuyTurnBuilder
{
    public const string TitleKey = "buy_turn_title";
    public const string BuyKey = "buy";

    /// <summary>
    /// Create does not run here; it is kept as a delegate under "UI/Popup/BuyTurn".
    /// </summary>
    public static void Register(ResourceRegistry registry) => OlderPopupResource.Register(registry, PopupType.BuyTurn, Create);

    public static ControlUiBuyTurn Create(UiNode layer, Transform parent)
    {
        // The component's object goes under the parent, while its widgets go under the layer.
        var popup = new GameObject(nameof(PopupType.BuyTurn), parent).AddComponent<ControlUiBuyTurn>();
        popup.Bind(Build(layer));
        return popup;
    }

    public static ControlUiBuyTurnView Build(UiNode layer)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(PopupType.BuyTurn), new Vector2(620f, 420f));
        var window = frame.Window;
        var keyed = new List<LocalizedText>();
        var title = LocalizedLabels.Keyed(window.AddLabel("Title", "", 34f, Anchor.Top, size: new Vector2(460f, 52f), position: new Vector2(0f, 22f),
            alignment: Alignment.Center), TitleKey, keyed);
        title.FontId = 1;
        title.BestFit = true;
        var row = window.AddNode("Count", Anchor.Center, size: new Vector2(440f, 84f), position: new Vector2(0f, -40f));
        var dec = row.AddButton("Dec", "−", Anchor.Left, size: new Vector2(84f));
        // The "1" is a starting text; Init replaces it with the minimum count.
        var number = row.AddLabel("Number", "1", 44f, Anchor.Center, size: new Vector2(220f, 84f), alignment: Alignment.Center);
        number.FontId = 1;
        var inc = row.AddButton("Inc", "+", Anchor.Right, size: new Vector2(84f));
        var price = window.AddLabel("Price", "", 30f, Anchor.Center, size: new Vector2(460f, 48f), position: new Vector2(0f, 44f), alignment: Alignment.Center);
        // The price line can end in a currency icon from ShownText.Icon, put inside the text
        // itself.
        price.RichText = true;
        var buy = window.AddTextButton("Buy", Localize.GetLocalizedString(BuyKey), Anchor.Bottom, size: new Vector2(240f, 68f), position: new Vector2(0f, -28f));
        // This button gets its text at creation, so its label is added to the keyed list by hand,
        // where the title goes through Keyed.
        keyed.Add(new LocalizedText(buy.Label!, BuyKey));
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 20f));
        return new ControlUiBuyTurnView(frame, title, number, price, dec, inc, buy, close, keyed);
    }
}
