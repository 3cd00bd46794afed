/*
 * Builds the pickup objects in code and registers them by path, so spawners can ask the registry
 * for a template instead of an asset. Register ties each path to a private builder, which receives
 * a bare GameObject and adds tag, body, colliders, shapes and finally the script that runs the
 * pickup. Most builders follow one layout: the root holds the body, and a child named "Pickup"
 * holds a trigger for the hero. Scripts such as SoulInGame and CoinInGame look up their body on
 * their own object, so body and script must share the root.
 */
using Engine.Effects;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;

namespace Game.Battle.Pickups;

/// <summary>The item pickups of a battle, drawn from shapes: the thrown material or recipe and the boss's bobbing drop.</summary>
public static class PickupTemplates
{
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(AccessoryInGame.TemplatePath, BuildAccessory, startActive: false);
        // One template per enum value, so a new kind gets its path here without further edits, but
        // takes the fallback colour and label until PotionColor and PotionTextKey name it.
        foreach (var kind in Enum.GetValues<Modes.TypeBonusInMap>())
        {
            registry.TryRegisterPrefab(PotionPath(kind), go => BuildPotion(go, kind), startActive: false);
        }
        registry.TryRegisterPrefab(TrapPotionPath, BuildTrapPotion, startActive: false);
        // This single check on the Soul's path decides for both templates, so code that registers
        // its own Soul beforehand must supply the text too. Without a text template
        // SoulInGame.ShowText skips the rising number and puts the Soul away at once.
        if (!registry.Exists(SoulInGame.TemplatePath))
        {
            registry.RegisterPrefab(SoulInGame.TemplatePath, BuildSoul, startActive: false);
            registry.RegisterPrefab(SoulInGame.TextPath, BuildSoulText, startActive: false);
        }
        registry.TryRegisterPrefab(EventCoinInGame.TemplatePath, BuildEventCoin, startActive: false);
        registry.TryRegisterPrefab(ItemDropInGame.TemplatePath, BuildItemDrop, startActive: false);
    }

    private static void BuildAccessory(GameObject go)
    {
        go.Tag = "Item";
        go.Layer = ArenaLayers.Pickup;
        go.AddComponent<Rigidbody2D>().FreezeRotation = true;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.36f, 0.36f);
        Shape(go, new Color(0.45f, 0.85f, 0.95f), new Vector2(0.36f, 0.36f), SpriteShape.RoundedRect, 4);
        // The rim is 0.1 larger than the body and sorted one step behind it, which leaves a border
        // of 0.05 on each side.
        var rim = new GameObject("Rim", go.Transform);
        Shape(rim, new Color(1f, 1f, 1f, 0.8f), new Vector2(0.46f, 0.46f), SpriteShape.RoundedRect, 3);
        // The hero meets the pickup's trigger, not its body, which rests on the floor.
        var take = new GameObject("Pickup", go.Transform);
        take.AddComponent<CircleCollider2D>().Radius = 0.35f;
        take.GetComponent<CircleCollider2D>()!.IsTrigger = true;
        go.AddComponent<AccessoryInGame>();
    }

    /// <summary>
    /// The enum member's name becomes part of the path: Def gives "Item/PotionDef". Renaming a
    /// member therefore changes its path, and a member called Trap would collide with
    /// TrapPotionPath.
    /// </summary>
    public static string PotionPath(Modes.TypeBonusInMap kind) => "Item/Potion" + kind;

    /// <summary>The poison flask a broken trap throws.</summary>
    public const string TrapPotionPath = "Item/PotionTrap";

    /// <summary>A round flask with a neck, coloured by what it gives.</summary>
    public static Color PotionColor(Modes.TypeBonusInMap kind) => kind switch
    {
        Modes.TypeBonusInMap.Def => new Color(0.35f, 0.6f, 1f),
        Modes.TypeBonusInMap.Speed => new Color(0.4f, 0.95f, 0.45f),
        Modes.TypeBonusInMap.Atk => new Color(1f, 0.55f, 0.15f),
        _ => new Color(0.95f, 0.25f, 0.3f),
    };

    // A sickly purple flask: the hero who catches it is poisoned.
    private static void BuildTrapPotion(GameObject go)
    {
        // HP only fills the kind parameter and so the label key; the purple passed here colours
        // flask, burst and label in place of the HP red.
        BuildPotion(go, Modes.TypeBonusInMap.HP, new Color(0.6f, 0.25f, 0.75f));
        var trap = go.GetComponent<BonusInGame>()!;
        trap.isTrap = true;
        // Poison has no name to show: it bursts alone.
        trap.isUseImgs = true;
        // Replaces the potion sound that BuildPotion has already set, so it has to come after that
        // call.
        trap.audioCoin = Foundation.GeneratedSounds.Get(PoisonSound);
    }

    private static void BuildPotion(GameObject go, Modes.TypeBonusInMap kind) => BuildPotion(go, kind, PotionColor(kind));

    /// <summary>
    /// Shared by ordinary and trap flasks. It adds BonusInGame to the root, which BuildTrapPotion
    /// relies on when it fetches that component without a null check.
    /// </summary>
    private static void BuildPotion(GameObject go, Modes.TypeBonusInMap kind, Color color)
    {
        go.Tag = "Item";
        go.Layer = ArenaLayers.Pickup;
        go.AddComponent<Rigidbody2D>().FreezeRotation = true;
        go.AddComponent<CircleCollider2D>().Radius = 0.2f;
        Shape(go, color, new Vector2(0.4f, 0.4f), SpriteShape.Ellipse, 4);
        var neck = new GameObject("Neck", go.Transform);
        // The neck is 0.16 high and centred at 0.25, so it spans 0.17 to 0.33 and overlaps the
        // flask's top edge at 0.2, leaving no gap.
        neck.Transform.LocalPosition = new Vector3(0f, 0.25f, 0f);
        Shape(neck, new Color(0.9f, 0.9f, 0.95f), new Vector2(0.14f, 0.16f), SpriteShape.Rect, 4);
        var take = new GameObject("Pickup", go.Transform);
        var trigger = take.AddComponent<CircleCollider2D>();
        // Reaches 0.12 beyond the solid radius of 0.2, so the hero catches the flask before
        // touching its body.
        trigger.Radius = 0.32f;
        trigger.IsTrigger = true;
        var burst = new GameObject("Particle", go.Transform).AddComponent<ParticleEmitter>();
        // Spawning the flask must not set off the burst, which belongs to the catch.
        burst.PlayOnEnable = false;
        burst.BurstCount = 14;
        burst.LifetimeMin = 0.25f;
        burst.LifetimeMax = 0.45f;
        burst.SpeedMin = 1.5f;
        burst.SpeedMax = 3.5f;
        burst.StartSize = 0.12f;
        burst.EndSize = 0.03f;
        burst.StartColor = color;
        // Ends on the same colour at zero alpha, so the particles fade out without shifting hue.
        burst.EndColor = color.WithAlpha(0f);
        burst.SortingOrder = 6;
        var label = new GameObject("Text", go.Transform);
        label.SetActive(false);
        var text = label.AddComponent<TextRenderer>();
        text.FontId = 1;
        text.FontSize = 24f;
        text.SortingOrder = 20;
        var potion = go.AddComponent<BonusInGame>();
        potion.audioCoin = Foundation.GeneratedSounds.Get(PotionSound);
        potion.particle = burst;
        potion.text = text;
        potion.textKey = PotionTextKey(kind);
        potion.colorDefautTxt = color;
    }

    /// <summary>The name that rises over a caught potion: what it gives.</summary>
    public static string PotionTextKey(Modes.TypeBonusInMap kind) => kind switch
    {
        Modes.TypeBonusInMap.Def => "stat_defense",
        Modes.TypeBonusInMap.Speed => "stat_move_speed",
        Modes.TypeBonusInMap.Atk => "stat_damage",
        _ => "stat_health",
    };

    /// <summary>The sounds of catching a flask: a potion's, and the poison's a broken trap throws.</summary>
    public const string PotionSound = "pickup.potion";

    public const string PoisonSound = "pickup.poison";

    // A pale blue flame with a white heart, floating; it never touches the floor.
    private static void BuildSoul(GameObject go)
    {
        go.Tag = "Item";
        go.Layer = ArenaLayers.Pickup;
        var body = go.AddComponent<Rigidbody2D>();
        // SoulInGame makes the body dynamic on a throw and lifts it with a tween; gravity would
        // pull against that rise and the hover.
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        Shape(go, new Color(0.45f, 0.8f, 1f, 0.85f), new Vector2(0.36f, 0.46f), SpriteShape.Ellipse, 4);
        var heart = new GameObject("Heart", go.Transform);
        Shape(heart, new Color(0.95f, 1f, 1f), new Vector2(0.16f, 0.2f), SpriteShape.Ellipse, 5);
        var take = new GameObject("Pickup", go.Transform);
        var trigger = take.AddComponent<CircleCollider2D>();
        trigger.Radius = 0.35f;
        trigger.IsTrigger = true;
        go.AddComponent<SoulInGame>();
    }

    private static void BuildSoulText(GameObject go)
    {
        // The text stays unset here because SoulInGame.ShowText writes "+" and the value on each
        // spawn. It looks for the renderer on the spawned object itself, so the label must not
        // move to a child.
        var label = go.AddComponent<TextRenderer>();
        label.FontId = 1;
        label.FontSize = 28f;
        label.Color = new Color(0.6f, 0.9f, 1f);
        label.SortingOrder = 20;
    }

    // A violet coin with a star-bright rim, so it is not taken for gold.
    private static void BuildEventCoin(GameObject go)
    {
        go.Tag = "Coin";
        go.Layer = ArenaLayers.Pickup;
        go.AddComponent<Rigidbody2D>().FreezeRotation = true;
        // Solid, half the 0.34 sprite width, so the coin rests on the floor at its visible edge.
        go.AddComponent<CircleCollider2D>().Radius = 0.17f;
        Shape(go, new Color(0.7f, 0.35f, 0.95f), new Vector2(0.34f, 0.34f), SpriteShape.Ellipse, 4);
        var rim = new GameObject("Rim", go.Transform);
        Shape(rim, new Color(1f, 0.9f, 0.5f), new Vector2(0.42f, 0.42f), SpriteShape.Ellipse, 3);
        var take = new GameObject("Pickup", go.Transform);
        var trigger = take.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        // The flash is looked up once, while the template is built. If nothing is found under that
        // path, fxCoin stays null and Collect pays without a flash.
        go.AddComponent<EventCoinInGame>().fxCoin = Resources.LoadPrefab(CoinInGame.FxPath);
    }

    private static void BuildItemDrop(GameObject go)
    {
        go.Tag = "Item";
        var body = go.AddComponent<Rigidbody2D>();
        // ItemDropInGame moves the Transform itself, both falling and bobbing, so physics must not
        // drive this body as well.
        body.BodyType = RigidbodyType2D.Kinematic;
        // The only collider is a trigger, so the floor does not stop the drop; its fall ends at
        // pointIdle instead.
        var trigger = go.AddComponent<CircleCollider2D>();
        trigger.Radius = 0.4f;
        trigger.IsTrigger = true;
        Shape(go, new Color(1f, 0.55f, 0.2f), new Vector2(0.5f, 0.5f), SpriteShape.Ellipse, 4);
        var glow = new GameObject("Glow", go.Transform);
        Shape(glow, new Color(1f, 0.85f, 0.4f, 0.45f), new Vector2(0.8f, 0.8f), SpriteShape.Ellipse, 3);
        // The template carries no effect: onTriggerPlayer is null until the dropper sets it, and
        // touches are ignored until then.
        go.AddComponent<ItemDropInGame>();
    }

    /// <summary>
    /// Adds a renderer to the given object, so a second shape such as a rim or neck needs its own
    /// child.
    /// </summary>
    private static void Shape(GameObject go, Color color, Vector2 size, SpriteShape shape, int order)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Color = color;
        sprite.Size = size;
        sprite.Shape = shape;
        sprite.Roundness = 0.35f;
        sprite.SortingOrder = order;
    }
}
