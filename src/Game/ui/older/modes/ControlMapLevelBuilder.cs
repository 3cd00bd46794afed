/*
 * Builds the map window under a layer and ties it to its controller. Register hands the registry a
 * factory for the window; that factory runs Create, which adds the ControlMapLevel component, has
 * Build make the widgets, and binds the resulting view together with ControlMapLevel.Maps. Build
 * only lays out: every background starts hidden and the map name starts empty, so the content
 * depends on what the bound window does later.
 */
using Engine.Ui;
using Game.Campaign.Buttons;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Modes;

/// <summary>Lays out the map window: the map's background and name, fifteen stage buttons on a winding road, and the map steps.</summary>
public static class ControlMapLevelBuilder
{
    public static readonly Vector2 Size = new(1200f, 660f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.MapSelect, (layer, parent) => Create(layer, parent));

    public static ControlMapLevel Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.MapSelect), parent).AddComponent<ControlMapLevel>();
        window.Bind(Build(layer), ControlMapLevel.Maps);
        return window;
    }

    public static ControlMapLevelView Build(UiNode layer)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.MapSelect), Size);
        var window = frame.Window;
        var backgrounds = new List<UiNode>();
        for (var i = 0; i < ControlRequestMapBuilder.MapBanners.Length; i++)
        {
            var back = window.AddImage("Map" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.Stretch, color: ControlRequestMapBuilder.MapBanners[i]);
            back.SetInsets(16f, 80f, 16f, 16f);
            back.Visible = false;
            backgrounds.Add(back);
        }
        var name = window.AddLabel("TxtNameMap", "", 36f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 18f), alignment: Alignment.Center);
        name.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 16f));
        var back1 = window.AddButton("BtnBackMap", "◀", Anchor.Left, size: new Vector2(60f, 100f), position: new Vector2(20f, 30f));
        var next = window.AddButton("BtnNextMap", "▶", Anchor.Right, size: new Vector2(60f, 100f), position: new Vector2(-20f, 30f));
        var road = window.AddNode("Stages", Anchor.Center, size: new Vector2(Size.X - 180f, Size.Y - 120f), position: new Vector2(0f, 36f));
        var stages = new List<LevelMapSelectView>();
        // Three rows of five, each row running the other way, as a road winds.
        for (var s = 0; s < GameConstants.MAX_STAGE_IN_MAP; s++)
        {
            var row = s / 5;
            // Odd rows count columns backwards so that consecutive stages stay neighbours. Stage
            // index 4 sits at (400, -175); index 5 has row 1 and column 4 - 0 = 4, so it lands at
            // (400, 0), next to it, and index 9 ends that row at x = -400.
            var column = row % 2 == 0 ? s % 5 : 4 - s % 5;
            var position = new Vector2(-400f + column * 200f, -175f + row * 175f);
            stages.Add(LevelMapSelectBuilder.Build(road, "Stage" + (s + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), position));
        }
        // The next button goes before the back button, as the record declares them. Both are of
        // type Button, so swapping them would compile and reverse the map steps.
        return new ControlMapLevelView(frame.Root, frame.Panel, name, backgrounds, stages, next, back1, close);
    }
}
