/*
 * Builds the older rebirth window's widgets in code and registers the factory that makes it. When
 * the factory runs, Create adds the component, Build lays out the widgets and returns them as one
 * view, and Bind connects them. Texts that depend on the hero are left to ControlUIRebirth.Init,
 * which runs at each opening.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Rebirth;

namespace Game.Ui.Older.Rebirth;

/// <summary>Lays the older rebirth window out at 1280x720: the two tier cards with the arrow, price and button between them.</summary>
public static class ControlUIRebirthBuilder
{
    /// <summary>
    /// Leaves a margin of 80 at each side and 40 above and below on a 1280x720 screen.
    /// </summary>
    public static readonly Vector2 Size = new(1120f, 640f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Rebirth, (layer, parent) => Create(layer, parent));

    public static ControlUIRebirth Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Rebirth), parent).AddComponent<ControlUIRebirth>();
        window.Bind(Build(layer));
        // Follows Bind, which gives the window its nodes. Close would play the hide sound while
        // the window is only being built.
        window.CloseNotPlayAnimation();
        return window;
    }

    public static RebirthWindowView Build(UiNode layer)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Rebirth), Size);
        var w = frame.Window;
        var title = w.AddLabel("Title", Localize.GetLocalizedString("rebirth"), 34f, Anchor.Top, new Vector2(400f, 50f), new Vector2(0f, 18f), Alignment.Center);
        title.FontId = 1;
        var close = w.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        var condition = w.AddButton("Condition", "?", Anchor.TopLeft, new Vector2(52f), new Vector2(20f, 18f));
        condition.Shape = SpriteShape.Ellipse;
        var current = new RebirthStateUI(w, "Current", Anchor.TopLeft, new Vector2(40f, 90f));
        // Mirrors the current card: offsets from a right anchor are negative to move inward. A
        // card wider than 420 would run into the 200-wide price label in the middle.
        var next = new RebirthStateUI(w, "Next", Anchor.TopRight, new Vector2(-40f, 90f));
        var arrow = w.AddLabel("Arrow", "▶", 64f, Anchor.Top, new Vector2(120f, 80f), new Vector2(0f, 200f), Alignment.Center);
        arrow.Color = new Color(1f, 0.85f, 0.4f);
        // Starts empty because Init writes the price. The middle column runs downward without
        // overlap: arrow 200 to 280, price 300 to 340, button 350 to 414.
        var price = w.AddLabel("LabelRebirthPrice", "", 24f, Anchor.Top, new Vector2(200f, 40f), new Vector2(0f, 300f), Alignment.Center);
        var button = w.AddButton("ButtonRebirth", Localize.GetLocalizedString("rebirth"), Anchor.Top, new Vector2(180f, 64f), new Vector2(0f, 350f));
        button.Color = new Color(0.85f, 0.45f, 0.2f);
        return new RebirthWindowView(frame.Root, w, frame.Layer, current, next, arrow, price, button, condition, close);
    }
}
