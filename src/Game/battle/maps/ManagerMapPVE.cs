using Game.Battle.Modes;
using Game.Battle.Pickups;
using Game.Battle.Spawners;

namespace Game.Battle.Maps;

/// <summary>
/// The campaign map: its wave spawners in map order, the current wave, and on wind ground the gusts that
/// push the hero one way or the other.
/// </summary>
public sealed class ManagerMapPVE : ManagerMapBase
{
    public const float GustSeconds = WindGusts.GustSeconds;

    public List<ManagerTurnSpawnEnemy> SpawnPoint = [];
    public int indexState;
    public ControlWindInGame? controlRain;

    private WindGusts? _gusts;
    private NextWaveWalk? _walk;

    public static new ManagerMapPVE? Instance => ManagerMapBase.Instance as ManagerMapPVE;

    protected override void Start()
    {
        base.Start();
        indexState = 0;
        isEndTurn = false;
        MoiTruongBienDoi();
    }

    /// <summary>Sets up the ground's effect: the wind's gusts on wind ground, nothing elsewhere.</summary>
    public void MoiTruongBienDoi()
    {
        if (typeGround == TypeGround.Wind)
        {
            Gusts.Start();
            return;
        }
        mapSpeed = 0f;
        controlRain?.GameObject.SetActive(false);
    }

    /// <summary>One gust: a fair coin picks the side and the wind turns to it.</summary>
    public void MoiTruongGio()
    {
        Gusts.Gust();
    }

    /// <summary>The running gust blows to the right (the wind comes from the left).</summary>
    public bool isWindLeft => _gusts?.isWindLeft ?? false;

    private WindGusts Gusts => _gusts ??= new WindGusts(this, controlRain);

    /// <summary>
    /// Where the hero walks in to start the next wave (the x of its spawner's trigger area); null once every wave of
    /// the stage began (spawners past the stage's spawn points hold no turns).
    /// </summary>
    public float? NextWaveX
    {
        get
        {
            if (indexState >= SpawnPoint.Count || SpawnPoint[indexState].listTurnEnemy is not { turnEnemy.Count: > 0 })
            {
                return null;
            }
            var spawner = SpawnPoint[indexState];
            return (spawner.triggerBoundaries?.Transform ?? spawner.Transform).Position.X;
        }
    }

    /// <summary>Walks the hero on to the next wave.</summary>
    public NextWaveWalk Walk
    {
        get
        {
            if (_walk is null)
            {
                _walk = GameObject.AddComponent<NextWaveWalk>();
                _walk.map = this;
            }
            return _walk;
        }
    }

    /// <summary>The camera's gates take the current wave's.</summary>
    public override void SetPosCamera()
    {
        if (indexState < SpawnPoint.Count && ManagerStateCamera.Instance is { } camera)
        {
            var spawner = SpawnPoint[indexState];
            camera.UpdatePosGate(spawner.posGateLeft.X, spawner.posGateRight.X);
        }
    }

    /// <summary>A wave is cleared: the right gate opens to the next wave, and the go-next arrow shows while waves are left.</summary>
    public void FinishTurn()
    {
        indexState++;
        var camera = ManagerStateCamera.Instance;
        if (indexState < SpawnPoint.Count && camera is not null)
        {
            camera.UpdatePosGate(camera.posLeftGate, SpawnPoint[indexState].posGateRight.X);
        }
        isEndTurn = true;
        if (ManagerModeBase.Instance is { } mode)
        {
            mode.SetGoNext(!mode.CheckHaveTurn());
            if (mode is ManagerPVEMode { LeadsToNextWave: true } && NextWaveX is not null)
            {
                Walk.BeginSoon();
            }
        }
    }

    public void SetupNewTurn()
    {
        isEndTurn = false;
        ManagerModeBase.Instance?.SetGoNext(false);
    }
}
