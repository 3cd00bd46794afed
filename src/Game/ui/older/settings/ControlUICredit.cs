/*
 * Builds and wires the credits window in a single static method, which Register hands to the
 * registry. The text is fixed at creation from the localized strings, and closing goes through
 * ControlUISetting instead of a handler of its own.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Settings;

/// <summary>The older menu's credits: a still window of who made the game, opened from the settings.</summary>
public sealed class ControlUICredit : StaticPanel
{
    public static readonly Vector2 Size = new(760f, 560f);

    /// <summary>
    /// Set by Create, so it is null on a component added in another way.
    /// </summary>
    public Label Text { get; private set; } = null!;

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Credit, (layer, parent) => Create(layer, parent));

    public static ControlUICredit Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Credit), parent).AddComponent<ControlUICredit>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Credit), Size);
        var w = frame.Window;
        var title = w.AddLabel("Title", Localize.GetLocalizedString("credits"), 34f, Anchor.Top, new Vector2(500f, 50f), new Vector2(0f, 20f), Alignment.Center);
        title.FontId = 1;
        var close = w.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        // The box is 680 by 440 and starts at 90, so it ends at 530 and keeps 30 free at the
        // bottom of the 560-high window.
        var text = w.AddLabel("Text", Localize.GetLocalizedString("credits_text"), 24f, Anchor.Top,
            new Vector2(Size.X - 80f, Size.Y - 120f), new Vector2(0f, 90f), Alignment.Top);
        text.Wrap = true;
        // The libraries' list is long: it shrinks to fit, down to a readable size.
        text.BestFit = true;
        text.MinFontSize = 16f;
        window.windowType = TypeWindowInMainMenu.Credit;
        window.Text = text;
        window.BindRoot(frame.Root);
        window.BindWindow(w, frame.Layer);
        // The button and the layer share one handler, so both ways out behave the same.
        close.Clicked += ControlUISetting.CloseCredits;
        frame.Layer.Clicked += ControlUISetting.CloseCredits;
        // Comes last, after the root and window are bound, so that the new window starts out
        // closed without playing an animation.
        window.CloseNotPlayAnimation();
        return window;
    }
}
