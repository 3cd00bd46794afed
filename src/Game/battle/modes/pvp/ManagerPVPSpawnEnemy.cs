using Game.Battle.Spawners;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// The arena's trap dropper; it spawns no enemies. Map 1 drops fruit every 10 s and map 2 ice every 5 s, both
/// from the 12th second, at a random spot between the gates; the other maps drop nothing.
/// </summary>
public sealed class ManagerPVPSpawnEnemy : ManagerSpawnEnemyBase
{
    public const float FirstTrapSeconds = 12f;
    public const float TrapHeight = -0.8f;

    public int typeMap;
    public Prefab? objTrapFruit;
    public Prefab? objTrapIce;

    /// <summary>The trap of this map, or none.</summary>
    public Prefab? TrapOfMap => typeMap switch
    {
        1 => objTrapFruit,
        2 => objTrapIce,
        _ => null,
    };

    /// <summary>Seconds between two traps of a map; 0 for a map without traps.</summary>
    public static float TrapEvery(int map) => map switch
    {
        1 => 10f,
        2 => 5f,
        _ => 0f,
    };

    protected override void Start()
    {
        typeMap = ManagerPVPMode.mapId;
        if (TrapOfMap is not { } trap)
        {
            return;
        }
        SmartPool.Instance.Preload(trap, 2);
        InvokeRepeating(nameof(AutoTrap), FirstTrapSeconds, TrapEvery(typeMap));
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        CancelInvoke();
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        CancelInvoke();
    }

    /// <summary>One trap, uniformly between 2 units inside each gate, hidden in depth until it shows itself.</summary>
    public void AutoTrap()
    {
        if (TrapOfMap is not { } trap)
        {
            return;
        }
        var x = RandNumber.Random(posGateLeft.X + 2f, posGateRight.X - 2f);
        SmartPool.Instance.Spawn(trap, new Vector3(x, groundTop + TrapHeight, zTrap), Vector3.Zero);
    }

    /// <summary>The floor height the traps stand on.</summary>
    public float groundTop;
}
