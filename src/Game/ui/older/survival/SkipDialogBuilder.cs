/*
 * Builds a skip dialog's widgets inside a popup frame and returns them as a SkipDialogView, with
 * no click wired. Captions are localized here once, while value labels start empty.
 * SkipDialogBase.Bind takes the view and hooks the buttons, and SetValues writes the texts, so
 * Build has to run before either.
 */
using Engine.Ui;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Survival;

/// <summary>
/// Lays out a skip dialog: the caption and value of what was reached, the gold and experience it brings, and the
/// tickets, stamina and soul it asks above the skip button.
/// </summary>
public static class SkipDialogBuilder
{
    public static readonly Vector2 Size = new(720f, 560f);

    public static SkipDialogView Build(UiNode layer, string name, string titleKey, string captionKey)
    {
        var frame = OlderPopupFrame.Add(layer, name, Size);
        var window = frame.Window;
        var title = window.AddLabel("Title", Localize.GetLocalizedString(titleKey), 36f, Anchor.Top, size: new Vector2(560f, 50f), position: new Vector2(0f, 24f),
            alignment: Alignment.Center);
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-24f, 24f));
        var caption = window.AddLabel("Caption", Localize.GetLocalizedString(captionKey), 26f, Anchor.Top, size: new Vector2(300f, 40f), position: new Vector2(-140f, 100f),
            alignment: Alignment.Right);
        var reached = window.AddLabel("Reached", "", 34f, Anchor.Top, size: new Vector2(240f, 40f), position: new Vector2(160f, 100f), alignment: Alignment.Left);
        reached.FontId = 1;
        // 720 - 60 leaves a row of 660. The two pairs take 2 * (90 + 150) = 480 plus three gaps of
        // 40, 600 in all, so they fit.
        var rewards = window.AddNode("Rewards", Anchor.Top, size: new Vector2(Size.X - 60f, 44f), position: new Vector2(0f, 170f));
        rewards.Layout = new LinearLayout(horizontal: true, 40f) { ChildAlignment = Alignment.Center };
        var gold = Pair(rewards, "Gold", "gold", new Color(1f, 0.82f, 0.3f));
        var exp = Pair(rewards, "Exp", "exp", new Color(0.45f, 0.85f, 1f));
        var costs = window.AddNode("Costs", Anchor.Top, size: new Vector2(Size.X - 60f, 44f), position: new Vector2(0f, 270f));
        costs.Layout = new LinearLayout(horizontal: true, 30f) { ChildAlignment = Alignment.Center };
        // The costs carry no positions: the row's layout places them. 210 + 180 + 160 with two
        // gaps of 30 make 610 of the 660 available.
        var skip = costs.AddLabel("Skip", "", 24f, Anchor.Center, size: new Vector2(210f, 40f), alignment: Alignment.Center);
        skip.Color = new Color(0.6f, 1f, 0.6f);
        var stamina = costs.AddLabel("Stamina", "", 24f, Anchor.Center, size: new Vector2(180f, 40f), alignment: Alignment.Center);
        stamina.Color = new Color(1f, 0.95f, 0.6f);
        // Added even for a skip that asks no soul; SetValues then leaves its text empty.
        var soul = costs.AddLabel("SubSoul", "", 24f, Anchor.Center, size: new Vector2(160f, 40f), alignment: Alignment.Center);
        soul.Color = new Color(0.7f, 0.55f, 1f);
        var confirm = window.AddButton("Skip", Localize.GetLocalizedString("skip"), Anchor.Bottom, size: new Vector2(280f, 70f), position: new Vector2(0f, -40f));
        confirm.Color = new Color(0.32f, 0.7f, 0.3f);
        // Seven labels in a row share one type, so a swapped pair would still compile and show
        // values in the wrong place.
        return new SkipDialogView(frame.Root, frame.Panel, caption, reached, gold, exp, skip, stamina, soul, confirm, close);
    }

    /// <summary>
    /// Returns only the value label; the caption is final once localized here.
    /// </summary>
    private static Engine.Ui.Widgets.Label Pair(UiNode row, string name, string captionKey, Color color)
    {
        row.AddLabel(name + "Caption", Localize.GetLocalizedString(captionKey), 24f, Anchor.Center, size: new Vector2(90f, 40f), alignment: Alignment.Right);
        var value = row.AddLabel(name, "", 28f, Anchor.Center, size: new Vector2(150f, 40f), alignment: Alignment.Left);
        value.Color = color;
        return value;
    }
}
