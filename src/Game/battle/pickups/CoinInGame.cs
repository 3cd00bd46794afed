using System.Collections;
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scenes;
using Game.Battle.Modes;
using Game.Battle.Pets;
using Game.Foundation;

namespace Game.Battle.Pickups;

/// <summary>
/// A coin thrown out of a dead enemy: it bounces to the floor and pays its value once into the battle's
/// ledger, to the hero or the hero's support pet; untouched, it blinks out after <see cref="timeDestroy"/>.
/// </summary>
public class CoinInGame : Behaviour, ITriggerHandler2D, ICollectablePickup
{
    public const string TemplatePath = "Item/CoinInGame";

    /// <summary>Seconds after the throw before it can be taken.</summary>
    public const float CollectDelay = 0.5f;

    private const float BlinkStep = 0.2f;

    /// <summary>Gold coins on the map; the battle manager zeroes it and caps the coins per drop by it.</summary>
    public static int count { get; set; }

    public float timeDestroy = 8f;

    /// <summary>Blink cycles before removal; a cycle counts 1, so 0.2 blinks once.</summary>
    public float timeDestroyBlind = 0.2f;

    public int value;
    public bool isCollectable;
    public bool isTaken;

    private Rigidbody2D? _body;
    private SpriteRenderer? _sprite;
    private bool _counted;

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody2D>();
        _sprite = GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        isTaken = false;
        isCollectable = false;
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
        StartRoutine(Life(pet));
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
        StopAllRoutines();
        PutAway();
    }

    /// <summary>What taking the coin adds to the battle's takings.</summary>
    protected virtual void Pay() => ManagerModeBase.Instance?.CollectGold(value, this);

    // One routine for the coin's whole time on the field: a kill throws several coins at once, and each
    // routine is an allocation.
    private IEnumerator Life(PetSupportController? pet)
    {
        yield return new WaitForSeconds(CollectDelay);
        isCollectable = true;
        pet?.AddItemDrop(GameObject);
        yield return new WaitForSeconds(MathF.Max(0f, timeDestroy - CollectDelay));
        isCollectable = false;
        for (var i = 0f; i < timeDestroyBlind; i++)
        {
            SetAlpha(0f);
            yield return new WaitForSeconds(BlinkStep);
            SetAlpha(1f);
            yield return new WaitForSeconds(BlinkStep);
        }
        ManagerModeBase.Instance?.listCoinInGame.Remove(this);
        PutAway();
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
}
