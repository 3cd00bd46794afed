/*
 * Builds the widget tree of one stage button under a parent and returns its parts as a
 * LevelMapSelectView for LevelMapSelect to drive. Only layout and starting looks are set here; the
 * number, icon and star colours are placeholders until UpdateInfo runs. No state is kept, so each
 * call adds another button.
 */
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Campaign.Buttons;

/// <summary>Lays out one stage button: icon, number, three stars, marks and the connector to the next button.</summary>
public static class LevelMapSelectBuilder
{
    public static LevelMapSelectView Build(UiNode parent, string name, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.Add(new Button(name) { Color = Color.Clear, PressedTint = new Color(0.8f, 0.8f, 0.8f) });
        root.SetAnchor(Anchor.Center);
        root.SizeDelta = new Vector2(150, 170);
        root.AnchoredPosition = position;
        var line = root.AddImage("LineConnect", Anchor.Center, new Vector2(90, 8), new Vector2(115, 10), new Color(0.25f, 0.22f, 0.2f));
        var lit = line.AddImage("ActiveLine", Anchor.Stretch, color: new Color(1f, 0.8f, 0.3f));
        // No sprite name or size is set here: LevelMapSelect.SetIcon gives both, as the size
        // depends on the kind of stage.
        var icon = root.Add(new StageSprite("SprBoss"));
        icon.SetAnchor(Anchor.Center);
        icon.AnchoredPosition = new Vector2(0, 10);
        var boss = root.AddLabel("LbBoss", "BOSS", 18f, Anchor.Center, new Vector2(150, 24), new Vector2(0, -82), Alignment.Center);
        // The map window shows the mark on its boss button only.
        boss.Visible = false;
        var special = root.AddImage("LbSpecial", Anchor.Center, new Vector2(26, 26), new Vector2(40, 45), new Color(1f, 0.6f, 0.1f));
        special.Shape = Engine.Rendering.SpriteShape.Ellipse;
        special.Visible = false;
        var number = root.AddLabel("TxtNameState", "1-1", 24f, Anchor.Center, new Vector2(150, 30), new Vector2(0, 10), Alignment.Center);
        var stars = root.AddNode("Star", Anchor.Center, new Vector2(96, 28), new Vector2(0, 72));
        // LevelMapSelect collects these sprites through the Star node's children and fills them
        // from the first, so they are added in filling order.
        for (var i = 0; i < 3; i++)
        {
            var star = stars.Add(new StageSprite("Star" + (i + 1)) { SpriteName = "star2" });
            star.SetAnchor(Anchor.Center);
            star.SizeDelta = new Vector2(26, 26);
            // For i = 0, 1, 2 the x offsets are -32, 0 and 32.
            star.AnchoredPosition = new Vector2((i - 1) * 32, i == 1 ? 4 : 0);
        }
        var point = root.AddImage("LbPoint", Anchor.Center, new Vector2(24, 30), new Vector2(0, -70), new Color(0.2f, 0.85f, 1f));
        point.Shape = Engine.Rendering.SpriteShape.Triangle;
        point.Visible = false;
        // Arguments are positional and several share the type UiNode, so two swapped ones could
        // still compile.
        return new LevelMapSelectView(root, number, line, boss, icon, special, point, lit, stars);
    }
}
