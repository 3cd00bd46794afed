/*
 * Assembles the warmaniac and its knocking wave in code instead of loading them as art. Register
 * adds the hero skeletons, then one builder for each resource path; a builder receives a game
 * object and hangs components, hit boxes and shapes on it. The hero's builder stores the parts it
 * makes in fields of WarmaniacController, and reaches the wave through the same path the wave was
 * registered under.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Warmaniac;

/// <summary>The warmaniac's template and its knocking wave, drawn from shapes.</summary>
public static class WarmaniacTemplates
{
    public const int WarmaniacHeroId = 4;
    public const string HeroPath = "Player/Player4";
    public const string WavePath = "Skill/Warmaniac/KnockingWave";

    /// <summary>The glow along the blade: a skin per weapon look and per costume.</summary>
    public const string WeaponEffectSkeletonPath = "skeletons/fx_warmaniac_weapon";
    /// <summary>
    /// This and the path above repeat the constants of WeaponEffectSkeleton; if only one side
    /// changes, the blade's glow no longer finds its skeleton or animation.
    /// </summary>
    public const string WeaponEffectAnimation = "glow";

    /// <summary>
    /// Shared by the stomp ring, the aura and the wave's crest. The first two copy it with their
    /// own alpha (0.5 and 0.3), so a new hue here recolours all three.
    /// </summary>
    private static readonly Color _fury = new(1f, 0.35f, 0.2f, 0.8f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        Game.Battle.Heroes.Skins.HeroSkeletons.Register(registry);
        HeroBody.Register(registry, WavePath, BuildWave);
        HeroBody.Register(registry, HeroPath, BuildWarmaniac);
    }

    private static void BuildWarmaniac(GameObject go)
    {
        HeroBody.AddBodyAndSkeleton(go, "skeletons/hero_warmaniac");
        Arena.SwordViews.Fill(go.AddComponent<SlashSpineView>());
        GeneratedCharacterSounds.Fill(go.AddComponent<WarmaniacSoundController>());
        var hero = go.AddComponent<WarmaniacController>();
        hero.id = WarmaniacHeroId;
        HeroBody.Build(go, hero, new Vector2(1.6f, 1.6f), new Vector2(0.7f, 1f));
        hero.posSpawnWave = HeroBody.Point(go, "PosSpawnWave", 1f, 0f);
        hero.fxKnockingWave = HeroBody.Template(WavePath);

        var stomp = HeroBody.HitBox(go, hero, "FuryStomp", new Vector2(5f, 1.2f), new Vector2(0f, 0.5f));
        stomp.Layer = 0;
        HeroBody.Shape(stomp, "Ring", SpriteShape.Ellipse, new Vector2(5f, 0.6f), _fury with { A = 0.5f }, new Vector2(0f, 0.1f), 3);
        // Switched off until needed, or the stomp's hit box would be live from the moment the hero
        // appears; the field set next keeps it reachable while inactive.
        stomp.SetActive(false);
        hero.colliderSkillFuryStomp = stomp;

        // On the default layer: the hit layer does not meet the walls that end a charge.
        var spear = HeroBody.HitBox(go, hero, "AngerSpear", new Vector2(1.4f, 1.2f), new Vector2(1f, 1f));
        spear.Layer = 0;
        spear.AddComponent<SkillAngerSpear>().warmaniacController = hero;
        HeroBody.Shape(spear, "Streak", SpriteShape.Capsule, new Vector2(2.2f, 0.25f), new Color(1f, 0.9f, 0.6f, 0.7f), new Vector2(0.6f, 1.1f), 5);
        spear.SetActive(false);
        hero.hitboxAngerSpear = spear;

        var aura = new GameObject("Power", go.Transform);
        HeroBody.Shape(aura, "Aura", SpriteShape.Capsule, new Vector2(1.3f, 2.4f), _fury with { A = 0.3f }, new Vector2(0f, 1.1f), 1);
        aura.SetActive(false);
        hero.effectPower = aura;

        // The glow along the blade, held where the weapon rests.
        var glow = new GameObject("EffectAttackE", go.Transform);
        glow.Transform.LocalPosition = new Vector3(0.45f, 0.95f, 0f);
        HeroBody.AddEffect(glow, WeaponEffectSkeletonPath, WeaponEffectAnimation, order: 6).InitialSkin = null;
        hero.effectAttackE = glow;
    }

    private static void BuildWave(GameObject go)
    {
        // A kinematic body ignores gravity and forces, so the wave moves only as code moves it.
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        // The hit box on the wave itself, so the stun watch hears its trigger.
        go.Tag = PlayerController.TagPlayerAttack;
        go.Layer = Arena.ArenaLayers.PlayerAttack;
        var collider = go.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        collider.Size = new Vector2(0.9f, 1.6f);
        // Half the height, which puts the box's foot at the wave's origin: it spans 0 to 1.6
        // upward and 0.45 to each side. Change the height and this offset together.
        collider.Offset = new Vector2(0f, 0.8f);
        go.AddComponent<DamageController>().typePlayer = (int)TypeCharacter.Actor;
        HeroBody.Shape(go, "Crest", SpriteShape.Capsule, new Vector2(0.5f, 1.6f), _fury, new Vector2(0f, 0.8f), 5);
        go.AddComponent<KnockingWaveMovement>();
        HeroBody.Lifetime(go, 1.2f);
    }
}
