using System.Numerics;
using Engine.Scenes;
using Game.App;
using Game.Battle.Combat;
using Game.Data;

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
    public bool isWinGame;

    protected override void Awake() => GameManager.Current.Part<Holder>().current = this;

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
