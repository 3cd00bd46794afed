using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Pets;

namespace Game.Battle.Modes;

/// <summary>Who and what stands in a battle: the hero, the enemies, the pets, the ground, the spawn points and the enemy pools.</summary>
public sealed class BattleRoster
{
    private int _countEnemiesInMap;

    /// <summary>The player's own hero.</summary>
    public PlayerController? Hero { get; set; }

    public GameObject? HeroObject { get; set; }

    public List<EnemyController> Enemies { get; set; } = [];

    public List<PlayerController> Players { get; set; } = [];

    public List<PetController> Pets { get; set; } = [];

    /// <summary>The hero's support pet in this battle, or none; it gathers the coins.</summary>
    public PetSupportController? PetSupport { get; set; }

    public float GroundY { get; set; }

    public TypeGround Ground { get; set; } = TypeGround.Normal;

    /// <summary>The stage's spawn points, and how many of them are finished.</summary>
    public int SpawnPoints { get; set; }

    public int SpawnPointsDone { get; set; }

    /// <summary>Enemies alive, where the mode counts them; never below 0.</summary>
    public int CountEnemiesInMap
    {
        get => _countEnemiesInMap;
        set => _countEnemiesInMap = Math.Max(0, value);
    }

    /// <summary>The enemy sources of this battle by enemy id.</summary>
    public Dictionary<int, SpawnEnemy> EnemyPools { get; set; } = [];
}
