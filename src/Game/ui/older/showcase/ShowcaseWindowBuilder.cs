using Engine.Ui;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Showcase;

/// <summary>
/// Lays out a sample window of the older menu: a titled frame with where it came from and buttons that open
/// the next window over it, instead of it or alone, go back, or close the whole chain. Each kind sits a step
/// down and right of the one before, so a chain shows as a stack.
/// </summary>
public static class ShowcaseWindowBuilder
{
    public static readonly Vector2 Size = new(600f, 400f);

    private static readonly Vector2 _button = new(170f, 56f);

    public static ShowcaseWindowView Build(UiNode layer, TypeWindowInMainMenu kind, int step, Color tint)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(kind.ToString());
        var dim = root.AddImage("Layer", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.35f));
        dim.BlocksPointer = true;
        var body = root.AddPanel("Body", Anchor.Center, size: Size, position: new Vector2(-40f + 70f * step, -60f + 50f * step));
        body.Color = tint;
        var title = body.AddLabel("Title", kind.ToString(), 36f, Anchor.Top, size: new Vector2(520f, 52f), position: new Vector2(0f, 20f), alignment: Alignment.Center);
        title.FontId = 1;
        var origin = body.AddLabel("Origin", "", 24f, Anchor.Top, size: new Vector2(520f, 36f), position: new Vector2(0f, 76f), alignment: Alignment.Center);
        var row = body.AddNode("Open", Anchor.Center, size: new Vector2(560f, _button.Y), position: new Vector2(0f, 10f));
        row.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        var over = row.AddButton("Over", "Over", Anchor.Center, size: _button);
        var instead = row.AddButton("Instead", "Instead", Anchor.Center, size: _button);
        var alone = row.AddButton("Alone", "Alone", Anchor.Center, size: _button);
        var bottom = body.AddNode("Leave", Anchor.Bottom, size: new Vector2(560f, _button.Y), position: new Vector2(0f, -28f));
        bottom.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        var back = bottom.AddButton("Back", "Back", Anchor.Center, size: _button);
        var closeAll = bottom.AddButton("CloseAll", "Close all", Anchor.Center, size: _button);
        var quit = bottom.AddButton("Quit", "Quit", Anchor.Center, size: _button);
        quit.Visible = kind == TypeWindowInMainMenu.Setting;
        return new ShowcaseWindowView(root, dim, body, title, origin, over, instead, alone, back, closeAll, quit);
    }
}
