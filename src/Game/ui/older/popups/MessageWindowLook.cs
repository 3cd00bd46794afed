using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;

namespace Game.Ui.Older.Popups;

/// <summary>The look of a one-message window: a title, a line of text, one action button below and the close button.</summary>
public static class MessageWindowLook
{
    public static readonly Vector2 Size = new(640f, 380f);

    /// <summary>The laid-out frame with its action and close buttons; the texts are read by key now.</summary>
    public static (OlderPopupFrame Frame, Button Action, Button Close) Lay(UiNode layer, string name, string titleKey, string textKey,
        string actionName, string actionKey)
    {
        var frame = OlderPopupFrame.Add(layer, name, Size);
        var body = frame.Window;
        var title = InventoryLook.Text(body, "Title", 34f, Anchor.Top, new Vector2(Size.X - 140f, 50f), new Vector2(0f, 20f), Alignment.Center);
        title.FontId = 1;
        title.Text = Localize.GetLocalizedString(titleKey);
        InventoryLook.Text(body, "Text", 26f, Anchor.Center, new Vector2(Size.X - 80f, 120f), new Vector2(0f, -20f), Alignment.Center).Text =
            Localize.GetLocalizedString(textKey);
        var action = InventoryLook.Action(body, actionName, Localize.GetLocalizedString(actionKey), Anchor.Bottom, new Vector2(240f, 64f),
            new Vector2(0f, -30f), InventoryLook.Green);
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        return (frame, action, close);
    }
}
