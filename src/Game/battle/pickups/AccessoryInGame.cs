using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Modes;
using Game.Battle.Pets;

namespace Game.Battle.Pickups;

/// <summary>
/// A material or recipe thrown out of a dead enemy. It lies where it lands until the hero or the support pet
/// takes it, and then counts once in the battle's ledger; items are paid with the rest at the battle's end.
/// </summary>
public sealed class AccessoryInGame : Behaviour, ITriggerHandler2D, ICollectablePickup
{
    public const string TemplatePath = "Item/AccessoryInGame";

    /// <summary>Seconds after the throw before it can be taken, so it is seen leaving the body.</summary>
    public const float CollectDelay = 0.5f;

    public TypeResources type;
    public int id;
    public int quantity;

    /// <summary>The stage's guaranteed drop group this item stands for, or -1.</summary>
    public int group = -1;
    public bool isCollectable;
    public bool isTaken;

    private Rigidbody2D? _body;
    private SpriteRenderer? _sprite;

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody2D>();
        _sprite = GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        isTaken = false;
        isCollectable = false;
    }

    protected override void OnDisable() => StopAllRoutines();

    public void ThrowAccessory(TypeResources typeItem, int idItem, int quantityItem, PetSupportController? pet)
    {
        type = typeItem;
        id = idItem;
        quantity = quantityItem;
        isTaken = false;
        isCollectable = false;
        if (_sprite is not null)
        {
            _sprite.Color = ColorOf(typeItem);
        }
        if (_body is not null)
        {
            _body.BodyType = RigidbodyType2D.Dynamic;
            _body.Velocity = new Vector2(RandNumber.Random(-2f, 2f), RandNumber.Random(5f, 7f));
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

    // One that lands under the hero is taken as soon as it may be.
    public void OnTriggerStay2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (isCollectable && other.GameObject.CompareTag("Player"))
        {
            Collect();
        }
    }

    public void Collect()
    {
        if (isTaken || !isCollectable)
        {
            return;
        }
        isTaken = true;
        ManagerModeBase.Instance?.CollectAccessory(this);
        StopAllRoutines();
        SmartPool.Instance.Despawn(GameObject);
    }

    /// <summary>Recipes read as scrolls, materials as ore, whatever the item.</summary>
    public static Engine.Mathematics.Color ColorOf(TypeResources kind) => kind == TypeResources.Recipes
        ? new Engine.Mathematics.Color(0.95f, 0.85f, 0.45f)
        : new Engine.Mathematics.Color(0.45f, 0.85f, 0.95f);
}
