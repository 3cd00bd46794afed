using System.Collections;
using Engine.Routines;
using Game.Battle.Hazards;
using Game.Battle.Maps;
using Game.Battle.Modes;
using Game.Battle.Pickups;

namespace Game.Battle.Spawners;

/// <summary>
/// A campaign wave spawner. When the followed hero walks into its area it locks the camera between its
/// gates and releases its turns one after another: a turn begins once every enemy of the one before was
/// spawned and the counted enemies alive are down to that turn's threshold. When the last turn is cleared
/// it opens the way to the next spawner and reports the end, once.
/// </summary>
public sealed class ManagerTurnSpawnEnemy : ManagerSpawnEnemyBase
{
    public int indexSpawn;
    public bool isDone;
    public bool isInSpawn;
    public int indexTurn;
    public int conNextTurn;
    public bool spawnTurnDone;
    public int numTurn;

    /// <summary>The gate enemies come through; on while the spawn point runs.</summary>
    public PortalManager? HellGate;

    /// <summary>The barrier shown while the spawn point runs.</summary>
    public GameObject? posCollLock;

    public TriggerBoundaries? triggerBoundaries;

    /// <summary>The campaign stage this spawn point belongs to, handed over with its turns; none outside the campaign.</summary>
    public StageKey? stage;

    private RoutineHandle? _turn;
    private float? _trapHeight;

    public static ManagerMapPVE control => ManagerMapPVE.Instance ?? throw new InvalidCastException("A wave spawner belongs on a campaign map.");

    protected override void Awake()
    {
        base.Awake();
        isFinish = false;
        PreloadTrap();
        triggerBoundaries ??= GetComponentInChildren<TriggerBoundaries>();
        if (triggerBoundaries is not null)
        {
            triggerBoundaries.onEnterTrigger = CheckTrigger;
        }
    }

    /// <summary>The hero walked in: the spawn point starts, unless it did already or every spawn point is done.</summary>
    public void CheckTrigger()
    {
        if (isInSpawn || listTurnEnemy is not { turnEnemy.Count: > 0 } turns)
        {
            return;
        }
        var mode = ManagerModeBase.Instance;
        if (mode is null || mode.CheckIsFinishTurn())
        {
            isInSpawn = true;
            return;
        }
        mode.SetCheckPointPlayer(indexSpawn);
        ManagerStateCamera.Instance?.UpdatePosGate(posGateLeft.X, posGateRight.X);
        indexTurn = 0;
        isInSpawn = true;
        ManagerMapBase.numEnemy += turns.turnEnemy[0].dataEnemy.Count;
        conNextTurn = turns.turnEnemy[0].numEnemyToNext;
        control.SetupNewTurn();
        spawnTurnDone = false;
        numTurn = turns.turnEnemy.Count;
        StartTurn();
        UseStageTrap();
        CancelInvoke(nameof(AutoTrap));
        InvokeRepeating(nameof(AutoTrap), 0f, timeSpawnTrap);
        posCollLock?.SetActive(true);
        HellGate?.SetupPortal(true);
        controls = this;
        mode.SpawnPointStarted(indexSpawn);
    }

    /// <summary>
    /// Drops one trap inside the fight area: the two breakable kinds a little into the floor at least 2 inside
    /// each gate; any other kind at the origin. It keeps firing after the spawn point ends, and does nothing then.
    /// </summary>
    public void AutoTrap()
    {
        if (isFinish || objTrap is null)
        {
            return;
        }
        var position = Vector3.Zero;
        if (_trapHeight is { } height)
        {
            var floor = ManagerModeBase.Instance?.groundY ?? posGateLeft.Y;
            position = new Vector3(RandNumber.Random(posGateLeft.X + 2f, posGateRight.X - 2f), floor + height, zTrap);
        }
        SmartPool.Instance.Spawn(objTrap, position, Vector3.Zero);
    }

    /// <summary>The trap this spawn point drops and its pause; two copies are made ready at once.</summary>
    public void UseTrap(Prefab? trap, float pause)
    {
        objTrap = trap;
        timeSpawnTrap = pause;
        PreloadTrap();
    }

    // Two copies made ready, and the trap's kind read off them; a plant has no breakable kind of its own and
    // stands on the floor like the barrel.
    private void PreloadTrap()
    {
        _trapHeight = null;
        if (objTrap is null || SmartPool.Instance.Preload(objTrap, 2) is not { } ready)
        {
            return;
        }
        if (ready.GetComponentInChildren<TrapControl>(includeInactive: true) is { } breakable)
        {
            _trapHeight = TrapTemplates.DropHeight(breakable.trapType);
        }
        else if (ready.GetComponentInChildren<Trap6Controller>(includeInactive: true) is not null)
        {
            _trapHeight = TrapTemplates.DropHeight(1);
        }
    }

    // A campaign stage's row names the trap of each of its spawn points.
    private void UseStageTrap()
    {
        if (stage is not { Difficulty: TypeLevelMap.Normal } campaign || Engine.Hosting.GameHost.Current?.Resources is not { } registry)
        {
            return;
        }
        if (StageTrapData.Read(registry)?.Find(campaign.Map, campaign.Stage + 1, indexSpawn + 1) is not { } row)
        {
            return;
        }
        UseTrap(registry.Load<Prefab>(row.trap), row.timeSpawnTrap);
    }

    public void NextTurn()
    {
        indexTurn++;
        var turn = listTurnEnemy!.turnEnemy[indexTurn];
        ManagerMapBase.numEnemy += turn.dataEnemy.Count;
        spawnTurnDone = false;
        conNextTurn = turn.numEnemyToNext;
        StartTurn();
    }

    private void StartTurn()
    {
        StopRoutine(_turn);
        _turn = StartRoutine(SpawnEnemyInTurn());
    }

    /// <summary>Spawns the current turn's enemies one by one, each followed by its own interval.</summary>
    public IEnumerator SpawnEnemyInTurn()
    {
        var turn = listTurnEnemy!.turnEnemy[indexTurn];
        for (var i = 0; i < turn.dataEnemy.Count; i++)
        {
            var entry = turn.dataEnemy[i];
            SpawnEnemy(entry);
            yield return new WaitForSeconds(entry.intervalSpawn);
        }
        spawnTurnDone = true;
    }

    // After the frame's other updates, so the kills of this frame are already counted.
    protected override void LateUpdate()
    {
        if (!isInSpawn || listTurnEnemy is null)
        {
            return;
        }
        if (spawnTurnDone && !isDone && conNextTurn >= ManagerMapBase.numEnemy)
        {
            if (indexTurn + 1 < numTurn)
            {
                NextTurn();
            }
            else
            {
                conNextTurn = 0;
                isDone = true;
            }
        }
        if (isDone && !isFinish && ManagerMapBase.numEnemy <= 0)
        {
            isFinish = true;
            HellGate?.SetupPortal(false);
            posCollLock?.SetActive(false);
            control.FinishTurn();
            ManagerStateCamera.Instance?.KeepBounderToNext();
            ManagerModeBase.Instance?.SpawnPointEnded(indexSpawn);
        }
    }
}
