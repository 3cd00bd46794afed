/*
 * Builds the trick-mode field in code from coloured sprites and wires its controllers to each
 * other. Register ties Build to the map's path, and Build then lays out the gated field, hall,
 * door, wheels, TV, counter, lever and spawner under one root. Heights are offsets from the same
 * ground value, and depth comes from the sorting order passed to Shape, where a higher number is
 * drawn in front. The builders set the references their controllers need, so a part that is
 * renamed or moved has to keep those assignments.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Maps;

namespace Game.Battle.Modes.Trick;

/// <summary>
/// The trick-mode field ("Map/Trick/Map0"), drawn from shapes: a hall between two gates, the door in its middle with
/// the two difficulty wheels behind it, the TV and the round counter above, the lever beside the hero's start, the
/// back wall's layers and a fog, and the one spawner whose enemies walk in from both edges.
/// </summary>
public static class TrickMapTemplate
{
    public const string Path = "Map/Trick/Map0";
    /// <summary>
    /// Half the distance between the gates. The field and the spawner both receive it, so gates and
    /// spawn points stay in step when it changes.
    /// </summary>
    public const float GateHalf = 10f;
    public const float SpawnInset = 1.2f;
    public const float LeverX = -3.5f;

    /// <summary>The canyon land, as scenery.</summary>
    public const int Scenery = 3;

    public static readonly Vector3 CameraStart = GatedArenaTemplate.CameraStart;

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(Path, Build);
    }

    /// <summary>
    /// The door and the lever are built before the sounds because the audio component subscribes to
    /// their tracks in its Start and needs both references by then. The spawner comes last and is
    /// handed to the map as its spawn point.
    /// </summary>
    private static void Build(GameObject root)
    {
        var ground = MapTemplates.GroundTop;
        var map = MapTemplates.GatedField<ManagerMapTrickMode>(root, Scenery, GateHalf, CameraStart);
        BuildHall(root, ground);
        var door = BuildDoor(root, ground);
        BuildWheels(root, ground);
        BuildTv(root, ground);
        BuildCounter(root, ground);
        var lever = BuildLever(root, ground);
        var sounds = root.AddComponent<PlayAudioTrickMode>();
        sounds.dor = door;
        sounds.canGat = lever;
        var spawner = MapTemplates.GateSpawner<ManagerTrickModeSpawnEnemy>(root, GateHalf, SpawnInset);
        map.SpawnPoint = spawner;
    }

    // Columns and arches of the back wall, sliding a little against the camera.
    private static ParallaxTrickMode BuildHall(GameObject root, float ground)
    {
        // The target is left unset, so the component follows the camera once it starts.
        var parallax = root.AddComponent<ParallaxTrickMode>();
        var back = new GameObject("HallBack", root.Transform);
        var front = new GameObject("HallFront", root.Transform);
        // Eight columns stand at -14, -10 and so on up to 14. Each arch is centred 2 to the right
        // of its column, halfway to the next, and one order behind it.
        for (var x = -14f; x <= 14f; x += 4f)
        {
            Shape(back, "Column", SpriteShape.Rect, new Vector2(x, ground + 2.6f), new Vector2(0.7f, 5.2f), new Color(0.33f, 0.24f, 0.3f), -24);
            Shape(back, "Arch", SpriteShape.Ellipse, new Vector2(x + 2f, ground + 4.9f), new Vector2(3.4f, 1.4f), new Color(0.28f, 0.2f, 0.27f), -25);
        }
        for (var x = -15f; x <= 15f; x += 6f)
        {
            Shape(front, "Banner", SpriteShape.Rect, new Vector2(x, ground + 4.2f), new Vector2(0.9f, 1.8f), new Color(0.6f, 0.16f, 0.2f), -18);
            Shape(front, "Torch", SpriteShape.Ellipse, new Vector2(x + 1.4f, ground + 3.2f), new Vector2(0.3f, 0.45f), new Color(1f, 0.7f, 0.25f), -17);
        }
        // A layer's x becomes minus the camera's x times its factor: with the camera at 2, the
        // back goes to -0.3 and the front to -0.6. The larger factor makes the banners seem nearer
        // than the columns.
        parallax.parallaxData.Add(new ParallaxTrickMode.ParallaxData(back.Transform, 0.15f));
        parallax.parallaxData.Add(new ParallaxTrickMode.ParallaxData(front.Transform, 0.3f));
        return parallax;
    }

    /// <summary>
    /// The sorting orders make the depth of the doorway: the dark opening at -15, the wheels'
    /// discs, slots and hubs from -14 to -12, and the leaves at -11 covering them while shut. An
    /// order changed here or in Wheel can put a wheel in front of the closed door.
    /// </summary>
    private static DorTrickModeController BuildDoor(GameObject root, float ground)
    {
        var go = new GameObject("Door", root.Transform);
        go.Transform.LocalPosition = new Vector3(0f, ground + 1.55f, 0f);
        Shape(go, "Frame", SpriteShape.RoundedRect, Vector2.Zero, new Vector2(3.3f, 3.3f), new Color(0.22f, 0.16f, 0.14f), -16);
        Shape(go, "Dark", SpriteShape.Rect, Vector2.Zero, new Vector2(2.9f, 3f), new Color(0.07f, 0.05f, 0.08f), -15);
        var door = go.AddComponent<DorTrickModeController>();
        // Must match the width of the two leaf shapes below. Centred at -0.72 and 0.72, leaves of
        // 1.45 meet in the middle with an overlap of 0.01.
        door.leafWidth = 1.45f;
        door.leftLeaf = Shape(go, "LeafLeft", SpriteShape.Rect, new Vector2(-0.72f, 0f), new Vector2(1.45f, 3f), new Color(0.45f, 0.3f, 0.18f), -11).Transform;
        door.rightLeaf = Shape(go, "LeafRight", SpriteShape.Rect, new Vector2(0.72f, 0f), new Vector2(1.45f, 3f), new Color(0.42f, 0.28f, 0.17f), -11).Transform;
        door.lamp = Shape(go, "Lamp", SpriteShape.Ellipse, new Vector2(0f, 1.85f), new Vector2(0.35f, 0.35f), new Color(0.3f, 0.3f, 0.35f), -10).GetComponent<SpriteRenderer>();
        var fog = Shape(go, "Fog", SpriteShape.Capsule, new Vector2(0f, -1.45f), new Vector2(5f, 0.45f), new Color(0.85f, 0.85f, 0.95f), -3).GetComponent<SpriteRenderer>()!;
        // The fog starts invisible; the door controller holds its renderer.
        fog.Alpha = 0f;
        door.fog = fog;
        return door;
    }

    private static void BuildWheels(GameObject root, float ground)
    {
        Wheel<ControlSpinDifficultMap, ItemUISpinDifficultMap>(root, "WheelDifficult", ground);
        // Both wheels stand on the same spot behind the door, so just the difficulty wheel starts
        // shown.
        Wheel<ControlSpinDifficultReward, ItemUISpinDifficultReward>(root, "WheelReward", ground).SetShown(false);
    }

    private static TWheel Wheel<TWheel, TCell>(GameObject root, string name, float ground)
        where TWheel : ControlSpinDifficult, new()
        where TCell : ItemUISpinDifficult, new()
    {
        var go = new GameObject(name, root.Transform);
        go.Transform.LocalPosition = new Vector3(0f, ground + 1.6f, 0f);
        Shape(go, "Disc", SpriteShape.Ellipse, Vector2.Zero, new Vector2(2.9f, 2.9f), new Color(0.16f, 0.12f, 0.2f), -14);
        Shape(go, "Hub", SpriteShape.Ellipse, Vector2.Zero, new Vector2(0.4f, 0.4f), new Color(0.9f, 0.75f, 0.3f), -12);
        var pointer = Shape(go, "Pointer", SpriteShape.Triangle, new Vector2(0f, 1.55f), new Vector2(0.35f, 0.3f), new Color(1f, 0.95f, 0.8f), -9);
        pointer.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        // The rotor draws nothing and carries the SpinWheel. The slots are its sibling, not its
        // children, so the rotor's turning does not move them through the hierarchy.
        var rotor = new GameObject("Rotor", go.Transform);
        var spin = rotor.AddComponent<SpinWheel>();
        spin.arrow = pointer;
        var slots = new GameObject("Slots", go.Transform);
        spin.slotContent = slots;
        var wheel = go.AddComponent<TWheel>();
        wheel.spin = spin;
        wheel.itemSpinParent = slots;
        // One slot for each row of the wheel's table, and a single one when the table is empty, so
        // the slot container never ends up without a child.
        var count = Math.Max(1, wheel.Rows.Count);
        for (var i = 0; i < count; i++)
        {
            var cell = Shape(slots, "Slot", SpriteShape.RoundedRect, Vector2.Zero, new Vector2(0.8f, 0.32f), Color.White, -13);
            var label = new GameObject("Text", cell.Transform).AddComponent<TextRenderer>();
            label.FontSize = 12f;
            label.Color = Color.White;
            label.SortingOrder = -12;
            var item = cell.AddComponent<TCell>();
            item.bg = cell.GetComponent<SpriteRenderer>();
            item.txtType = label;
            // Items are added in the order of the slot objects, so an index means the same slot in
            // both.
            wheel.items.Add(item);
        }
        // Runs after the spin, the slot parent and the items are all in place.
        wheel.SetUpSpin();
        return wheel;
    }

    private static void BuildTv(GameObject root, float ground)
    {
        var go = new GameObject("Tv", root.Transform);
        go.Transform.LocalPosition = new Vector3(-2.6f, ground + 3.45f, 0f);
        Shape(go, "Case", SpriteShape.RoundedRect, Vector2.Zero, new Vector2(1.2f, 0.9f), new Color(0.2f, 0.2f, 0.24f), -16);
        var screen = Shape(go, "Screen", SpriteShape.Rect, Vector2.Zero, new Vector2(0.95f, 0.65f), new Color(0.2f, 0.35f, 0.55f), -15);
        Shape(go, "Antenna", SpriteShape.Rect, new Vector2(0.2f, 0.6f), new Vector2(0.05f, 0.4f), new Color(0.5f, 0.5f, 0.55f), -16);
        go.AddComponent<TvTrickModeController>().screen = screen.GetComponent<SpriteRenderer>();
    }

    private static void BuildCounter(GameObject root, float ground)
    {
        var sign = new GameObject("RoundSign", root.Transform);
        sign.Transform.LocalPosition = new Vector3(0f, ground + 3.65f, 0f);
        Shape(sign, "Board", SpriteShape.RoundedRect, Vector2.Zero, new Vector2(1.3f, 0.6f), new Color(0.12f, 0.1f, 0.12f), -16);
        var counter = new GameObject("RoundNumber", sign.Transform);
        var number = counter.AddComponent<NumberRoundController>();
        var digits = new[] { number.animNumber1, number.animNumber2, number.animNumber3 };
        for (var i = 0; i < digits.Length; i++)
        {
            var digit = new GameObject("Digit" + (i + 1), counter.Transform);
            // The places are fixed at -0.3, 0 and 0.3 and fill from the left: round 7 shows in the
            // first place alone, round 12 in the first two.
            digit.Transform.LocalPosition = new Vector3(-0.3f + (i * 0.3f), 0f, 0f);
            var text = digit.AddComponent<TextRenderer>();
            text.FontSize = 26f;
            text.Color = new Color(1f, 0.85f, 0.3f);
            text.SortingOrder = -14;
            digits[i].Renderer = text;
        }
        // Comes after the loop because a digit writes its text through its renderer; set earlier,
        // the number would not appear until the next call.
        number.SetNumber(1);
    }

    // A post and a handle; a kinematic trigger on the enemies' layer, so the hero's blows meet it.
    private static SetupSpinTrickMode BuildLever(GameObject root, float ground)
    {
        var go = new GameObject("Lever", root.Transform);
        go.Transform.LocalPosition = new Vector3(LeverX, ground, 0f);
        go.Layer = ArenaLayers.Enemy;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.9f, 1.6f);
        // Half the height, so the box stands on the ground and reaches 1.6 up.
        box.Offset = new Vector2(0f, 0.8f);
        Shape(go, "Base", SpriteShape.RoundedRect, new Vector2(0f, 0.2f), new Vector2(0.9f, 0.4f), new Color(0.35f, 0.33f, 0.36f), -6);
        // The lever script rotates this pivot, not the rod. The rod is 1.1 long and centred 0.55
        // above the pivot, so its foot lies on the pivot and the handle tips about its lower end,
        // with the knob following.
        var pivot = new GameObject("Handle", go.Transform);
        pivot.Transform.LocalPosition = new Vector3(0f, 0.35f, 0f);
        Shape(pivot, "Rod", SpriteShape.Rect, new Vector2(0f, 0.55f), new Vector2(0.14f, 1.1f), new Color(0.7f, 0.7f, 0.75f), -5);
        Shape(pivot, "Knob", SpriteShape.Ellipse, new Vector2(0f, 1.15f), new Vector2(0.38f, 0.38f), new Color(0.9f, 0.2f, 0.2f), -4);
        // Added after the collider, so that its Awake can find the box by itself even if it runs
        // before the assignment below.
        var lever = go.AddComponent<SetupSpinTrickMode>();
        lever.boxCollider = box;
        lever.handle = pivot.Transform;
        return lever;
    }

    /// <summary>
    /// Creates one sprite object at a position local to its parent and returns it, so callers can
    /// keep its transform or renderer or hang further objects on it.
    /// </summary>
    private static GameObject Shape(GameObject parent, string name, SpriteShape shape, Vector2 at, Vector2 size, Color color, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Size = size;
        sprite.Color = color;
        sprite.SortingOrder = order;
        return go;
    }
}
