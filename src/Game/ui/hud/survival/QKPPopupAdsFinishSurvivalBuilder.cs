/*
 * Builds the widget tree of the revive bonus popup and hands it to its panel. Register gives the
 * resource registry Create as the panel's factory; Create adds the component to a new game object,
 * has Build lay the widgets under the given layer, and passes the resulting view to Bind. The
 * three bonus labels leave here empty, and the panel's OpenAndInit writes them at each opening.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud.Survival;

/// <summary>Lays out the revive bonus popup at 1280x720: a title, three bonus lines with their marks, and the fight button.</summary>
public static class QKPPopupAdsFinishSurvivalBuilder
{
    public const string RootName = nameof(QKPPopupAdsFinishSurvival);

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPPopupAdsFinishSurvival Create(UiNode layer, Transform parent)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPPopupAdsFinishSurvival>();
        // Bind sets the button and label fields that OpenAndInit relies on, so it runs before the
        // panel is handed out.
        panel.Bind(Build(layer));
        return panel;
    }

    public static PopupAdsFinishSurvivalView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddModalBlocker("Cover");
        var window = content.AddPanel("Window", Anchor.Center, size: new Vector2(600f, 440f));
        var title = window.AddLabel("Title", Localize.GetLocalizedString("survival_revive_bonus_title"), 38f, Anchor.Top, size: new Vector2(540f, 56f),
            position: new Vector2(0f, 22f), alignment: Alignment.Center);
        title.FontId = 1;
        title.BestFit = true;
        // Rows are 52 high and start 64 apart (100, 164, 228), a gap of 12; the last ends at 280,
        // above the fight button, whose top is at 440 - 30 - 72 = 338.
        var atk = Line(window, "BonusAtk", "⚔", new Color(0.95f, 0.35f, 0.3f), 100f);
        var def = Line(window, "BonusDef", "◈", new Color(0.4f, 0.6f, 0.95f), 164f);
        var hp = Line(window, "BonusHp", "♥", new Color(0.9f, 0.3f, 0.5f), 228f);
        var fight = window.AddButton("Fight", Localize.GetLocalizedString("fight"), Anchor.Bottom, size: new Vector2(260f, 72f), position: new Vector2(0f, -30f));
        fight.Color = new Color(0.85f, 0.35f, 0.2f);
        return new PopupAdsFinishSurvivalView(root, fight, atk, def, hp);
    }

    private static Label Line(UiNode window, string name, string glyph, Color color, float y)
    {
        var row = window.AddImage(name, Anchor.Top, size: new Vector2(480f, 52f), position: new Vector2(0f, y), color: new Color(0.16f, 0.2f, 0.3f, 0.9f));
        row.Shape = SpriteShape.RoundedRect;
        var icon = row.AddImage("Icon", Anchor.Left, size: new Vector2(40f), position: new Vector2(10f, 0f), color: color);
        icon.Shape = SpriteShape.RoundedRect;
        icon.AddLabel("Glyph", glyph, 22f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.1f, 0.1f, 0.15f);
        // The shift of 64 takes the text past the icon, which covers 10 to 50 from the row's left.
        return row.AddLabel("Text", "", 26f, Anchor.Stretch, position: new Vector2(64f, 0f), alignment: Alignment.Left);
    }
}
