/*
 * Holds the fixed table of ordinary enemy kinds, one list per campaign map, and looks a kind up by
 * id. The map lists are the source; ByMap groups them by map and All joins them into one list,
 * which Find searches. An entry gives id, skeleton, skin, scale and height, and sets further flags
 * only where they differ from EnemyKind's defaults. The data is built once, when the class is
 * first used.
 */
namespace Game.Battle.Enemies;

/// <summary>
/// Every ordinary enemy kind, map by map, drawn from the three skeleton families. The bosses of maps 2-4 come
/// with their own templates. Most kinds walk in from the area's two sides; the big golems and trolls drop onto the
/// area's ground points, the burrowing leech and sand runner anywhere inside it, the witch onto the hero.
/// </summary>
public static class EnemyKinds
{
    /// <summary>
    /// A family is shared by many kinds and the skin tells them apart. The skin name "default" has
    /// a meaning of its own: EnemyLooks turns it into null.
    /// </summary>
    public const string Biped = "skeletons/enemy_biped";
    public const string Beast = "skeletons/enemy_beast";
    public const string Flyer = "skeletons/enemy_flyer";

    /// <summary>
    /// Ids start at a multiple of 8 for each map: 0, 8, 16 and 24. In a flyer's entry the first
    /// Flyer is the skeleton path above, while the one in braces is EnemyKind's flag; both are
    /// needed. This is the one list with a boss in it, id 7.
    /// </summary>
    public static IReadOnlyList<EnemyKind> Forest { get; } =
    [
        new(0, Biped, "goblin", 0.85f, 1.9f),
        new(1, Beast, "default", 1f, 1.2f) { Explode = TypeExplode.Explode_medium },
        new(2, Biped, "brute", 1.2f, 2.3f) { Spawn = Spawners.TypeSpawnEnemy.GROUND, BodyParts = true, Explode = TypeExplode.Explode_medium, Part = EnemyPart.Golem },
        new(3, Biped, "archer", 0.9f, 2f) { Shot = EnemyShot.Arrow },
        new(4, Flyer, "default", 1.3f, 2f) { Flyer = true, CanFall = false, Explode = TypeExplode.Explode_tiny },
        new(5, Biped, "shield", 1f, 2.1f) { CanFall = false },
        new(6, Biped, "shaman", 0.95f, 2f),
        new(7, Biped, "warlord", 1.55f, 3f) { IsBoss = true, CanFall = false, Explode = TypeExplode.Explode_large },
    ];

    /// <summary>
    /// Ids 8 to 14. Id 15 is left out, so Find returns null for it and the next map starts at 16.
    /// </summary>
    public static IReadOnlyList<EnemyKind> Swamp { get; } =
    [
        new(8, Biped, "bogcrawler", 0.95f, 2f),
        new(9, Beast, "leech", 0.95f, 1.1f) { Spawn = Spawners.TypeSpawnEnemy.BOTTOM },
        new(10, Biped, "mudgolem", 1.3f, 2.5f) { Spawn = Spawners.TypeSpawnEnemy.GROUND, BodyParts = true, CanFall = false, Explode = TypeExplode.Explode_medium, Part = EnemyPart.Golem },
        new(11, Beast, "toad", 0.9f, 1.3f),
        new(12, Flyer, "swamp", 1.2f, 2f) { Flyer = true, CanFall = false, Explode = TypeExplode.Explode_tiny },
        new(13, Biped, "turtle", 1.05f, 2.1f) { CanFall = false },
        new(14, Biped, "witch", 0.95f, 2f) { Spawn = Spawners.TypeSpawnEnemy.POSPLAYER },
    ];

    /// <summary>
    /// The frost archer sets Shot, which alone makes Shoots true. The wisp gives its beam a colour
    /// of its own, while the canyon's vulture has a beam but leaves PartColor null.
    /// </summary>
    public static IReadOnlyList<EnemyKind> Ice { get; } =
    [
        new(16, Biped, "imp", 0.8f, 1.8f) { Explode = TypeExplode.Explode_tiny },
        new(17, Beast, "wolf", 1.05f, 1.2f) { Explode = TypeExplode.Explode_medium },
        new(18, Biped, "troll", 1.3f, 2.5f) { Spawn = Spawners.TypeSpawnEnemy.GROUND, BodyParts = true, CanFall = false, Explode = TypeExplode.Explode_medium, Part = EnemyPart.Bombs },
        new(19, Biped, "frostarcher", 0.9f, 2f) { Shot = EnemyShot.FrostArrow },
        new(20, Flyer, "wisp", 1.2f, 2f) { Flyer = true, CanFall = false, Explode = TypeExplode.Explode_tiny, Part = EnemyPart.Beam, PartColor = new(0.55f, 0.85f, 1f, 0.55f) },
        new(21, Biped, "glacier", 1.1f, 2.2f) { CanFall = false },
        new(22, Biped, "frostmage", 0.95f, 2f),
    ];

    /// <summary>
    /// The rock brute, like the other kinds that spawn at GROUND, sets BodyParts, so blows land on
    /// its separate hurt boxes.
    /// </summary>
    public static IReadOnlyList<EnemyKind> Canyon { get; } =
    [
        new(24, Biped, "bandit", 0.9f, 2f),
        new(25, Beast, "sandrunner", 0.95f, 1.1f) { Spawn = Spawners.TypeSpawnEnemy.BOTTOM },
        new(26, Biped, "rockbrute", 1.3f, 2.5f) { Spawn = Spawners.TypeSpawnEnemy.GROUND, BodyParts = true, CanFall = false, Explode = TypeExplode.Explode_medium, Part = EnemyPart.Bombs },
        new(27, Biped, "sniper", 0.9f, 2f) { Shot = EnemyShot.Bolt },
        new(28, Flyer, "vulture", 1.35f, 2f) { Flyer = true, CanFall = false, Explode = TypeExplode.Explode_tiny, Part = EnemyPart.Beam },
        new(29, Biped, "warden", 1.1f, 2.2f) { CanFall = false },
        new(30, Biped, "windcaller", 0.95f, 2f),
    ];

    /// <summary>The kinds of each campaign map, the first map's first.</summary>
    public static IReadOnlyList<IReadOnlyList<EnemyKind>> ByMap { get; } = [Forest, Swamp, Ice, Canyon];

    /// <summary>
    /// Static initialisers run in the order they are written, so this and ByMap must stay below the
    /// four map lists; placed above them, they would read null.
    /// </summary>
    public static IReadOnlyList<EnemyKind> All { get; } = [.. Forest, .. Swamp, .. Ice, .. Canyon];

    /// <summary>
    /// Walks the 29 entries in map order and returns the first match, so a duplicated id would hide
    /// the later kind. An unknown id gives null, which callers must handle.
    /// </summary>
    public static EnemyKind? Find(int id)
    {
        foreach (var kind in All)
        {
            if (kind.Id == id)
            {
                return kind;
            }
        }
        return null;
    }
}
