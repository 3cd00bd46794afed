/*
 * Builds the PvP name window and registers its factory under InputNamePVP. Create makes two
 * things: a ControlUINamePVP component on an object under the given parent, and the visible nodes
 * in a popup frame on the UI layer. Bind joins them, so it runs last, once the controls exist.
 */
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>Lays out the name window: title, the rule, the input with its warning under it, and confirm.</summary>
public static class ControlUINamePVPBuilder
{
    public static readonly Vector2 Size = new(640f, 380f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.InputNamePVP, (layer, parent) => Create(layer, parent));

    public static ControlUINamePVP Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.InputNamePVP), parent).AddComponent<ControlUINamePVP>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.InputNamePVP), Size);
        var body = frame.Window;
        // Top-anchored rows run downwards: title 20 to 66, rule 76 to 132, input 146 to 204,
        // warning 214 to 244. Confirm ends 26 above the bottom, so in a body 380 high it starts at
        // 288.
        body.AddLabel("Title", Localize.GetLocalizedString("pvp_name_title"), 32f, Anchor.Top, size: new Vector2(540f, 46f), position: new Vector2(0f, 20f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(50f), position: new Vector2(-16f, 16f));
        var rule = body.AddLabel("Rule", Localize.GetLocalizedString("pvp_name_rule"), 20f, Anchor.Top, size: new Vector2(560f, 56f), position: new Vector2(0f, 76f),
            alignment: Alignment.Center);
        rule.Wrap = true;
        var input = body.AddInputField("TxtNamePVP", Localize.GetLocalizedString("pvp_name_placeholder"), Anchor.Top, new Vector2(460f, 58f), new Vector2(0f, 146f));
        input.MaxLength = 24;
        var warning = body.AddLabel("TxtNotification", Localize.GetLocalizedString("pvp_name_short"), 20f, Anchor.Top, size: new Vector2(560f, 30f),
            position: new Vector2(0f, 214f), alignment: Alignment.Center);
        warning.Color = new Color(1f, 0.42f, 0.36f);
        var confirm = body.AddButton("Confirm", Localize.GetLocalizedString("confirm"), Anchor.Bottom, size: new Vector2(240f, 66f), position: new Vector2(0f, -26f));
        confirm.Color = new Color(0.32f, 0.7f, 0.3f);
        // Confirm and close are both buttons: swapping them would still compile but exchange their
        // roles.
        window.Bind(frame.Root, frame.Panel, input, warning, confirm, close);
        return window;
    }
}
