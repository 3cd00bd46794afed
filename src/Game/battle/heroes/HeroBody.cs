using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;

namespace Game.Battle.Heroes;

/// <summary>The parts every hero template shares: body, skeleton, anchors and the attack hit box; and small shape-drawn objects.</summary>
public static class HeroBody
{
    /// <summary>The hero's body's width: the crowd of enemies keeps out of it.</summary>
    public const float Width = 0.8f;

    public static void Build(GameObject go, PlayerController hero, Vector2 hitBoxSize, Vector2 hitBoxOffset)
    {
        Anchors(go, hero);
        hero.rootCollider = HitBox(go, hero, "RootCollider", hitBoxSize, hitBoxOffset);
        hero.rootCollider.SetActive(false);
    }

    /// <summary>The hero's tag, layer, hurt tint and the anchor points the combat code reads.</summary>
    public static void Anchors(GameObject go, PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(go);
        ArgumentNullException.ThrowIfNull(hero);
        go.Tag = "Player";
        go.Layer = ArenaLayers.Player;
        hero.getHurtColor = new Color(1f, 0.3f, 0.3f, 0.65f);
        hero.checkGround = Point(go, "CheckGround", 0f, 0.05f);
        hero.groundLayer = ArenaLayers.GroundMask;
        hero.posShowLostHp = Point(go, "PosShowLostHp", 0f, 2.4f);
        hero.posStun = Point(go, "PosStun", 0f, 2.25f);
        hero.transformPosAnim = Point(go, "PosAnim", 0f, 0f);
        hero.heart = Point(go, "Heart", -0.6f, 1.6f);
        hero.vfxParent = Point(go, "VfxParent", 0f, 0f).GameObject;
        hero.posAttacks.Add(Point(go, "PosAttack", 0f, 1.1f));
        hero.playerTag = NameTag(go);
    }

    /// <summary>The height of the name tag over a hero's feet: above the marker that points at the player's hero.</summary>
    public const float NameTagHeight = 2.75f;

    // The player's name over its own hero, hidden until a fight between heroes tells the two apart.
    private static GameObject NameTag(GameObject go)
    {
        var tag = new GameObject("PlayerTag", go.Transform);
        tag.Transform.LocalPosition = new Vector3(0f, NameTagHeight, 0f);
        var label = tag.AddComponent<TextRenderer>();
        label.FontId = 1;
        label.FontSize = 20f;
        label.Color = new Color(1f, 0.86f, 0.35f);
        label.SortingOrder = 20;
        tag.SetActive(false);
        return tag;
    }

    /// <summary>The body and skeleton, added before the hero's controller so they wake first.</summary>
    public static void AddBodyAndSkeleton(GameObject go, string skeletonPath)
    {
        ArgumentNullException.ThrowIfNull(go);
        var body = go.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        var capsule = go.AddComponent<CapsuleCollider2D>();
        capsule.Size = new Vector2(Width, 2f);
        capsule.Offset = new Vector2(0f, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = skeletonPath;
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 2;
        go.AddComponent<Skins.SkinPlayer>();
    }

    public static Transform Point(GameObject owner, string name, float x, float y)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var point = new GameObject(name, owner.Transform);
        point.Transform.LocalPosition = new Vector3(x, y, 0f);
        return point.Transform;
    }

    /// <summary>A player-side hit box on a child: a trigger with a melee damage source.</summary>
    public static GameObject HitBox(GameObject owner, BaseCharacterController? controller, string name, Vector2 size, Vector2 offset)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var box = new GameObject(name, owner.Transform) { Tag = PlayerController.TagPlayerAttack, Layer = ArenaLayers.PlayerAttack };
        var collider = box.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        collider.Size = size;
        collider.Offset = offset;
        var damage = box.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Actor;
        damage.characterController = controller;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        return box;
    }

    /// <summary>A flat shape drawn on a child, for skill objects.</summary>
    public static SpriteRenderer Shape(GameObject parent, string name, SpriteShape shape, Vector2 size, Color color, Vector2 at, int order = 4)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var child = new GameObject(name, parent.Transform);
        child.Transform.LocalPosition = new Vector3(at, 0f);
        var sprite = child.AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Size = size;
        sprite.Color = color;
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>A skeleton of effects on a child object, in a skin, playing one animation.</summary>
    public static SkeletonAnimator Effect(GameObject parent, string name, string skeletonPath, string animation, float scale, bool loop = true, int order = 4)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var child = new GameObject(name, parent.Transform);
        child.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return AddEffect(child, skeletonPath, animation, loop, order);
    }

    public static SkeletonAnimator AddEffect(GameObject go, string skeletonPath, string animation, bool loop = true, int order = 4)
    {
        ArgumentNullException.ThrowIfNull(go);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = skeletonPath;
        skeleton.InitialSkin = Mage.MageController.SkinDefault;
        skeleton.Loop = loop;
        skeleton.AnimationName = animation;
        go.AddComponent<SkeletonRenderer>().SortingOrder = order;
        return skeleton;
    }

    /// <summary>A trigger on the player's hit layer that carries magic damage; the foe's own trigger takes the hit when <paramref name="tagged"/>.</summary>
    public static ShooterDamageController MagicBox(GameObject go, Vector2 size, Vector2 offset, bool tagged)
    {
        ArgumentNullException.ThrowIfNull(go);
        go.Layer = ArenaLayers.PlayerAttack;
        go.Tag = tagged ? PlayerController.TagPlayerAttack : "Untagged";
        var collider = go.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        collider.Size = size;
        collider.Offset = offset;
        var damage = go.AddComponent<ShooterDamageController>();
        damage.typePlayer = (int)TypeCharacter.Actor;
        return damage;
    }

    public static Prefab Template(string path) =>
        Engine.Resources.Resources.LoadPrefab(path) ?? throw new InvalidOperationException($"No template at '{path}'.");

    public static void Register(ResourceRegistry registry, string path, Action<GameObject> build)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(path, build, startActive: false);
    }

    public static void Lifetime(GameObject go, float seconds) => go.AddComponent<DespawnAfter>().seconds = seconds;
}
