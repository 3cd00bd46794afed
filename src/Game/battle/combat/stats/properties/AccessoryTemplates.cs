/*
 * Registers a builder for every accessory object in the resource registry, under the same prefix
 * that Accessories.Create puts before a name when it loads one. Register goes through the table of
 * wearables, which share one token builder and differ only in colour, and then adds the drum, the
 * shield and the stone with builders of their own. A builder is handed a game object and fills it
 * with components and child shapes. All the drawing goes through Shape, which makes one child
 * object per shape.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// The accessory objects under "Accessory/", drawn from shapes: a small token at the hero's heart for each
/// wearable accessory, and the special effects the items place (the drum, the shield, the stone).
/// </summary>
public static class AccessoryTemplates
{
    /// <summary>The wearable accessories by name, each with the colour of its token.</summary>
    public static readonly IReadOnlyList<(string Name, Color Color)> Wearables =
    [
        ("Rusty Ring", new Color(0.6f, 0.4f, 0.3f)), ("Cloth Charm", new Color(0.8f, 0.75f, 0.6f)), ("Bone Amulet", new Color(0.9f, 0.88f, 0.8f)),
        ("Copper Ring", new Color(0.8f, 0.5f, 0.3f)), ("Leather Charm", new Color(0.6f, 0.4f, 0.25f)), ("Fang Amulet", new Color(0.95f, 0.95f, 0.9f)),
        ("Silver Ring", new Color(0.8f, 0.82f, 0.88f)), ("Hunter Charm", new Color(0.4f, 0.6f, 0.3f)), ("Jade Amulet", new Color(0.3f, 0.8f, 0.5f)),
        ("Sapphire Ring", new Color(0.25f, 0.4f, 0.95f)), ("Warden Charm", new Color(0.5f, 0.6f, 0.7f)), ("Moon Amulet", new Color(0.85f, 0.9f, 1f)),
        ("Ruby Ring", new Color(0.9f, 0.15f, 0.2f)), ("Dragon Charm", new Color(0.8f, 0.3f, 0.1f)), ("Sun Amulet", new Color(1f, 0.8f, 0.2f)),
        ("Phoenix Ring", new Color(1f, 0.45f, 0.15f)), ("Titan Charm", new Color(0.55f, 0.5f, 0.45f)), ("Star Amulet", new Color(1f, 0.95f, 0.5f)),
        ("Ancient Ring", new Color(0.7f, 0.6f, 0.3f)), ("Eternal Charm", new Color(0.7f, 0.4f, 0.9f)), ("Void Amulet", new Color(0.3f, 0.15f, 0.45f)),
        ("Bronze Drum", new Color(0.7f, 0.5f, 0.2f)),
        ("Arvilas Aegis", new Color(0.35f, 0.65f, 1f)),
        ("Holy Grail", new Color(1f, 0.85f, 0.3f)),
        ("Katana", new Color(0.85f, 0.85f, 0.9f)),
        ("Philosopher Stone", new Color(0.85f, 0.1f, 0.2f)),
        ("Mask of Seven Sins", new Color(0.4f, 0.1f, 0.5f)),
        ("Cursed Doll", new Color(0.6f, 0.3f, 0.4f)),
        ("Blood Pact", new Color(0.55f, 0.05f, 0.1f)),
        ("Mask of Greed", new Color(0.9f, 0.75f, 0.2f)),
        ("Pandora Box", new Color(0.5f, 0.3f, 0.2f)),
        ("Golden Purse", new Color(1f, 0.8f, 0.2f)),
        ("Scholar Quill", new Color(0.95f, 0.95f, 0.85f)),
        ("Black Acid Vial", new Color(0.2f, 0.35f, 0.1f)),
        ("Summoner Horn", new Color(0.75f, 0.55f, 0.35f)),
        ("Ancient Crown", new Color(0.9f, 0.7f, 0.2f)),
        ("Wind Cloak", new Color(0.6f, 0.9f, 0.9f)),
        ("War Gauntlet", new Color(0.6f, 0.6f, 0.65f)),
        ("Ranger Mantle", new Color(0.35f, 0.55f, 0.3f)),
        ("Last Stand Talisman", new Color(1f, 0.4f, 0.3f)),
        ("Hunter Eye", new Color(0.3f, 0.8f, 0.4f)),
        ("Vampire Fang", new Color(0.7f, 0.1f, 0.15f)),
        ("Duelist Sigil", new Color(0.8f, 0.2f, 0.3f)),
        ("Snow Flower", new Color(0.85f, 0.95f, 1f)),
        ("Mask of Envy", new Color(0.2f, 0.7f, 0.3f)),
        ("Mask of Lust", new Color(0.9f, 0.3f, 0.6f)),
        ("Herald Banner", new Color(0.8f, 0.3f, 0.2f)),
        ("Spiked Mail", new Color(0.5f, 0.5f, 0.55f)),
        ("Excalibur", new Color(0.8f, 0.85f, 1f)),
        ("Old Brick", new Color(0.6f, 0.35f, 0.25f)),
        ("Gungnir", new Color(0.75f, 0.8f, 0.9f)),
        ("Arcane Orb", new Color(0.45f, 0.35f, 0.95f)),
        ("Thunder Charm", new Color(1f, 0.95f, 0.3f)),
        ("Mage Robe", new Color(0.35f, 0.3f, 0.7f)),
        ("Chaos Gloves", new Color(0.5f, 0.1f, 0.6f)),
        ("Chaos Staff", new Color(0.35f, 0.05f, 0.45f)),
        ("Trishul", new Color(0.3f, 0.55f, 0.85f)),
        ("Crossbow", new Color(0.55f, 0.4f, 0.25f)),
        ("The Last Bullet", new Color(0.8f, 0.6f, 0.3f)),
        ("Mirror Shard", new Color(0.8f, 0.9f, 0.95f)),
    ];

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        foreach (var (name, color) in Wearables)
        {
            // The loop variables are new in each round, so each builder keeps the colour of its
            // own entry even when it runs after the loop has ended.
            Add(registry, name, go => BuildToken(go, color));
        }
        Add(registry, DongSonDrum.TemplateName, BuildDrum);
        Add(registry, ArvilasProtection.TemplateName, BuildShield);
        Add(registry, PhilosopherStone.EffectName, BuildStone);
    }

    private static void Add(ResourceRegistry registry, string name, Action<GameObject> build)
    {
        // The key must match the one Accessories.Create asks for: "Katana" is stored as
        // "Accessory/Katana". The result of the attempt is not passed on to the caller.
        registry.TryRegisterPrefab(Accessories.PathPrefix + name, build);
    }

    // A small gem on a gold setting at the heart.
    private static void BuildToken(GameObject go, Color color)
    {
        // The setting is wider than the gem and one sorting step lower, so a gold rim of (0.26 -
        // 0.17) / 2 = 0.045 stays visible around the gem.
        Shape(go, "Setting", SpriteShape.Ellipse, new Vector2(0.26f, 0.26f), Vector2.Zero, new Color(0.95f, 0.8f, 0.3f), 6);
        Shape(go, "Gem", SpriteShape.Ellipse, new Vector2(0.17f, 0.17f), Vector2.Zero, color, 7);
    }

    // A bronze drum over the hero's head; each strike flashes a ring and opens a wide hit box for a moment.
    private static void BuildDrum(GameObject go)
    {
        // PropertyRules looks for this component on the copy it creates, and the end of this
        // method fetches it again to hand over the strike and the hit box.
        go.AddComponent<DongSonDrum>();
        Shape(go, "Body", SpriteShape.RoundedRect, new Vector2(0.7f, 0.45f), new Vector2(0.6f, 1f), new Color(0.65f, 0.45f, 0.2f), 6);
        // The body is 0.45 high around y = 1, so its top edge is at 1.225; the face at 1.23 sits
        // on that edge, and the star shares its centre one order higher.
        Shape(go, "Face", SpriteShape.Ellipse, new Vector2(0.7f, 0.18f), new Vector2(0.6f, 1.23f), new Color(0.85f, 0.65f, 0.3f), 7);
        Shape(go, "Star", SpriteShape.Triangle, new Vector2(0.2f, 0.12f), new Vector2(0.6f, 1.23f), new Color(1f, 0.9f, 0.5f), 8);
        var strike = new GameObject("Strike", go.Transform);
        // The shapes of the strike are placed relative to this point: the rim at -1.1 ends up at
        // -0.6 - 1.1 = -1.7 from the drum's origin.
        strike.Transform.LocalPosition = new Vector3(0.6f, -0.6f, 0f);
        Shape(strike, "Wave", SpriteShape.Ellipse, new Vector2(5f, 2.6f), Vector2.Zero, new Color(1f, 0.8f, 0.3f, 0.35f), 2);
        Shape(strike, "Rim", SpriteShape.Ellipse, new Vector2(5.2f, 0.3f), new Vector2(0f, -1.1f), new Color(1f, 0.9f, 0.4f, 0.7f), 3);
        strike.AddComponent<ShowBriefly>();
        // The strike starts inactive, as the hit box does below, so a new drum shows no wave and
        // hits nothing until they are switched on.
        strike.SetActive(false);
        var box = new GameObject("HitBox", go.Transform) { Tag = PlayerController.TagPlayerAttack, Layer = ArenaLayers.PlayerAttack };
        var collider = box.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        collider.Size = new Vector2(5f, 2.4f);
        // The box object stays at the drum's origin, so the offset repeats the strike's position
        // to lay the collider over the wave. With the size above it spans x from -1.9 to 3.1 and y
        // from -1.8 to 0.6; move the strike and this offset together.
        collider.Offset = new Vector2(0.6f, -0.6f);
        box.AddComponent<DrumDamageController>().damageInfo = new CharacterDamageInfo(CharacterAttackType.Skill, 0);
        box.AddComponent<ShowBriefly>();
        box.SetActive(false);
        // The component was added at the top of this method, so the lookup finds it. The two
        // fields are filled last because both objects have to exist first.
        var drum = go.GetComponent<DongSonDrum>()!;
        drum.effectGultar = strike;
        drum.hitbox = box;
    }

    // A round blue shield before the hero; it shrinks away again after each block.
    private static void BuildShield(GameObject go)
    {
        go.AddComponent<ArvilasProtection>();
        // Scaling is switched on for the shield and the stone only; the drum's strike and hit box
        // keep the default of ShowBriefly.
        go.AddComponent<ShowBriefly>().byScale = true;
        Shape(go, "Shield", SpriteShape.Ellipse, new Vector2(0.9f, 1.5f), new Vector2(0.55f, 0f), new Color(0.35f, 0.65f, 1f, 0.55f), 8);
        Shape(go, "Boss", SpriteShape.Ellipse, new Vector2(0.3f, 0.3f), new Vector2(0.6f, 0f), new Color(0.95f, 0.85f, 0.4f), 9);
    }

    // A red stone glowing at the hero's heart on a rebirth.
    private static void BuildStone(GameObject go)
    {
        // Unlike the drum and the shield, the stone has no behaviour component of its own: it is a
        // picture that ShowBriefly controls.
        go.AddComponent<ShowBriefly>().byScale = true;
        // The glow is mostly transparent and one order below the stone, so it surrounds the stone
        // without covering it.
        Shape(go, "Glow", SpriteShape.Ellipse, new Vector2(1.6f, 1.6f), Vector2.Zero, new Color(1f, 0.3f, 0.3f, 0.3f), 6);
        Shape(go, "Stone", SpriteShape.Ellipse, new Vector2(0.35f, 0.45f), Vector2.Zero, new Color(0.85f, 0.1f, 0.2f), 7);
    }

    /// <summary>
    /// Each shape becomes its own child, so it follows the parent's position, scale and active
    /// state; the place given is local to that parent. A higher order is drawn over a lower one,
    /// which is how the builders layer their parts.
    /// </summary>
    private static void Shape(GameObject parent, string name, SpriteShape shape, Vector2 size, Vector2 at, Color color, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Size = size;
        sprite.Color = color;
        sprite.SortingOrder = order;
    }
}
