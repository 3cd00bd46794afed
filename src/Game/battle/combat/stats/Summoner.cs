using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>Summons a pet for the hero's side every <see cref="TimeSpawn"/> seconds while the hero plays.</summary>
public sealed class Summoner
{
    private StatController? _controller;

    public Summoner(PlayerController hero)
    {
        pController = hero;
    }

    public int Level { get; set; }

    public float Duration { get; set; }

    public float TimeSpawn { get; set; }

    public bool IsRunning { get; private set; }

    public PlayerController pController { get; }

    public void Init(int level, float timeSpawn, float duration)
    {
        Level = level;
        TimeSpawn = timeSpawn;
        Duration = duration;
    }

    public void Run()
    {
        if (IsRunning)
        {
            return;
        }
        // The loop belongs to the controller of the stat load that started it.
        _controller = pController.stat;
        _controller?.StartLoop(TimeSpawn, LoopRegen);
        IsRunning = true;
    }

    public void LoopRegen()
    {
        if (pController.isPlaying)
        {
            ManagerModeBase.Instance?.SpawnSummoner(pController.isEnemy);
        }
        _controller?.StartLoop(TimeSpawn, LoopRegen);
    }
}
