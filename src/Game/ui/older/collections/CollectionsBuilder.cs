/*
 * Builds the node trees and behaviours of two windows and hands the registry a factory for each.
 * The collection window gets a bar of tab buttons, and each tab pairs one button with one content
 * node and a callback that refreshes its page when the tab opens. The hero information window
 * holds one hero page and no tabs. Both windows take their hero page from the same method, which
 * wires figures, arrows, dots and skill wheel together. Each window is bound last, once its frame,
 * page and close button exist.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Shop.Carousel;
using Game.Ui.Older.Tabs;
using Game.Ui.Older.Widgets;
using Game.Ui.Select;

namespace Game.Ui.Older.Collections;

/// <summary>Lays out the collection window (a tab bar over the hero page) and the hero information window (the hero page alone).</summary>
public static class CollectionsBuilder
{
    /// <summary>
    /// Also read by ControlUISkillCharacter when it creates the turner, so the ring is laid out and
    /// turned with one radius.
    /// </summary>
    public const float WheelRadius = 120f;
    /// <summary>
    /// The tab names double as the values sent on the tab stream, so a caller of OpenTab has to
    /// pass one of these exact strings.
    /// </summary>
    public const string HeroesTab = "Heroes";
    public const string EnemiesTab = "Enemies";
    public const string BossesTab = "Bosses";
    public const string ItemsTab = "Items";
    public static readonly Vector2 Size = new(1100f, 660f);
    public static readonly Vector2 InfoSize = new(1000f, 600f);

    private static readonly Color _gold = new(0.95f, 0.78f, 0.3f);

    // Tab name and its label's key.
    private static readonly (string Name, string Key)[] _tabs =
    [
        (HeroesTab, "collection_tab_heroes"),
        (EnemiesTab, "collection_tab_enemies"),
        (BossesTab, "collection_tab_bosses"),
        (ItemsTab, "collection_tab_items"),
    ];

    public static void Register(ResourceRegistry registry)
    {
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Collection, (layer, parent) => Create(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.CharacterInfomation, (layer, parent) => CreateInfo(layer, parent));
    }

    public static ControlUICollections Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Collection), parent).AddComponent<ControlUICollections>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Collection), Size);
        var body = frame.Window;
        // The four buttons need 4 × 200 + 3 × 10 = 830 of the bar's 860 width; a fifth of the same
        // size would not fit.
        var bar = body.AddNode("Tabs", Anchor.Top, new Vector2(860f, 56f), new Vector2(0f, 16f));
        bar.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Center };
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-16f, 16f));
        var tabs = new List<CollectionTab>();
        ControlUICharacterCollection? heroes = null;
        foreach (var (name, key) in _tabs)
        {
            var button = InventoryLook.Action(bar, name, Localize.GetLocalizedString(key), Anchor.Center, new Vector2(200f, 52f), Vector2.Zero, TabPage.NormalColor);
            // The bar ends at 16 + 56 = 72, so content starting at 84 clears it; its height of 660
            // - 100 = 560 ends at 644, 16 short of the window's bottom edge.
            var content = body.AddNode(name, Anchor.Top, new Vector2(Size.X - 48f, Size.Y - 100f), new Vector2(0f, 84f));
            var tab = new GameObject("Tab" + name, window.Transform).AddComponent<CollectionTab>();
            // The list is still empty on the first pass only, so the first entry of the tab table
            // starts selected; adding the tab to the list before this call would leave none
            // selected.
            tab.Bind(name, button, content, selected: tabs.Count == 0, window);
            // Every page is built here, while the window is created; only the refresh waits for
            // the tab to open. The hero page is the default arm and also fills the heroes
            // variable, so a new tab name without its own arm would build a second hero page and
            // replace the first.
            tab.shown = name switch
            {
                EnemiesTab => MapCollectionBuilder.Enemies(content, window.Transform, window).Show,
                BossesTab => MapCollectionBuilder.Bosses(content, window.Transform, window).Show,
                ItemsTab => ItemCollectionsBuilder.Items(content, window.Transform, window),
                _ => (heroes = HeroPage(content, window.Transform)).Show,
            };
            tabs.Add(tab);
        }
        // The heroes variable is set by now because the tab table holds the Heroes entry, which
        // falls to the default arm above.
        window.Bind(frame, heroes!, tabs, close);
        return window;
    }

    public static ControlUICharacterInfomation CreateInfo(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.CharacterInfomation), parent).AddComponent<ControlUICharacterInfomation>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.CharacterInfomation), InfoSize);
        var body = frame.Window;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-16f, 16f));
        var content = body.AddNode("Hero", Anchor.Stretch);
        content.SetInsets(24f, 24f, 24f, 24f);
        window.Bind(frame, HeroPage(content, window.Transform), close);
        return window;
    }

    /// <summary>A figure a hero on a stage at the left with arrows and dots, the skill wheel and its texts at the right.</summary>
    public static ControlUICharacterCollection HeroPage(UiNode content, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(content);
        var page = new GameObject("CharacterCollection", owner).AddComponent<ControlUICharacterCollection>();
        // Name, stage and dots share the centre line x = 270: 40 + 460 / 2 for the name, 80 + 380
        // / 2 for the other two. The arrows flank the stage, which spans 80 to 460.
        var name = InventoryLook.Text(content, "Name", 34f, Anchor.TopLeft, new Vector2(460f, 46f), new Vector2(40f, 0f), Alignment.Center);
        name.FontId = 1;
        name.Color = _gold;
        var stage = InventoryLook.Panel(content, "Stage", Anchor.TopLeft, new Vector2(380f, 400f), new Vector2(80f, 54f));
        stage.Color = InventoryLook.Track;
        var (figures, graphics) = HeroStageFigures.Add(stage, page.Transform);
        var back = content.AddButton("Back", "◀", Anchor.TopLeft, new Vector2(56f, 110f), new Vector2(14f, 200f));
        var next = content.AddButton("Next", "▶", Anchor.TopLeft, new Vector2(56f, 110f), new Vector2(470f, 200f));
        var dots = content.AddNode("PointSelect", Anchor.TopLeft, new Vector2(380f, 24f), new Vector2(80f, 466f));
        dots.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Center };
        var dot = dots.AddImage("Point0", Anchor.Center, new Vector2(16f));
        dot.Shape = SpriteShape.Ellipse;
        var view = new HeroPageView(figures, graphics, name, back, next, new PointSelectItemPackage(dots));
        var wheel = page.GameObject.AddComponent<ControlUISkillCharacter>();
        // The wheel needs its view before the page is first shown, because selecting a hero calls
        // the wheel's Init, which uses the turner that Bind creates.
        wheel.Bind(Wheel(content));
        page.Bind(view, wheel);
        return page;
    }

    private static SkillWheelView Wheel(UiNode content)
    {
        var root = content.AddNode("Wheel", Anchor.TopRight, new Vector2(320f, 320f), new Vector2(-140f, 0f));
        return SkillWheelBuilder.Add(root, WheelRadius, SkillWheelTurner.SkillIndexes.Length, _gold,
            new SkillTextsPlace(content, Anchor.TopRight, new Vector2(-80f, 340f), new Vector2(-80f, 380f), new Vector2(440f, 110f)));
    }
}
