/*
 * Builds the pet detail window and registers it under its window type. Create makes the window
 * component, adds the frame, the figures, the arrows and the buttons, and finishes with Bind. The
 * window finds a figure by pet id and a button by index, so the order in which both are added here
 * is part of how the two classes work together.
 */
using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Pets;

namespace Game.Ui.Older.Pets;

/// <summary>Lays the older pet detail out: the pet's name, its figure among one figure per pet, the arrows and the button grid.</summary>
public static class ControlPetSupportDetailBuilder
{
    public static readonly Vector2 Size = new(720f, 560f);

    // The grid's buttons in the window's order: store, game currency, equip, unequip, information.
    private static readonly string[] _buttonNames = ["BuyByIAP", "BuyByResources", "Equip", "UnEquip", "Info"];

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PetSupportDetail, (layer, parent) => Create(layer, parent));

    public static ControlPetSupportDetail Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PetSupportDetail), parent).AddComponent<ControlPetSupportDetail>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PetSupportDetail), Size);
        var body = frame.Window;
        var name = body.AddLabel("Name", "", 34f, Anchor.Top, new Vector2(Size.X - 160f, 50f), new Vector2(0f, 20f), Alignment.Center);
        name.FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        var container = body.AddNode("PetContainer", Anchor.Center, new Vector2(360f, 300f), new Vector2(0f, -20f));
        var pets = ObjectDataManager.Instance?.petSupportData?.listPetSupportData ?? [];
        // The highest id counts, not the number of pets: ids 1, 2 and 5 give five figures, so the
        // figure for id 5 is still child 4. The empty case is handled apart because Max throws on
        // an empty list of numbers.
        var top = pets.Count == 0 ? 0 : pets.Max(p => p.id);
        for (var id = 1; id <= top; id++)
        {
            var go = new GameObject("Pet" + id.ToString(CultureInfo.InvariantCulture), window.Transform);
            var animator = go.AddComponent<SkeletonAnimator>();
            animator.SkeletonPath = PetLooks.SkeletonPath;
            animator.AnimationName = "fly";
            animator.UseRealTime = true;
            // Every figure fills the same container, one over another; the window leaves just the
            // current pet's visible.
            var figure = container.Add(new SkeletonGraphic("Pet" + id.ToString(CultureInfo.InvariantCulture)) { Animator = animator, UnitSize = 200f, Color = PetLooks.Tint(id) });
            figure.SetAnchor(Anchor.Stretch);
            figure.BlocksPointer = false;
        }
        // Both arrows sit under one node so the window can hide them together when there is
        // nothing to step through.
        var arrows = body.AddNode("BtnChangePet", Anchor.Stretch);
        var previous = arrows.AddButton("Previous", "◀", Anchor.Left, new Vector2(64f), new Vector2(24f, -20f));
        var next = arrows.AddButton("Next", "▶", Anchor.Right, new Vector2(64f), new Vector2(-24f, -20f));
        var grid = body.AddNode("Buttons", Anchor.Bottom, new Vector2(Size.X - 60f, 76f), new Vector2(0f, -24f));
        grid.Layout = new LinearLayout(horizontal: true, 16f) { ChildAlignment = Alignment.Center };
        // ToArray creates the buttons once; a lazy sequence would add new ones on each pass. The
        // window shows at most two together, taking 2 * 200 + 16 = 416 of the grid's 660.
        var buttons = _buttonNames.Select(n => grid.AddButton(n, " ", Anchor.Center, new Vector2(200f, 68f))).ToArray();
        window.Bind(frame, close, name, container, arrows, previous, next, grid, buttons);
        return window;
    }
}
