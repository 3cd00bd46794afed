using Game.Battle.Combat;
using Game.Battle.Combat.Stats.Buffs;
using Game.Battle.Enemies;
using Game.Battle.Pets;
using Game.Data;
using Game.Save;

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

    /// <summary>An enemy of that id: a fresh copy for a boss, a pooled one otherwise; one source per id.</summary>
    public GameObject InstanceEnemy(int idEnemy, Func<int, Prefab?> templateOf)
    {
        ArgumentNullException.ThrowIfNull(templateOf);
        if (!EnemyPools.TryGetValue(idEnemy, out var source))
        {
            var template = templateOf(idEnemy) ?? throw new InvalidOperationException($"No enemy template for id {idEnemy}.");
            source = new SpawnEnemy(idEnemy, template);
            EnemyPools[idEnemy] = source;
        }
        return source.isBoss ? source.GetNewObject() : source.GetObject();
    }

    /// <summary>Makes the source of every enemy id of a stage before the fight; an id without a template refuses the whole stage.</summary>
    public void InitPoolEnemy(StateDataInMap layout, Func<int, Prefab?> templateOf)
    {
        ArgumentNullException.ThrowIfNull(layout);
        ArgumentNullException.ThrowIfNull(templateOf);
        foreach (var id in layout.listIdEnemy)
        {
            if (templateOf(id) is null)
            {
                throw new InvalidOperationException($"The stage names enemy id {id}, which has no template; the stage is not built.");
            }
        }
        foreach (var id in layout.listIdEnemy)
        {
            if (!EnemyPools.ContainsKey(id))
            {
                EnemyPools[id] = new SpawnEnemy(id, templateOf(id)!);
            }
        }
    }

    /// <summary>
    /// Takes an enemy from its source and readies it for the record: level rows, reset, spawn record. The
    /// caller places it; it is driven from then on.
    /// </summary>
    public EnemyController SpawnEnemy(DataEnemyInfo info, Vector3 position, Func<int, Prefab?> templateOf)
    {
        ArgumentNullException.ThrowIfNull(info);
        var go = InstanceEnemy(info.id, templateOf);
        var enemy = go.GetComponent<EnemyController>() ?? throw new InvalidOperationException($"Enemy {info.id}'s template has no enemy controller.");
        go.Transform.Position = position;
        if (ObjectDataManager.Instance?.dataEnemyPVE is not null && ObjectDataManager.Instance.dataLevelConfigPVE.TryGetValue(info.id, out var config))
        {
            enemy.dataLevelConfig = config;
        }
        enemy.OnSpawn();
        enemy.UpdateInfoSpawn(info);
        // The spawn event registers it; an enemy that posts none is listed here.
        if (!Enemies.Contains(enemy))
        {
            Enemies.Add(enemy);
        }
        return enemy;
    }

    /// <summary>The player's hero from its fight record: from the pool, loaded, at full health; the roster holds it.</summary>
    public PlayerController CreateHero(DataPlayerInGamePlay data)
    {
        var hero = LoadHero(data, isEnemy: false);
        (Hero, HeroObject) = (hero, hero.GameObject);
        return hero;
    }

    /// <summary>A hero of a fight record on a side, from the pool, active, loaded and at full health; the caller places it.</summary>
    public static PlayerController LoadHero(DataPlayerInGamePlay data, bool isEnemy)
    {
        ArgumentNullException.ThrowIfNull(data);
        var go = InitHero(data) ?? throw new InvalidOperationException($"Hero {data.h} has no fighting template.");
        var hero = go.GetComponent<PlayerController>() ?? throw new InvalidOperationException($"Hero {data.h}'s template has no controller.");
        hero.id = data.h;
        // The side is set before the record is loaded: loading picks the hit layers by it.
        hero.isEnemy = isEnemy;
        go.SetActive(true);
        hero.LoadDataHero(data, isEnemy);
        hero.UpdateInfo();
        hero.RecoveryFullHP();
        return hero;
    }

    /// <summary>The player's hero stands at the map's start (when it has one), on the player's side, and its play begins.</summary>
    public void StartHeroAt(GameObject? start, bool checkAuto)
    {
        var hero = Hero ?? throw new InvalidOperationException("The battle has no hero to start.");
        if (start is not null)
        {
            hero.Transform.Position = start.Transform.Position;
        }
        hero.isEnemy = false;
        if (checkAuto)
        {
            Ai.Autoplay.AutoPlayerController.Of(hero).CheckAutoPlayer();
        }
        hero.GamePlayStart();
    }

    /// <summary>A hero object of the record's hero, from the pool, inactive.</summary>
    public static GameObject? InitHero(DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return App.HeroObjects.InstanceHero(data.h);
    }

    // The potions' buffs live on the hero's object, made once and reused by every potion of the battle.
    public static void AddPotionBuffs(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        _ = go.GetComponent<PlayerBuffHealth>() ?? go.AddComponent<PlayerBuffHealth>();
        _ = go.GetComponent<PlayerBuffDefend>() ?? go.AddComponent<PlayerBuffDefend>();
        _ = go.GetComponent<PlayerBuffSpeed>() ?? go.AddComponent<PlayerBuffSpeed>();
        _ = go.GetComponent<PlayerBuffAttack>() ?? go.AddComponent<PlayerBuffAttack>();
    }

    /// <summary>New lists that follow the bus from now on, so every combatant is driven from its spawn to its death.</summary>
    public IDisposable[] Follow(Component sender)
    {
        Enemies = [];
        Players = [];
        Pets = [];
        return
        [
            sender.RegisterListener(EventID.SpawnEnemy, (_, e) => { if (e is EnemyController enemy) { Enemies.Add(enemy); } }),
            sender.RegisterListener(EventID.KillEnemy, (_, e) => { if (e is EnemyController enemy) { Enemies.Remove(enemy); } }),
            sender.RegisterListener(EventID.SpawnPlayer, (_, e) => { if (e is PlayerController hero) { Players.Add(hero); } }),
            sender.RegisterListener(EventID.KillPlayer, (_, e) => { if (e is PlayerController hero) { Players.Remove(hero); } }),
            sender.RegisterListener(EventID.SpawnPet, (_, e) => { if (e is PetController pet) { Pets.Add(pet); } }),
            sender.RegisterListener(EventID.KillPet, (_, e) => { if (e is PetController pet) { Pets.Remove(pet); } }),
        ];
    }

    /// <summary>One frame of every combatant: enemies, then heroes (each one's autoplay first), then pets.</summary>
    public void Update(float delta)
    {
        // Indexed loops that re-read the count: a death may remove a combatant while the lists are walked.
        for (var i = 0; i < Enemies.Count; i++)
        {
            Enemies[i].UpdateCharacter(delta);
        }
        for (var i = 0; i < Players.Count; i++)
        {
            RunAutoplay(Players[i], delta);
            Players[i].UpdateCharacter(delta);
        }
        // The frame's last move of the hero, before the camera follows it: the view keeps the hero on screen.
        if (Hero is { isEnemy: false } hero && ManagerStateCamera.Instance is { } camera)
        {
            camera.KeepInView(hero.Transform);
        }
        for (var i = 0; i < Pets.Count; i++)
        {
            Pets[i].UpdateCharacter(delta);
        }
    }

    // The classic autoplay runs its brain each frame the hero could act, before the hero reads its input: the
    // brain keeps its target and turns the hero; its input frame is left unread, the utility bot steers.
    private static void RunAutoplay(PlayerController hero, float delta)
    {
        if (hero.isPlaying && hero.isControl && !hero.isDead && !hero.isOutOfGate && !hero.isStun && !hero.isFreeze)
        {
            Ai.Autoplay.AutoPlayerController.Of(hero).Update(delta);
        }
    }

    /// <summary>The heroes' physics step.</summary>
    public void FixedUpdate(float step)
    {
        for (var i = 0; i < Players.Count; i++)
        {
            Players[i].FixedUpdateCharacter(step);
        }
    }
}
