/*
 * Builds the summary of a cut-off run and registers it as the SurvivalExit resource. Build makes
 * only the widgets and returns them as a view; Create also adds the window component and binds it.
 * Binding fills the labels from the current hero, so the value labels start empty here.
 */
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Survival;

/// <summary>Lays out the cut-off run's summary: the time or round large, then gold, soul and experience, and OK.</summary>
public static class ControlUISurTrickExitBuilder
{
    public static readonly Vector2 Size = new(640f, 520f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.SurvivalExit, (layer, parent) => Create(layer, parent));

    public static ControlUISurTrickExit Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.SurvivalExit), parent).AddComponent<ControlUISurTrickExit>();
        // Bind also clears the hero's exit marker once it has filled the labels, so creating the
        // window uses up the result even if nobody looks at it.
        window.Bind(Build(layer));
        return window;
    }

    public static SurTrickExitView Build(UiNode layer)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.SurvivalExit), Size);
        var window = frame.Window;
        var title = window.AddLabel("Title", Localize.GetLocalizedString("older_last_run"), 34f, Anchor.Top, size: new Vector2(520f, 50f), position: new Vector2(0f, 24f),
            alignment: Alignment.Center);
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-24f, 24f));
        // Left without a caption because the window picks "round" for a negative marker and "time"
        // otherwise.
        var header = window.AddLabel("Header", "", 26f, Anchor.Top, size: new Vector2(400f, 36f), position: new Vector2(0f, 92f), alignment: Alignment.Center);
        var value = window.AddLabel("TimeRound", "", 52f, Anchor.Top, size: new Vector2(400f, 64f), position: new Vector2(0f, 132f), alignment: Alignment.Center);
        value.FontId = 1;
        // Three rows of 44 with two gaps of 8 take 148 of the 150 units; a fourth row needs a
        // taller node.
        var rows = window.AddNode("Rows", Anchor.Top, size: new Vector2(420f, 150f), position: new Vector2(0f, 214f));
        rows.Layout = LinearLayout.Column(8f);
        var gold = Row(rows, "Gold", "gold", new Color(1f, 0.82f, 0.3f));
        var soul = Row(rows, "Soul", "soul", new Color(0.7f, 0.55f, 1f));
        var exp = Row(rows, "Exp", "exp", new Color(0.45f, 0.85f, 1f));
        var ok = window.AddButton("Ok", Localize.GetLocalizedString("ok"), Anchor.Bottom, size: new Vector2(240f, 64f), position: new Vector2(0f, -30f));
        ok.Color = new Color(0.32f, 0.7f, 0.3f);
        return new SurTrickExitView(frame.Root, frame.Panel, header, value, gold, soul, exp, ok, close);
    }

    /// <summary>
    /// Returns just the value label, as the caption does not change after this. The two are 200
    /// wide each in a row of 420, which keeps 20 between them.
    /// </summary>
    private static Engine.Ui.Widgets.Label Row(UiNode rows, string name, string captionKey, Color color)
    {
        var row = rows.AddNode(name + "Row", Anchor.TopLeft, size: new Vector2(420f, 44f));
        row.AddLabel("Caption", Localize.GetLocalizedString(captionKey), 26f, Anchor.Left, size: new Vector2(200f, 44f), alignment: Alignment.Left);
        var value = row.AddLabel(name, "", 28f, Anchor.Right, size: new Vector2(200f, 44f), alignment: Alignment.Right);
        value.Color = color;
        return value;
    }
}
