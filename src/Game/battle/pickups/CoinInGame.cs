using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Modes;
using Game.Battle.Pets;
using Game.Foundation;

namespace Game.Battle.Pickups;

/// <summary>A coin thrown out of a dead enemy: it bounces to the floor and pays its value once, to the hero or the hero's support pet.</summary>
public sealed class CoinInGame : Behaviour, ITriggerHandler2D
{
    public const string TemplatePath = "Item/CoinInGame";

    /// <summary>Seconds after the throw before it can be taken.</summary>
    public const float CollectDelay = 0.1f;

    public int value;
    public bool isCollectable;
    public bool isTaken;

    private Rigidbody2D? _body;

    protected override void Awake() => _body = GetComponent<Rigidbody2D>();

    /// <summary>Throws the coin up and to a side; once collectable it registers with the support pet.</summary>
    public void Throw(int coinValue, Vector2 velocity, PetSupportController? pet)
    {
        value = coinValue;
        isTaken = false;
        isCollectable = false;
        if (_body is not null)
        {
            _body.BodyType = RigidbodyType2D.Dynamic;
            _body.Velocity = velocity;
        }
        this.StartDelayMethod(CollectDelay, () =>
        {
            isCollectable = true;
            pet?.AddItemDrop(GameObject);
        });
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
        ManagerModeBase.Instance?.CollectGold(value, this);
        StopAllRoutines();
        SmartPool.Instance.Despawn(GameObject);
    }
}
