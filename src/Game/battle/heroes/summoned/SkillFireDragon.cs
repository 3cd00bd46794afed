using System.Collections;
using Engine.Animation;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Summoned;

/// <summary>
/// The fire dragon beside its hero: between the two marks of its fire animation it breathes a volley down every
/// lane each 0.1 s, each bullet a quarter of the hero's magic; at the end of the animation it folds away.
/// </summary>
public sealed class SkillFireDragon : Behaviour
{
    public const float BreathGap = 0.1f;
    public const float BreathShare = 0.25f;

    public FireDragonDamageController? damageControl;
    public Prefab? normalBullet;
    public Transform[] posShoot = [];
    public Transform[] posStart = [];
    public Transform[] posEnd = [];
    public SkeletonAnimator? skeletonAnimation;
    public string a_fire = "fire";
    public string startShoot = "start_shoot";
    public string endShoot = "end_shoot";
    public GameObject? go;

    /// <summary>The hero of the skill object that hosts the dragon.</summary>
    public BaseCharacterController? characterController;

    /// <summary>The skill object that hosts the dragon; whoever places it names the hero there.</summary>
    public Skills.SkillObjectController? skillController;

    private AnimationState? _subscribed;

    /// <summary>Binds the dragon to the hero its host was placed by; a host that names nobody binds nothing.</summary>
    public void Init()
    {
        if (skillController?.characterController is { } hero)
        {
            Init(hero);
        }
    }

    /// <summary>Binds the dragon to its host's hero: the hero owns its hit box, which carries the hero's magic.</summary>
    public void Init(BaseCharacterController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        characterController = hero;
        if (damageControl is not null)
        {
            damageControl.characterController = hero;
            damageControl.DamageMagic = hero.attackMagic;
        }
    }

    // The animator's skeleton may be made only after the first enabling, so the first showing starts here too.
    protected override void OnEnable() => Fire();

    protected override void Start() => Fire();

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy()
    {
        if (_subscribed is not null)
        {
            _subscribed.Event -= HandleEvent;
            _subscribed.Complete -= EndAnimation;
        }
    }

    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (e.Name == startShoot)
        {
            StartRoutine(Breathe());
        }
        else if (e.Name == endShoot)
        {
            StopAllRoutines();
        }
    }

    // Each loop of the fire animation also completes: the first one ends the dragon's turn.
    public void EndAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.TrackIndex == 0)
        {
            GameObject.SetActive(false);
        }
    }

    private IEnumerator Breathe()
    {
        while (true)
        {
            Volley();
            yield return new WaitForSeconds(BreathGap);
        }
    }

    private void Volley()
    {
        if (normalBullet is null || characterController is null)
        {
            return;
        }
        var lanes = Math.Min(posShoot.Length, Math.Min(posStart.Length, posEnd.Length));
        for (var i = 0; i < lanes; i++)
        {
            var from = posStart[i].Position;
            go = SmartPool.Instance.Spawn(normalBullet, new Vector3(from.X, from.Y, -7f), posShoot[i].EulerAngles);
            var bullet = go.GetComponent<NormalBulletMovement>()!;
            bullet.SetController(characterController);
            bullet.Move(posEnd[i].Position);
            bullet.damageController?.SetDamage(characterController.attackMagic * BreathShare, 0f, 1, true, false, 0f, false, null);
        }
    }

    private void Fire()
    {
        if (skeletonAnimation?.State is not { } state)
        {
            return;
        }
        if (_subscribed is null)
        {
            _subscribed = state;
            state.Event += HandleEvent;
            state.Complete += EndAnimation;
        }
        state.SetAnimation(0, a_fire, true);
    }
}
