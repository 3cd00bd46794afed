using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;

namespace Game.Battle.Maps;

/// <summary>
/// The map of a gameplay scene: its ground (height and kind), the hero's start point and the count of the
/// running wave's enemies, which it feeds back to the battle manager on every counted death.
/// </summary>
public abstract class ManagerMapBase : Behaviour
{
    public float groundY;
    public TypeGround typeGround;
    public GameObject? posStartPlayer;
    public bool isEndTurn;
    public int totalEnemyInTurn;

    /// <summary>The wind's push: 0 calm, 0.5 to the right, -0.5 to the left.</summary>
    public float mapSpeed;

    private IMoveEnvironment? _move;
    private Pickups.ControlFrozenInGame? _frozen;
    private TypeGround _moveGround;

    /// <summary>Enemies of the running wave still standing; each battle counts from 0.</summary>
    public static int numEnemy
    {
        get => Modes.Battle.Current?.EnemiesStanding ?? 0;
        set => Modes.Battle.OfRunningScene().EnemiesStanding = value;
    }

    public static ManagerMapBase? Instance
    {
        get
        {
            if (Engine.Hosting.GameHost.Current is null)
            {
                return null;
            }
            var current = Modes.Battle.Current?.Map;
            return EngineObject.IsEmpty(current) ? null : current;
        }
    }

    /// <summary>The scene's frost overlay, looked up on first use; none in a scene without one.</summary>
    public Pickups.ControlFrozenInGame? GetControlFrozenInGame =>
        EngineObject.IsEmpty(_frozen) ? _frozen = ObjectLifetime.FindObjectOfType<Pickups.ControlFrozenInGame>(includeInactive: true) : _frozen;

    /// <summary>Map 3 blows, map 2 is ice, the others are plain ground.</summary>
    public static TypeGround GetTypeGround(int mapId) => mapId switch
    {
        3 => TypeGround.Wind,
        2 => TypeGround.Ice,
        _ => TypeGround.Normal,
    };

    protected override void Awake() => Modes.Battle.Of(GameObject.Scene).Map = this;

    protected override void Start()
    {
        Own(this.RegisterListener(EventID.KillEnemy, (_, e) =>
        {
            if (e is EnemyController enemy)
            {
                EnemyDie(enemy);
            }
        }));
        if (ManagerModeBase.Instance is { } mode)
        {
            mode.groundY = groundY;
        }
    }

    /// <summary>The factor on a hero's speed, by the ground's movement strategy (the wind doubles or halves a step).</summary>
    public float getRatioSpeed(float moveSpeed)
    {
        if (_move is null || _moveGround != typeGround)
        {
            _move = MoveFactory.GetMove(typeGround);
            _moveGround = typeGround;
        }
        return _move.CalculateRatio(moveSpeed, mapSpeed);
    }

    /// <summary>A counted death: one enemy fewer, and the battle manager checks for the end.</summary>
    public virtual void EnemyDie(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (enemy.dontCountDie)
        {
            return;
        }
        numEnemy--;
        ManagerModeBase.Instance?.CheckTotalEnemy();
    }

    /// <summary>A boss left through the map's edge: it counts as gone.</summary>
    public static void BossRunThroughMap()
    {
        numEnemy--;
        ManagerModeBase.Instance?.CheckTotalEnemy();
    }

    public virtual void SetPosCamera()
    {
    }
}
