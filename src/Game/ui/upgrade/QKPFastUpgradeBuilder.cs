/*
 * Builds the widget tree of the fast upgrade window and returns its parts as a view. Register
 * hands Create to the panel resources; Create adds the component to a new game object, builds the
 * nodes under the given layer and binds both, so the panel it returns is already wired. Texts that
 * depend on the piece start blank and the slider spans 0 to 1 until the panel's Init fills them
 * in.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Upgrade;

/// <summary>Lays the fast upgrade out: a window with the piece, its power now and next, the level slider with its ends, both sums and the buttons.</summary>
public static class QKPFastUpgradeBuilder
{
    public const string RootName = nameof(QKPFastUpgrade);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPFastUpgrade Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPFastUpgrade>();
        panel.Bind(Build(layer), game);
        return panel;
    }

    public static QKPFastUpgradeView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        // Stretches over its parent and takes the pointer, so clicks beside the window do not
        // reach what lies beneath.
        content.AddImage("Dim", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.6f)).BlocksPointer = true;
        var window = content.AddPanel("Window", Anchor.Center, new Vector2(620f, 460f));
        var icon = window.AddIcon("Icon", Icons.IconKinds.Skill, 14, Anchor.TopLeft, new Vector2(96f), new Vector2(30f, 30f));
        var title = window.AddLabel("TxtTitle", "", 36f, Anchor.TopLeft, new Vector2(200f, 50f), new Vector2(140f, 30f));
        title.FontId = 1;
        var current = window.AddLabel("TxtCurrentPower", "", 30f, Anchor.TopLeft, new Vector2(160f, 44f), new Vector2(140f, 82f));
        window.AddLabel("Arrow", "→", 30f, Anchor.TopLeft, new Vector2(40f, 44f), new Vector2(300f, 82f));
        var next = window.AddLabel("TxtNextPower", "", 30f, Anchor.TopLeft, new Vector2(240f, 44f), new Vector2(350f, 82f));
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-12f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var slide = window.AddLabel("TxtSlideLevel", "", 28f, Anchor.Top, new Vector2(200f, 40f), new Vector2(0f, 150f), Alignment.Center);
        var slider = window.AddSlider("LevelSlider", 0f, 1f, Anchor.Top, new Vector2(440f, 36f), new Vector2(0f, 196f));
        // The two end labels sit at -220 and 220, half of the slider's 440 width, which centres
        // them under its ends; change these numbers together.
        var low = window.AddLabel("TxtCurrentLevel", "", 22f, Anchor.Top, new Vector2(100f, 30f), new Vector2(-220f, 236f), Alignment.Center);
        var high = window.AddLabel("TxtMaxLevel", "", 22f, Anchor.Top, new Vector2(100f, 30f), new Vector2(220f, 236f), Alignment.Center);
        var soul = window.AddLabel("TxtPlatinumCost", "", 28f, Anchor.Top, new Vector2(240f, 40f), new Vector2(-130f, 284f));
        var gold = window.AddLabel("TxtGoldCost", "", 28f, Anchor.Top, new Vector2(240f, 40f), new Vector2(130f, 284f));
        var max = window.AddButton("MaxBtn", Localize.GetLocalizedString("max"), Anchor.Bottom, new Vector2(200f, 64f), new Vector2(-120f, -26f));
        var upgrade = window.AddButton("UpgradeBtn", Localize.GetLocalizedString("home_upgrade"), Anchor.Bottom, new Vector2(200f, 64f), new Vector2(120f, -26f));
        // The arguments go by position and many share a type, so two swapped labels or buttons
        // would still compile and show or do the wrong thing. Note that upgrade comes before max
        // here, although it is built after it.
        return new QKPFastUpgradeView(root, icon, title, current, next, low, high, slide, soul, gold, slider, upgrade, max, close);
    }
}
