using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// The skill objects enemies cast, by kind: shots drawn as coloured bolts, some carrying an affliction, the area
/// strikes and the allies' auras; and the parts a caster carries for what it casts.
/// </summary>
public sealed class EnemySkillTemplates
{
    private readonly Dictionary<EnemySkill, Prefab> _byKind = [];
    private readonly Prefab _buffCast;
    private readonly Prefab _snakeCloud;

    public EnemySkillTemplates(ResourceRegistry registry, int attackLayer)
    {
        ArgumentNullException.ThrowIfNull(registry);
        StrikeTemplates.Register(registry, attackLayer);
        FieldTemplates.Register(registry, attackLayer);
        _byKind[EnemySkill.Missile] = Shot("EnemyMissile", attackLayer, new Color(1f, 0.55f, 0.25f, 1f), TouchAffliction.None);
        _byKind[EnemySkill.VenomSpit] = Shot("VenomSpit", attackLayer, new Color(0.55f, 0.9f, 0.25f, 1f), TouchAffliction.Venom);
        _byKind[EnemySkill.FrostBolt] = Shot("FrostBolt", attackLayer, new Color(0.65f, 0.9f, 1f, 1f), TouchAffliction.Freeze, speed: 6f);
        _byKind[EnemySkill.GustBolt] = Shot("GustBolt", attackLayer, new Color(0.85f, 1f, 0.95f, 0.8f), TouchAffliction.Gust);
        _byKind[EnemySkill.SnipeShot] = Shot("SnipeShot", attackLayer, new Color(1f, 0.9f, 0.5f, 1f), TouchAffliction.None, speed: 12f, range: 14f);
        _byKind[EnemySkill.IcicleRain] = Registered(registry, StrikeTemplates.IcicleRainPath);
        _byKind[EnemySkill.Lightning] = Registered(registry, StrikeTemplates.StormPath);
        _byKind[EnemySkill.Summon] = new Prefab("SummonCall", go => go.AddComponent<ManagerSkillCall>(), startActive: false);
        _byKind[EnemySkill.AttackAura] = Registered(registry, FieldTemplates.AttackAuraPath);
        _byKind[EnemySkill.SpeedAura] = Registered(registry, FieldTemplates.SpeedAuraPath);
        _buffCast = Registered(registry, FieldTemplates.BuffCastPath);
        _snakeCloud = Registered(registry, FieldTemplates.SnakeCloudPath);
    }

    public Prefab this[EnemySkill skill] => _byKind[skill];

    /// <summary>
    /// Gives an enemy the skill objects of its repertoire, in the order its casts name them, and what it needs to
    /// cast them: an attack aura's caster shows its cast and tells the allies inside when to flare, and a breather
    /// puts its cloud out at its breath.
    /// </summary>
    public void Arm(GameObject go, EnemyController enemy, EnemyRepertoire repertoire)
    {
        ArgumentNullException.ThrowIfNull(go);
        ArgumentNullException.ThrowIfNull(enemy);
        ArgumentNullException.ThrowIfNull(repertoire);
        foreach (var skill in repertoire.Skills)
        {
            enemy.listObjSkill.Add(this[skill]);
        }
        if (repertoire.Skills.Contains(EnemySkill.AttackAura))
        {
            var cast = go.AddComponent<EffectSkillEnemyIncreaseAtk>();
            cast.e_Buff = Steps.BuffEvent;
            cast.e_BuffReceive = Steps.BuffReceiveEvent;
            cast.effectPref = _buffCast;
        }
        if (repertoire.Breath)
        {
            var breath = go.AddComponent<SnakePosionController>();
            breath.e_Posion = Steps.PoisonEvent;
            breath.effectPosion = _snakeCloud;
        }
    }

    private static Prefab Registered(ResourceRegistry registry, string path) =>
        registry.Load<Prefab>(path) ?? throw new InvalidOperationException($"No skill template at \"{path}\".");

    private static Prefab Shot(string name, int layer, Color color, TouchAffliction touch, float speed = 7f, float range = 10f) =>
        new(name, go => BuildShot(go, layer, color, touch, speed, range), startActive: false);

    private static void BuildShot(GameObject go, int layer, Color color, TouchAffliction touch, float speed, float range)
    {
        go.Tag = PlayerController.TagEnemyAttack;
        go.Layer = layer;
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().IsTrigger = true;
        var look = go.AddComponent<SpriteRenderer>();
        look.Shape = touch == TouchAffliction.None ? SpriteShape.Capsule : SpriteShape.Ellipse;
        look.Size = touch == TouchAffliction.None ? new Vector2(0.6f, 0.2f) : new Vector2(0.45f, 0.32f);
        look.Color = color;
        look.SortingOrder = 3;
        var damage = go.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        var missile = go.AddComponent<EnemyMissile>();
        missile.speed = speed;
        missile.range = range;
        if (touch != TouchAffliction.None)
        {
            Touch(go, touch);
        }
    }

    /// <summary>The affliction an enemy's blow or shot carries, with the length each kind lasts.</summary>
    public static EnemyTouchAffliction Touch(GameObject go, TouchAffliction kind)
    {
        ArgumentNullException.ThrowIfNull(go);
        var touch = go.AddComponent<EnemyTouchAffliction>();
        touch.kind = kind;
        touch.seconds = kind switch
        {
            TouchAffliction.Venom => 3f,
            TouchAffliction.Freeze => 1f,
            _ => 0f,
        };
        return touch;
    }
}
