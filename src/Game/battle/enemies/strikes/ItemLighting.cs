using Engine.Timing;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>One lightning strike: a warning mark first, then the bolt that hurts, then back to its pool.</summary>
public sealed class ItemLighting : Behaviour
{
    public const float Warning = 1f;
    public const float Life = 2.25f;

    public DamageController? damageController;
    public BaseCharacterController? characterController;

    /// <summary>Game seconds since this strike was last placed.</summary>
    public float age;

    private Transform _myTranform = null!;

    public void InitSkill()
    {
        if (damageController is not null)
        {
            damageController.characterController = characterController;
        }
    }

    public void SetPos(float x, float y, float z) => _myTranform.Position = new Vector3(x, y, z);

    protected override void Awake() => _myTranform = Transform;

    protected override void OnEnable()
    {
        age = 0f;
        damageController?.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age >= Life)
        {
            SmartPool.Instance.Despawn(GameObject);
            return;
        }
        if (age >= Warning && damageController is { } hit && !hit.GameObject.ActiveSelf)
        {
            hit.GameObject.SetActive(true);
        }
    }
}
