/*
 * Builds the level-up popup in code and joins it to its panel component. Create makes the
 * component, has Build lay out the widget tree under the given layer, and binds the resulting
 * view, so the panel is ready for ShowUp when it is returned. Build fills in the fixed texts and
 * leaves the value labels empty, because ShowUp writes them each time. Vertical positions count
 * down from the window's top, so moving one row means checking its neighbours.
 */
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Result;

/// <summary>Lays out the level-up popup: a ribbon banner, the level and three stats before and after, and the bonus row.</summary>
public static class QKControlUIBonusLevelUpBuilder
{
    public const string RootName = nameof(QKControlUIBonusLevelUp);

    /// <summary>
    /// Create is handed over as the factory; no widget is built at this point.
    /// </summary>
    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKControlUIBonusLevelUp Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKControlUIBonusLevelUp>();
        panel.Bind(Build(layer), game);
        return panel;
    }

    public static LevelUpView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        // Added before the window so that it lies behind it and the window's own button stays
        // reachable.
        content.AddModalBlocker("Cover");
        var window = content.AddPanel("Window", Anchor.Center, size: new Vector2(560f, 460f), color: new Color(0.14f, 0.18f, 0.28f, 0.98f));
        // The offset of -40 lifts the ribbon over the window's top edge: at 90 high it ends at 50,
        // clear of the level row at 90.
        var ribbon = window.AddImage("Ribbon", Anchor.Top, size: new Vector2(440f, 90f), position: new Vector2(0f, -40f), color: new Color(0.95f, 0.35f, 0.3f));
        ribbon.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        ribbon.AddImage("TailLeft", Anchor.Left, size: new Vector2(60f, 60f), position: new Vector2(-40f, 20f), color: new Color(0.75f, 0.22f, 0.2f))
            .Shape = Engine.Rendering.SpriteShape.Triangle;
        ribbon.AddImage("TailRight", Anchor.Right, size: new Vector2(60f, 60f), position: new Vector2(40f, 20f), color: new Color(0.75f, 0.22f, 0.2f))
            .Shape = Engine.Rendering.SpriteShape.Triangle;
        var title = ribbon.AddLabel("Title", Localize.GetLocalizedString("level_up"), 44f, Anchor.Stretch, alignment: Alignment.Center);
        title.FontId = 1;
        var level = Row(window, "Level", "level", 90f);
        var atk = Row(window, "Atk", "attack", 150f);
        var def = Row(window, "Def", "defense", 200f);
        var hp = Row(window, "Hp", "health", 250f);
        // Starts 16 below the health row, which ends at 250 + 44 = 294. It is a node of its own so
        // that ShowUp can hide icons and amounts together.
        var reward = window.AddNode("Reward", Anchor.Top, size: new Vector2(480f, 50f), position: new Vector2(0f, 310f));
        reward.AddLabel("SoulIcon", "◆", 30f, Anchor.Left, size: new Vector2(40f, 50f), position: new Vector2(60f, 0f)).Color = new Color(0.66f, 0.42f, 0.95f);
        var soul = reward.AddLabel("Soul", "", 28f, Anchor.Left, size: new Vector2(120f, 50f), position: new Vector2(100f, 0f));
        reward.AddLabel("StaminaIcon", "ϟ", 30f, Anchor.Left, size: new Vector2(40f, 50f), position: new Vector2(260f, 0f)).Color = new Color(0.98f, 0.55f, 0.2f);
        var stamina = reward.AddLabel("Stamina", "", 28f, Anchor.Left, size: new Vector2(120f, 50f), position: new Vector2(300f, 0f));
        var close = window.AddButton("Close", Localize.GetLocalizedString("ok"), Anchor.Bottom, size: new Vector2(200f, 64f), position: new Vector2(0f, -24f));
        // The banner is null, so OpenAnim plays the ribbon animation for a popup built here.
        return new LevelUpView(root, null, level, atk, def, hp, soul, stamina, reward, close, ribbon);
    }

    /// <summary>
    /// Makes one line of the table and returns just its two value labels. The columns fill the 480
    /// width: name 20 to 200, before 200 to 310, arrow 315 to 365, after 370 to 480. Widening one
    /// means shifting those to its right.
    /// </summary>
    private static StatLevelUp Row(UiNode window, string name, string key, float y)
    {
        var row = window.AddNode(name, Anchor.Top, size: new Vector2(480f, 44f), position: new Vector2(0f, y));
        row.AddLabel("Name", Localize.GetLocalizedString(key), 28f, Anchor.Left, size: new Vector2(180f, 44f), position: new Vector2(20f, 0f));
        var before = row.AddLabel("Before", "", 28f, Anchor.Left, size: new Vector2(110f, 44f), position: new Vector2(200f, 0f), alignment: Alignment.Right);
        row.AddLabel("Arrow", "→", 28f, Anchor.Left, size: new Vector2(50f, 44f), position: new Vector2(315f, 0f), alignment: Alignment.Center).Color =
            new Color(0.5f, 0.95f, 0.5f);
        var after = row.AddLabel("After", "", 28f, Anchor.Left, size: new Vector2(110f, 44f), position: new Vector2(370f, 0f));
        after.Color = new Color(0.5f, 0.95f, 0.5f);
        return new StatLevelUp(before, after);
    }
}
