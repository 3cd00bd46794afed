using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Game.Battle.Modes;
using Game.Battle.Pets;

namespace Game.Battle.Pickups;

/// <summary>
/// A coin thrown out of a dead enemy: it bounces to the floor and pays its value once into the battle's
/// ledger, to the hero or the hero's support pet; untouched, it blinks out after <see cref="timeDestroy"/>.
/// </summary>
public class CoinInGame : Behaviour, ITriggerHandler2D, ICollectablePickup
{
    public const string TemplatePath = "Item/CoinInGame";

    /// <summary>The flash a taken coin leaves.</summary>
    public const string FxPath = "Effect/CoinTaken";

    /// <summary>Seconds after the throw before it can be taken.</summary>
    public const float CollectDelay = 0.5f;

    private const float BlinkStep = 0.2f;

    // A routine's own allowance, so a wait ends on the frame a routine's would.
    private const double TimeEpsilon = 1e-6;

    /// <summary>Gold coins on the map; the battle manager zeroes it and caps the coins per drop by it.</summary>
    public static int count { get; set; }

    public float timeDestroy = 8f;

    /// <summary>Blink cycles before removal; a cycle counts 1, so 0.2 blinks once.</summary>
    public float timeDestroyBlind = 0.2f;

    public int value;

    /// <summary>The flash left where the coin was taken.</summary>
    public Prefab? fxCoin;
    public bool isCollectable;
    public bool isTaken;

    private Rigidbody2D? _body;
    private SpriteRenderer? _sprite;
    private bool _counted;
    private LifeStep _step;
    private double _until;
    private float _blink;
    private PetSupportController? _pet;

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody2D>();
        _sprite = GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        isTaken = false;
        isCollectable = false;
        _step = LifeStep.None;
        _pet = null;
        if (_sprite is not null)
        {
            _sprite.Alpha = 1f;
        }
    }

    /// <summary>Throws the coin up and to a side; once collectable it registers with the support pet.</summary>
    public virtual void ThrowCoin(int coinValue, PetSupportController? pet)
    {
        var velocity = new Vector2(RandNumber.Random(-3f, 3f), RandNumber.Random(4f, 7f));
        Throw(coinValue, velocity, pet);
    }

    public void Throw(int coinValue, Vector2 velocity, PetSupportController? pet)
    {
        value = coinValue;
        isTaken = false;
        isCollectable = false;
        if (!_counted)
        {
            _counted = true;
            count++;
        }
        if (_body is not null)
        {
            _body.BodyType = RigidbodyType2D.Dynamic;
            _body.Velocity = velocity;
        }
        _pet = pet;
        Wait(LifeStep.Landing, CollectDelay);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GameObject.CompareTag("Player"))
        {
            Collect();
        }
    }

    /// <summary>Pays the coin into the battle's takings once and puts it away.</summary>
    public void Collect()
    {
        if (isTaken || !isCollectable)
        {
            return;
        }
        isTaken = true;
        Pay();
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.UpdateGold);
        if (fxCoin is not null)
        {
            SmartPool.Instance.Spawn(fxCoin, Transform.Position, Vector3.Zero);
        }
        _step = LifeStep.None;
        PutAway();
    }

    /// <summary>What taking the coin adds to the battle's takings.</summary>
    protected virtual void Pay() => ManagerModeBase.Instance?.CollectGold(value, this);

    // The coin's whole time on the field as timed steps rather than a routine: a kill throws several
    // coins at once, and a routine allocates. Checked after Update, where a routine's wait would end.
    protected override void LateUpdate()
    {
        if (_step == LifeStep.None || Time.ElapsedPrecise + TimeEpsilon < _until)
        {
            return;
        }
        switch (_step)
        {
            case LifeStep.Landing:
                isCollectable = true;
                var pet = _pet;
                _pet = null;
                pet?.AddItemDrop(GameObject);
                Wait(LifeStep.Lying, MathF.Max(0f, timeDestroy - CollectDelay));
                break;
            case LifeStep.Lying:
                isCollectable = false;
                _blink = 0f;
                BlinkOrLeave();
                break;
            case LifeStep.Hidden:
                SetAlpha(1f);
                Wait(LifeStep.Shown, BlinkStep);
                break;
            case LifeStep.Shown:
                _blink++;
                BlinkOrLeave();
                break;
        }
    }

    private void BlinkOrLeave()
    {
        if (_blink < timeDestroyBlind)
        {
            SetAlpha(0f);
            Wait(LifeStep.Hidden, BlinkStep);
            return;
        }
        _step = LifeStep.None;
        ManagerModeBase.Instance?.listCoinInGame.Remove(this);
        PutAway();
    }

    private void Wait(LifeStep next, float seconds)
    {
        _step = next;
        _until = Time.ElapsedPrecise + seconds;
    }

    private void SetAlpha(float alpha)
    {
        if (_sprite is not null)
        {
            _sprite.Alpha = alpha;
        }
    }

    private void PutAway()
    {
        if (_counted)
        {
            _counted = false;
            count = Math.Max(0, count - 1);
        }
        SmartPool.Instance.Despawn(GameObject);
    }

    private enum LifeStep
    {
        None,
        Landing,
        Lying,
        Hidden,
        Shown,
    }
}
