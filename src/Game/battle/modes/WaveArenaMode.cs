using Game.App;
using Game.Battle.Maps;
using Game.Data;

namespace Game.Battle.Modes;

/// <summary>
/// The base of the one-field battles (survival, training, trick): the field built from its template, the hero placed
/// at its start, the auto switches of a straight start, the arena's difficulty row, and the arena paused at its end.
/// Each mode keeps only its own rule: its clock, its waves, its end.
/// </summary>
public abstract class WaveArenaMode<TMap> : ManagerModeBase where TMap : ManagerMapBase
{
    private DataGameDifficult? _difficulty;

    /// <summary>The run was opened straight into the scene: its hero fights by itself and nothing was spent.</summary>
    public bool isStartedStraight;

    /// <summary>The field of this battle, once it is built.</summary>
    protected TMap? Arena { get; private set; }

    /// <summary>The path of the field's template.</summary>
    protected abstract string MapPath { get; }

    /// <summary>Registers the field's template, so a battle started without its scene builder still finds it.</summary>
    protected abstract void RegisterMap(ResourceRegistry registry);

    /// <summary>Whether the hero's autoplay takes the mode's saved switches as the hero is placed.</summary>
    protected virtual bool ChecksAutoOnStart => true;

    protected override void Awake()
    {
        isStartedStraight = ObjectLifetime.FindObjectOfType<ArenaStraightStart>() is not null;
        base.Awake();
    }

    /// <summary>Takes the hand-off's ticket: the hero (the profile's own when none was handed), power-ups, ratios and the event-coin rate.</summary>
    protected BattleTicket ReadTicket()
    {
        var ticket = battle.Issue(BattleTicket.Read(DataSceneManager.Instance, PlayedMode));
        dataPowerUp = ticket.PowerUps;
        dataHero = ticket.Hero ?? GameManager.Current.GetDataPlayerInGamePlay();
        ratioGold = ticket.RatioGold > 0f ? ticket.RatioGold : 1f;
        ratioExp = ticket.RatioExp > 0f ? ticket.RatioExp : 1f;
        rateDropEventCoin = ticket.RateDropEventCoin;
        return ticket;
    }

    /// <summary>Loads the field's template into <see cref="ManagerModeBase.objMap"/>.</summary>
    protected void LoadMap()
    {
        RegisterMap(Resources.Registry);
        objMap = Resources.LoadPrefab(MapPath) ?? throw new InvalidOperationException($"The {PlayedMode} field has no template at {MapPath}.");
    }

    protected override void InitBattleData() => listSpawnEnemy = [];

    protected override void InitMap()
    {
        mapInstance = objMap!.Instantiate();
        Arena = mapInstance.GetComponent<TMap>() ?? throw new InvalidOperationException($"The {PlayedMode} field's template has no {typeof(TMap).Name}.");
        groundY = Arena.groundY;
        typeGround = TypeGround.Normal;
        typeGameOver = TypeGameOver.HealthOver;
        countSpawn = 0;
        isFinishGame = false;
    }

    protected override void InitPlayer()
    {
        base.InitPlayer();
        battle.Roster.StartHeroAt(Arena?.posStartPlayer, ChecksAutoOnStart);
    }

    public override void UpdateUI()
    {
        SetAutoStateMode();
        if (isStartedStraight)
        {
            var auto = GameManager.Current.AutoPlay;
            auto.SetAutoAttack((int)PlayedMode, true);
            auto.SetAutoSkill((int)PlayedMode, true);
        }
        controlUI.UpdateUI();
    }

    protected override void Start()
    {
        base.Start();
        UtilityGame.UnPauseGame();
        Arena?.SetPosCamera();
        isLockChange = false;
    }

    /// <summary>The arena's difficulty row: the second of the table, as the arena's enemies are built for it.</summary>
    public override DataGameDifficult GetGameDifficult()
    {
        if (_difficulty is not null)
        {
            return _difficulty;
        }
        var rows = ObjectDataManager.Instance?.gamediffData?.listDataGameDifficult;
        _difficulty = rows is { Count: > 1 } ? rows[1] : new DataGameDifficult();
        return _difficulty;
    }

    public override int GetDifficultId() => 0;

    /// <summary>The run is over and shows no fight: the arena pauses and the hero's autoplay is taken off.</summary>
    protected void PauseArena()
    {
        isWinGame = false;
        UtilityGame.PauseGame();
        if (mController is { } hero)
        {
            Ai.Autoplay.AutoPlayerController.Of(hero).RemoveAI();
        }
    }
}
