using System.Collections;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Game.Battle.Combat.Stats.Buffs;
using Game.Battle.Modes;

namespace Game.Battle.Pickups;

/// <summary>
/// A potion thrown up out of a dead enemy: the hero catches it by touching it before it lands, and the buff
/// of its kind starts on the hero. Landed, it is spent; untouched in the air, it blinks out.
/// </summary>
public sealed class BonusInGame : Behaviour, ITriggerHandler2D
{
    public const int MaxCheckJumpOne = 2;
    public const float TimeDestroy = 6f;
    public const float TimeDestroyBlind = 5f;
    public const float CollectDelay = 0.1f;
    private const float BlinkStep = 0.2f;

    public TypeBonusInMap typeBonus;
    public bool isTake = true;
    public bool isTrap;
    public bool jumpOne;
    public int checkjumpOne;

    /// <summary>Heard when the hero catches it.</summary>
    public Engine.Audio.AudioClip? audioCoin;

    /// <summary>What the caught potion gives: seconds and strength, from its design row.</summary>
    public float duration;
    public float percent;

    private Rigidbody2D? _body;
    private SpriteRenderer? _sprite;

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody2D>();
        _sprite = GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        isTake = true;
        checkjumpOne = 0;
        SetAlpha(1f);
        var p = Transform.Position;
        Transform.Position = p with { Z = -8f };
    }

    protected override void OnDisable() => StopAllRoutines();

    public void ThrowBonus(TypeBonusInMap typeB, float seconds, float strength)
    {
        typeBonus = typeB;
        duration = seconds;
        percent = strength;
        if (_body is not null)
        {
            _body.BodyType = RigidbodyType2D.Dynamic;
            // The throw as a velocity: the force's size over the body's unit mass for one physics step.
            _body.Velocity = new Vector2(RandNumber.Random(-5f, 5f) * 20f, RandNumber.Random(40f, 50f) * 10f) * 0.02f;
        }
        this.StartDelayMethod(CollectDelay, CanGetItem);
        this.StartDelayMethod(TimeDestroy, WaitDestroyGameObject);
    }

    /// <summary>
    /// Thrown up out of a broken trap, lower than a potion: its kind's potion row gives how long and how hard it
    /// poisons whoever catches it.
    /// </summary>
    public void ThrowTraps()
    {
        var rows = Data.ObjectDataManager.Instance?.pointingameData?.listDataPotionInGame;
        var row = rows is not null && (int)typeBonus < rows.Count ? rows[(int)typeBonus] : null;
        duration = row?.duration ?? 0f;
        percent = row?.percent ?? 0f;
        if (_body is not null)
        {
            _body.BodyType = RigidbodyType2D.Dynamic;
            _body.Velocity = new Vector2(RandNumber.Random(-5f, 5f) * 20f, RandNumber.Random(10f, 20f) * 15f) * 0.02f;
        }
        this.StartDelayMethod(CollectDelay, CanGetItem);
        this.StartDelayMethod(TimeDestroy, WaitDestroyGameObject);
    }

    public void CanGetItem() => isTake = false;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (isTake)
        {
            return;
        }
        if (other.GameObject.CompareTag("ground"))
        {
            if (!jumpOne || checkjumpOne++ >= MaxCheckJumpOne)
            {
                Land();
            }
            return;
        }
        if (BuffOf(other.GameObject) is not { } buff)
        {
            return;
        }
        isTake = true;
        Freeze();
        buff.Execute(duration, percent);
        SoundManager.Instance?.PlayAudioFile(audioCoin);
        StopAllRoutines();
        PutAway();
    }

    /// <summary>The buff of the potion's kind on the toucher or its parents; none on anything but the hero.</summary>
    private Buff? BuffOf(GameObject toucher)
    {
        for (var t = toucher.Transform; t is not null; t = t.Parent)
        {
            Buff? buff = isTrap ? t.GameObject.GetComponent<PlayerBuffPoison>() : typeBonus switch
            {
                TypeBonusInMap.HP => t.GameObject.GetComponent<BuffHealth>(),
                TypeBonusInMap.Def => t.GameObject.GetComponent<BuffDefend>(),
                TypeBonusInMap.Speed => t.GameObject.GetComponent<BuffSpeed>(),
                TypeBonusInMap.Atk => t.GameObject.GetComponent<BuffAttack>(),
                _ => null,
            };
            if (buff is not null)
            {
                return buff;
            }
        }
        return null;
    }

    // Spent on the floor: it fades out at once instead of waiting.
    private void Land()
    {
        isTake = true;
        Freeze();
        StopAllRoutines();
        StartRoutine(DestroyBonus(1f));
    }

    public void WaitDestroyGameObject()
    {
        StopAllRoutines();
        StartRoutine(DestroyBonus(TimeDestroyBlind));
    }

    private IEnumerator DestroyBonus(float cycles)
    {
        for (var i = 0f; i < cycles; i++)
        {
            SetAlpha(0f);
            yield return new WaitForSeconds(BlinkStep);
            SetAlpha(1f);
            yield return new WaitForSeconds(BlinkStep);
        }
        PutAway();
    }

    private void Freeze()
    {
        if (_body is not null)
        {
            _body.BodyType = RigidbodyType2D.Kinematic;
            _body.Velocity = Vector2.Zero;
        }
    }

    private void PutAway()
    {
        ManagerModeBase.Instance?.DestroyItemBonus(typeBonus, GameObject);
        SmartPool.Instance.Despawn(GameObject);
    }

    private void SetAlpha(float alpha)
    {
        if (_sprite is not null)
        {
            _sprite.Alpha = alpha;
        }
    }
}
