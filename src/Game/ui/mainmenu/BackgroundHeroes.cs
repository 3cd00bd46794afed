/*
 * Registers one prefab builder per hero id, and each builder draws its scenery only when the
 * registry runs it. Build takes the hero's two glow colours, darkens them with Shade, lays the
 * floor and then adds the shapes of that hero through Piece. Positions come from fixed formulas on
 * the loop index, so a hero's scenery looks the same each time.
 */
using Engine.Rendering;

namespace Game.Ui.MainMenu;

/// <summary>
/// The scenery behind each hero's podium, drawn from shapes: sword hall pillars, archer woods, ice spires,
/// warmaniac crags, gunner city towers and mage stars. Registered at "QKPrefabs/BackgroundHero/BackgroundHero{id}".
/// </summary>
public static class BackgroundHeroes
{
    public const string PathPrefix = "QKPrefabs/BackgroundHero/BackgroundHero";
    public const int Count = 6;
    /// <summary>
    /// Lies between the backdrop's wash at -30 and its glow at -10; all pieces share it.
    /// </summary>
    public const int SortingOrder = -20;

    /// <summary>Where the scenery's floor ends and the wall behind begins, in the podium's units.</summary>
    public const float FloorTop = -3f;

    public static string PathOf(int heroId) => PathPrefix + heroId.ToString(CultureInfo.InvariantCulture);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        for (var id = 0; id < Count; id++)
        {
            // A path that is already registered keeps its prefab, so a second call adds nothing.
            if (!registry.Exists(PathOf(id)))
            {
                // The lambda needs its own copy: a for loop has one shared variable, and a builder
                // run after the loop would read 6 for every hero.
                var heroId = id;
                registry.RegisterPrefab(PathOf(id), go => Build(go, heroId));
            }
        }
    }

    private static void Build(GameObject go, int heroId)
    {
        var (first, second) = PodiumColors.GetColorGlow(heroId);
        var dark = Shade(first, 0.35f);
        var mid = Shade(second, 0.55f);
        // The floor everything stands on, down past the bottom of the screen.
        Piece(go, "Floor", SpriteShape.Rect, new Vector2(0f, FloorTop - 2f), new Vector2(22f, 4f), Shade(first, 0.5f));
        switch (heroId)
        {
            case 0:
                // Columns from the floor up past the top of the screen, so none ends in mid-air as a loose box.
                for (var i = 0; i < 4; i++)
                {
                    var x = -7.5f + i * 5f;
                    Piece(go, "Pillar" + i, SpriteShape.Rect, new Vector2(x, FloorTop + 4.5f), new Vector2(0.9f, 9f), mid);
                    Piece(go, "Base" + i, SpriteShape.Rect, new Vector2(x, FloorTop + 0.2f), new Vector2(1.5f, 0.4f), dark);
                }
                break;
            case 1:
                for (var i = 0; i < 6; i++)
                {
                    var x = -8f + i * 3.2f;
                    Piece(go, "Trunk" + i, SpriteShape.Rect, new Vector2(x, -1f), new Vector2(0.4f, 4f), dark);
                    // Crowns alternate between heights 2 and 2.8; at 2.8 the lower edge is 2.8 -
                    // 1.8 = 1, just meeting the trunk's top at -1 + 2 = 1.
                    Piece(go, "Crown" + i, SpriteShape.Triangle, new Vector2(x, 2f + (i % 2) * 0.8f), new Vector2(2.4f, 3.6f), mid);
                }
                break;
            case 2:
                for (var i = 0; i < 5; i++)
                {
                    var x = -7f + i * 3.5f;
                    // The two remainders differ in period, so heights run 6, 7, 8, 6, 7 while
                    // centres alternate between 0.5 and 1.5.
                    Piece(go, "Spire" + i, SpriteShape.Triangle, new Vector2(x, 0.5f + (i % 2)), new Vector2(1.6f, 6f + (i % 3)), mid);
                }
                break;
            case 3:
                for (var i = 0; i < 4; i++)
                {
                    var x = -7f + i * 4.6f;
                    Piece(go, "Crag" + i, SpriteShape.Triangle, new Vector2(x, -0.5f), new Vector2(4.2f, 5f + (i % 2) * 2f), mid);
                }
                Piece(go, "Sun", SpriteShape.Ellipse, new Vector2(4.4f, 1.4f), new Vector2(1.4f, 1.4f), first);
                break;
            case 4:
                for (var i = 0; i < 7; i++)
                {
                    var x = -8.5f + i * 2.8f;
                    // The remainder gives an uneven skyline without randomness: heights 3, 5, 7,
                    // 4, 6, 3, 5. The centre is raised by half the height below, so each tower
                    // stands on -3, the value of FloorTop.
                    var height = 3f + (i * 7 % 5);
                    Piece(go, "Tower" + i, SpriteShape.Rect, new Vector2(x, -3f + height * 0.5f), new Vector2(2f, height), mid);
                }
                break;
            default:
                for (var i = 0; i < 14; i++)
                {
                    // Multiplying by 37 modulo 17 scatters the stars over 14 different columns;
                    // star 6 gets 222 % 17 = 1, so x is -7.5, and 138 % 11 = 6, so y is 2.3.
                    var x = -8.5f + (i * 37 % 17);
                    var y = -1f + (i * 23 % 11) * 0.55f;
                    Piece(go, "Star" + i, SpriteShape.Ellipse, new Vector2(x, y), new Vector2(0.22f + (i % 3) * 0.1f), first);
                }
                Piece(go, "Moon", SpriteShape.Ellipse, new Vector2(-5.5f, 3.6f), new Vector2(1.8f, 1.8f), second);
                break;
        }
    }

    private static void Piece(GameObject parent, string name, SpriteShape shape, Vector2 position, Vector2 size, Color color)
    {
        var piece = new GameObject(name, parent.Transform);
        piece.Transform.LocalPosition = new Vector3(position, 0f);
        var sprite = piece.AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Size = size;
        sprite.Color = color;
        sprite.SortingOrder = SortingOrder;
    }

    /// <summary>
    /// Scales the three colour channels and sets alpha to 1, so a see-through glow colour still
    /// gives a solid piece.
    /// </summary>
    private static Color Shade(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, 1f);
}
