using System.Collections;
using Engine.Routines;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// The drum on the hero's heart: a second after it is set up, and then every period, it strikes around the
/// hero; its hit takes a flat part plus a share of the hero's damage.
/// </summary>
public sealed class DongSonDrum : Behaviour, IFinalValue
{
    public const string TemplateName = "Special/Dong Son Drums";

    private PlayerController? _pController;
    private Bonus _bonus = new(0f, 0f);
    private DamageController? _damage;
    private float _time;
    private RoutineHandle? _loop;

    /// <summary>The strike's effect and hit box, shown by each strike; they hide themselves.</summary>
    public GameObject? effectGultar;
    public GameObject? hitbox;

    public PlayerController? pController => _pController;

    public Bonus bonus => _bonus;

    public float Time => _time;

    public int Strikes { get; private set; }

    protected override void Awake()
    {
        _damage = GetComponentInChildren<DamageController>(includeInactive: true);
        if (_damage is DrumDamageController own)
        {
            own.drum = this;
        }
    }

    public void Init(PlayerController hero, Bonus bonus, float time)
    {
        _pController = hero;
        _bonus = bonus;
        _time = time;
    }

    public void AddBonus(Bonus bonus)
    {
        ArgumentNullException.ThrowIfNull(bonus);
        _bonus.BaseValue += bonus.BaseValue;
        _bonus.Multiplier += bonus.Multiplier;
    }

    public void Run()
    {
        _loop?.Stop();
        _loop = StartRoutine(Strike());
    }

    public void AttackDrum()
    {
        effectGultar?.SetActive(true);
        hitbox?.SetActive(true);
        Transform.LocalScale = System.Numerics.Vector3.One;
        if (_damage is { characterController: null } && _pController is { } hero)
        {
            _damage.characterController = hero;
        }
        Strikes++;
    }

    public float GetFinal(float value) => _bonus.BaseValue + value * _bonus.Multiplier;

    private IEnumerator Strike()
    {
        yield return new WaitForSeconds(1f);
        while (true)
        {
            AttackDrum();
            yield return new WaitForSeconds(Math.Max(_time, 0.1f));
        }
    }
}
