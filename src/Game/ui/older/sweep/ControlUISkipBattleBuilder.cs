/*
 * Lays out the sweep window and joins it to its controller. Register hands the registry a factory;
 * when that runs, Create adds a ControlUISkipBattle to a new object and binds it to the view from
 * Build. Column, Line and Sweep make the repeated groups and return the widgets that need text or
 * clicks later. Captions are localized here once, while value labels stay empty until
 * SetValueDialogPVE fills them.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Sweep;

/// <summary>What the sweep window's builder laid out.</summary>
public sealed record SkipBattleView(
    UiNode Root, UIAniamtionOnOff Panel, Label Title,
    Label Gold, Label Time, Label Exp, Label GoldB, Label TimeB, Label ExpB,
    Label Level, ProgressBar ExpBar, Label Stamina, Label Skip, Label Skipx10, Label TextSkip,
    Button Skip1, Button Skip10, Button BuySkip, Button Close, UiNode Grid);

/// <summary>Lays out the sweep window at 1280x720: the last win and the stage's own reward, the hero, the drops, the two sweeps.</summary>
public static class ControlUISkipBattleBuilder
{
    public static readonly Vector2 Size = new(860f, 620f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.SkipBattlePVE, (layer, parent) => Create(layer, parent));

    /// <summary>
    /// The component goes under parent and the widgets under layer, two separate trees. Bind links
    /// them and has to run before the window opens, because opening writes to the view.
    /// </summary>
    public static ControlUISkipBattle Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.SkipBattlePVE), parent).AddComponent<ControlUISkipBattle>();
        window.Bind(Build(layer));
        return window;
    }

    public static SkipBattleView Build(UiNode layer)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.SkipBattlePVE), Size);
        var w = frame.Window;
        var title = w.AddLabel("Title", "", 34f, Anchor.Top, size: new Vector2(600f, 48f), position: new Vector2(0f, 20f), alignment: Alignment.Center);
        title.FontId = 1;
        var close = w.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 20f));
        // At offsets of -200 and 200, two columns 360 wide leave 40 between them and stay inside
        // the 860 window.
        var (gold, time, exp) = Column(w, "LastWin", "sweep_last_win", -200f);
        var (goldB, timeB, expB) = Column(w, "StageReward", "sweep_stage_reward", 200f);
        var level = w.AddLabel("Level", "", 24f, Anchor.Top, size: new Vector2(140f, 32f), position: new Vector2(-300f, 260f), alignment: Alignment.Left);
        var bar = w.AddProgressBar("ExpBar", Anchor.Top, new Vector2(520f, 22f), new Vector2(70f, 266f));
        w.AddLabel("DropsCaption", Localize.GetLocalizedString("drops"), 22f, Anchor.Top, size: new Vector2(760f, 30f), position: new Vector2(0f, 304f), alignment: Alignment.Left);
        // Starts empty; the window's DropStrip fills it, and the layout puts the cells side by
        // side.
        var grid = w.AddNode("Grid", Anchor.Top, size: new Vector2(760f, 110f), position: new Vector2(0f, 338f));
        grid.Layout = new LinearLayout(horizontal: true, 8f);
        // Offsets from the bottom edge are negative to go up. This label sits 34 above the stamina
        // label, which is 32 high, so the two do not overlap.
        var textSkip = w.AddLabel("TextSkip", "", 24f, Anchor.Bottom, size: new Vector2(200f, 32f), position: new Vector2(0f, -138f), alignment: Alignment.Center);
        var stamina = w.AddLabel("Stamina", "", 24f, Anchor.Bottom, size: new Vector2(200f, 32f), position: new Vector2(0f, -104f), alignment: Alignment.Center);
        stamina.Color = new Color(1f, 0.95f, 0.6f);
        var (skip1, skip) = Sweep(w, "Skip1", 1, -200f);
        var (skip10, skip10Cost) = Sweep(w, "Skip10", 10, 200f);
        var buy = w.AddButton("BuySkip", "+", Anchor.Bottom, size: new Vector2(56f), position: new Vector2(0f, -30f));
        // The arguments are matched by position and many are labels, so a swapped pair would
        // compile and show values under the wrong caption.
        return new SkipBattleView(frame.Root, frame.Panel, title, gold, time, exp, goldB, timeB, expB, level, bar, stamina, skip, skip10Cost, textSkip,
            skip1, skip10, buy, close, grid);
    }

    private static (Label Gold, Label Time, Label Exp) Column(UiNode window, string name, string captionKey, float x)
    {
        var column = window.AddPanel(name, Anchor.Top, size: new Vector2(360f, 170f), position: new Vector2(x, 80f), color: new Color(0.16f, 0.18f, 0.26f));
        column.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        column.AddLabel("Caption", Localize.GetLocalizedString(captionKey), 24f, Anchor.Top, size: new Vector2(330f, 34f), position: new Vector2(0f, 8f), alignment: Alignment.Center)
            .FontId = 1;
        // Lines are 38 apart and 32 high; the last ends at 126 + 32 = 158, within the panel's 170.
        var gold = Line(column, "Gold", "gold", 50f, new Color(1f, 0.82f, 0.3f));
        var time = Line(column, "Time", "time", 88f, Color.White);
        var exp = Line(column, "Exp", "exp", 126f, new Color(0.45f, 0.85f, 1f));
        return (gold, time, exp);
    }

    /// <summary>
    /// Caption and value sit on either side of the column's centre, aligned towards each other.
    /// Only the value is returned, as the caption does not change again.
    /// </summary>
    private static Label Line(UiNode column, string name, string captionKey, float y, Color color)
    {
        column.AddLabel(name + "Caption", Localize.GetLocalizedString(captionKey), 22f, Anchor.Top, size: new Vector2(150f, 32f), position: new Vector2(-80f, y), alignment: Alignment.Right);
        var value = column.AddLabel(name, "", 24f, Anchor.Top, size: new Vector2(150f, 32f), position: new Vector2(90f, y), alignment: Alignment.Left);
        value.Color = color;
        return value;
    }

    /// <summary>
    /// The times argument only words the button. The number of sweeps comes from the handlers
    /// ControlUISkipBattle.Bind attaches, 1 and 10, so a change here needs one there too.
    /// </summary>
    private static (Button Button, Label Cost) Sweep(UiNode window, string name, int times, float x)
    {
        var button = window.AddButton(name, Localize.GetFormatedLocalizedString("skip_times", times), Anchor.Bottom, size: new Vector2(260f, 64f), position: new Vector2(x, -30f));
        button.Color = new Color(0.32f, 0.7f, 0.3f);
        // The button reaches from 30 to 94 above the bottom edge, so a cost label at 100 clears it
        // by 6.
        var cost = window.AddLabel(name + "Cost", "", 22f, Anchor.Bottom, size: new Vector2(260f, 30f), position: new Vector2(x, -100f), alignment: Alignment.Center);
        cost.Color = new Color(0.6f, 1f, 0.6f);
        return (button, cost);
    }
}
