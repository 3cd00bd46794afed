using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Pets;
using Game.Battle.Pickups;
using Game.Data;
using Game.Economy;
using Game.Foundation;

namespace Game.Battle.Modes;

/// <summary>
/// The battle manager of a gameplay scene: it drives the combatants (every frame enemies, then heroes, then
/// pets; every physics step the heroes' ground test) and answers what they ask of the battle.
/// </summary>
public abstract class ManagerModeBase : Behaviour
{
    /// <summary>The battle manager of the running scene; none outside battles.</summary>
    public static ManagerModeBase? Instance
    {
        get
        {
            if (Engine.Hosting.GameHost.Current is null)
            {
                return null;
            }
            var current = GameManager.Current.Part<Holder>().current;
            return EngineObject.IsEmpty(current) ? null : current;
        }
    }

    /// <summary>The player's own hero.</summary>
    public PlayerController? mController;
    public List<EnemyController> listEnemies = [];
    public List<PlayerController> listPlayers = [];
    public List<PetController> listPets = [];
    public float groundY;

    /// <summary>The pre-battle power-up ids of this battle (0 damage, 1 health, 2 attack speed, 3 defence), or none.</summary>
    public List<int>? dataPowerUp;

    /// <summary>The power-up strengths by id; the second component is the fraction a power-up adds.</summary>
    public List<Vector2> buffPricePercent = [];

    public float ratioGold = 1f;
    public float ratioExp = 1f;
    public bool isEarnBoost;
    public float BuffMultiStatsEnemy;

    /// <summary>Scales every enemy's coins and experience in this battle.</summary>
    public float ratioRewardEnemy = 1f;
    public bool isWinGame;

    /// <summary>The hero's support pet in this battle, or none; it gathers the coins.</summary>
    public PetSupportController? petSupport;

    /// <summary>Coins lying on the field.</summary>
    public List<CoinInGame> listCoinInGame = [];

    /// <summary>The gold the hero has taken in this battle.</summary>
    public long goldCollected;

    /// <summary>The enemy sources of this battle by enemy id.</summary>
    public Dictionary<int, SpawnEnemy> listSpawnEnemy = [];

    protected override void Awake()
    {
        GameManager.Current.Part<Holder>().current = this;
        Own(this.RegisterListener(EventID.KillEnemy, (_, enemy) =>
        {
            if (enemy is EnemyController e)
            {
                OnEnemyDie(e);
            }
        }));
    }

    // Outside battles no mode is played.
    protected override void OnDestroy() => ModeManager.currentModePlay = TypeMode.None;

    protected override void Update()
    {
        var delta = Engine.Timing.Time.DeltaTime;
        // Indexed loops: a death may remove a combatant while the lists are walked.
        for (var i = 0; i < listEnemies.Count; i++)
        {
            listEnemies[i].UpdateCharacter(delta);
        }
        for (var i = 0; i < listPlayers.Count; i++)
        {
            listPlayers[i].UpdateCharacter(delta);
        }
        for (var i = 0; i < listPets.Count; i++)
        {
            listPets[i].UpdateCharacter(delta);
        }
    }

    protected override void FixedUpdate()
    {
        var step = Engine.Timing.Time.FixedDeltaTime;
        for (var i = 0; i < listPlayers.Count; i++)
        {
            listPlayers[i].FixedUpdateCharacter(step);
        }
    }

    /// <summary>The rival hero of a fighting battle, or none.</summary>
    public virtual PlayerController? GetEnemy() => null;

    /// <summary>The battle's difficulty row.</summary>
    public abstract DataGameDifficult GetGameDifficult();

    /// <summary>The difficulty rewards are paid by; the battle's own unless a mode pays by another.</summary>
    public virtual DataGameDifficult GetGameDifficultReward() => GetGameDifficult();

    /// <summary>A kill's score through the difficulty's factor, truncated.</summary>
    public int GetScoreEnemy(int score) => (int)(score * GetGameDifficult().score);

    /// <summary>The first enemy on the field, or none.</summary>
    public virtual EnemyController? GetNearestMonster() => listEnemies.Count > 0 ? listEnemies[0] : null;

    /// <summary>An enemy left the field (died or ran off): it is no longer driven.</summary>
    public virtual void RemoveEnemy(EnemyController enemy) => listEnemies.Remove(enemy);

    /// <summary>The template of an enemy id; modes with enemy tables name theirs.</summary>
    public virtual Prefab? GetEnemyTemplate(int idEnemy) => null;

    /// <summary>An enemy of that id: a fresh copy for a boss, a pooled one otherwise; one source per id.</summary>
    public GameObject InstanceEnemy(int idEnemy)
    {
        if (!listSpawnEnemy.TryGetValue(idEnemy, out var source))
        {
            var template = GetEnemyTemplate(idEnemy) ?? throw new InvalidOperationException($"No enemy template for id {idEnemy}.");
            source = new SpawnEnemy(idEnemy, template);
            listSpawnEnemy[idEnemy] = source;
        }
        return source.isBoss ? source.GetNewObject() : source.GetObject();
    }

    /// <summary>Makes the source of every enemy id of a stage before the fight; an id without a template refuses the whole stage.</summary>
    public void InitPoolEnemy(StateDataInMap layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        foreach (var id in layout.listIdEnemy)
        {
            if (GetEnemyTemplate(id) is null)
            {
                throw new InvalidOperationException($"The stage names enemy id {id}, which has no template; the stage is not built.");
            }
        }
        foreach (var id in layout.listIdEnemy)
        {
            if (!listSpawnEnemy.ContainsKey(id))
            {
                listSpawnEnemy[id] = new SpawnEnemy(id, GetEnemyTemplate(id)!);
            }
        }
    }

    /// <summary>
    /// Takes an enemy from its source and readies it for the record: level rows, reset, spawn record. The
    /// caller places it; it is driven from then on.
    /// </summary>
    public EnemyController SpawnEnemy(DataEnemyInfo info, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(info);
        var go = InstanceEnemy(info.id);
        var enemy = go.GetComponent<EnemyController>() ?? throw new InvalidOperationException($"Enemy {info.id}'s template has no enemy controller.");
        go.Transform.Position = position;
        if (ObjectDataManager.Instance?.dataEnemyPVE is not null && ObjectDataManager.Instance.dataLevelConfigPVE.TryGetValue(info.id, out var config))
        {
            enemy.dataLevelConfig = config;
        }
        enemy.OnSpawn();
        enemy.UpdateInfoSpawn(info);
        if (!listEnemies.Contains(enemy))
        {
            listEnemies.Add(enemy);
        }
        return enemy;
    }

    /// <summary>A kill pays: its experience to the hero, its gold as coins from where its health shows.</summary>
    public virtual void OnEnemyDie(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (enemy.isBoss && enemy.dontCountDie)
        {
            return;
        }
        mController?.Level.ModifyExp((long)enemy.Level.ExpCurrent);
        if (!enemy.cantDropGold)
        {
            ThrowCoinInMap(enemy.coin_drop, enemy.GetRangeDropCoin(), enemy.PosShowLostHp);
        }
    }

    /// <summary>Splits the gold over a count of coins drawn from the range and throws them out.</summary>
    public void ThrowCoinInMap(int gold, Vector2 range, Vector3 from)
    {
        if (gold <= 0 || Resources.LoadPrefab(CoinInGame.TemplatePath) is not { } template)
        {
            return;
        }
        var count = Math.Clamp(RandNumber.Random((int)range.X, (int)range.Y), 1, gold);
        var share = gold / count;
        for (var i = 0; i < count; i++)
        {
            // The last coin carries what the even split leaves over, so the whole gold lands.
            var value = i == count - 1 ? gold - (share * (count - 1)) : share;
            var coin = SmartPool.Instance.Spawn(template, from, Vector3.Zero).GetComponent<CoinInGame>()!;
            var velocity = new Vector2(RandNumber.Random(-3f, 3f), RandNumber.Random(4f, 7f));
            coin.Throw(value, velocity, petSupport);
            listCoinInGame.Add(coin);
        }
    }

    /// <summary>A coin was taken: its gold counts for this battle and goes into the wallet.</summary>
    public virtual void CollectGold(int value, CoinInGame coin)
    {
        listCoinInGame.Remove(coin);
        goldCollected += value;
        var wallet = GameManager.Current.Wallet;
        if (wallet.IsInitedDataPlayer)
        {
            wallet.AddResource(new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, value), "battle", "coin", isSave: false);
        }
    }

    /// <summary>The battle is lost: the hero stops, the manager's routines end.</summary>
    public virtual void GameOver(bool isEnemy)
    {
        mController?.FinishGamePlay();
        StopAllRoutines();
    }

    /// <summary>The mode's reaction to the player's hero being hurt.</summary>
    public virtual void GetHurtPlayer()
    {
    }

    /// <summary>The hero reached a new level in battle.</summary>
    public virtual void OnLevelUp()
    {
    }

    public virtual void SetLevelPlayer(int level, bool isEnemy)
    {
    }

    public virtual void SetHpLostInMap(Vector3 position, float damage, bool isCrit)
    {
    }

    public virtual void SetHpGainInMap(Vector3 position, float value)
    {
    }

    public virtual void SetDodgeInMap(Vector3 position)
    {
    }

    /// <summary>The gold the hero's drop effect throws when it hits.</summary>
    public virtual void DropGoldAccessory(PlayerController hero, Vector3 position)
    {
    }

    /// <summary>The summoner pet of one side.</summary>
    public virtual void SpawnSummoner(bool isEnemy)
    {
    }

    public sealed class Holder
    {
        public ManagerModeBase? current;
    }
}
