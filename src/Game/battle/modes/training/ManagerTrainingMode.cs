using System.Collections;
using Game.App;
using Game.Battle.Ai;
using Game.Battle.Combat;
using Game.Foundation.Scenes;
using Game.Save;

namespace Game.Battle.Modes.Training;

/// <summary>
/// The training battle: one field, the player's hero, a clock that counts up without a limit, no waves and no
/// result. Enemies and rival heroes come only when the developer tools ask; a death pauses the arena until the
/// player leaves or replays it from the pause panel.
/// </summary>
public sealed class ManagerTrainingMode : WaveArenaMode<ManagerMapTraining>
{
    /// <summary>How far right of the hero's start a rival hero stands.</summary>
    public const float RivalOffset = 6f;

    /// <summary>Set by the older training test panel; the drops read the developer tools' own switches.</summary>
    public bool isDropMaterial;
    public bool isDropRecipe;

    /// <summary>The latest rival hero, once one was made.</summary>
    public PlayerController? eController;
    public GameObject? eTransform;

    /// <summary>The map of this arena.</summary>
    public ManagerMapTraining? managerMap => Arena;

    private readonly List<PlayerController> _rivals = [];

    public static new ManagerTrainingMode? Instance => ManagerModeBase.Instance as ManagerTrainingMode;

    /// <summary>The clock's starting value in seconds.</summary>
    public static int skipTime
    {
        get => GameManager.Current.Part<Clock>().SkipTime;
        set => GameManager.Current.Part<Clock>().SkipTime = value;
    }

    /// <summary>Every rival hero made in this arena, in order.</summary>
    public IReadOnlyList<PlayerController> Rivals => _rivals;

    /// <summary>The arena has started: its clock runs and its enemies are counted.</summary>
    public bool IsStarted { get; private set; }

    public static ManagerTrainingSpawnEnemy? spawnManager => Spawners.ManagerSpawnEnemyBase.controls as ManagerTrainingSpawnEnemy;

    protected override TypeMode PlayedMode => TypeMode.TrainingMode;

    protected override string MapPath => TrainingMapTemplate.Path;

    protected override void RegisterMap(ResourceRegistry registry) => TrainingMapTemplate.Register(registry);

    protected override void Awake()
    {
        ModeManager.currentModePlay = TypeMode.TrainingMode;
        base.Awake();
    }

    // No power-ups; the gold and experience multipliers keep their defaults.
    protected override void LoadSceneData()
    {
        dataHero = DataSceneManager.Instance.dataPlayer ?? GameManager.Current.GetDataPlayerInGamePlay();
        LoadMap();
    }

    protected override void InitBattleTime() => TotalTimePlay = skipTime;

    public override PlayerController? GetEnemy() => eController;

    protected override void Start()
    {
        base.Start();
        StartRoutine(Clock.Tick(this));
        // A rival hero comes through the bus too, so the count is of characters, not of enemy objects.
        Own(this.RegisterListener(EventID.SpawnEnemy, (_, e) =>
        {
            if (e is BaseCharacterController)
            {
                IncreaseCountEnemies();
            }
        }));
        Own(this.RegisterListener(EventID.KillEnemy, (_, e) =>
        {
            if (e is BaseCharacterController)
            {
                DecreaseCountEnemies();
            }
        }));
        IsStarted = true;
    }

    /// <summary>One second more on the clock and on the auto-play time shown.</summary>
    public void TimeCountOver()
    {
        TotalTimePlay++;
        controlUI.SetTimeOverState(TotalTimePlay / 60, TotalTimePlay % 60);
        totalTimeInGame++;
        controlUI.ShowAutoRemainingTime(totalTimeInGame);
    }

    public void IncreaseCountEnemies() => CountEnemiesInMap++;

    public void DecreaseCountEnemies() => CountEnemiesInMap = Math.Max(0, CountEnemiesInMap - 1);

    /// <summary>
    /// A rival hero of <paramref name="dataEnemy"/>, <see cref="RivalOffset"/> right of the hero's start, at full health,
    /// played by the duel bot of <paramref name="elo"/>; below elo 0 it stands as a dummy.
    /// </summary>
    public PlayerController InitEnemy(DataPlayerInGamePlay dataEnemy, int elo)
    {
        ArgumentNullException.ThrowIfNull(dataEnemy);
        var map = (ManagerMapTraining)Maps.ManagerMapBase.Instance!;
        var rival = BattleRoster.LoadHero(dataEnemy, isEnemy: true);
        ListenToUltimate(rival);
        var go = rival.GameObject;
        (eController, eTransform) = (rival, go);
        go.Name = "Enemy";
        if (map.posStartPlayer is { } start)
        {
            var at = start.Transform.Position;
            go.Transform.Position = at with { X = at.X + RivalOffset };
        }
        rival.GamePlayStart();
        AutoplayBot.AttachToRival(rival, elo, isTraining: true);
        _rivals.Add(rival);
        this.PostEvent(EventID.SpawnEnemy, rival);
        return rival;
    }

    // The base drives the waves' enemies; the rivals are heroes, so the arena drives them itself.
    protected override void Update()
    {
        base.Update();
        var delta = Engine.Timing.Time.DeltaTime;
        for (var i = 0; i < _rivals.Count; i++)
        {
            if (!EngineObject.IsEmpty(_rivals[i]))
            {
                _rivals[i].UpdateCharacter(delta);
            }
        }
    }

    protected override void FixedUpdate() => FixedUpdateCharacter(Engine.Timing.Time.FixedDeltaTime);

    /// <summary>The player-side heroes' physics step, then every rival's.</summary>
    public void FixedUpdateCharacter(float time)
    {
        base.FixedUpdate();
        for (var i = 0; i < _rivals.Count; i++)
        {
            if (!EngineObject.IsEmpty(_rivals[i]))
            {
                _rivals[i].FixedUpdateCharacter(time);
            }
        }
    }

    /// <summary>The developer's chosen material and recipe, then the ordinary drop.</summary>
    public override void DropAccessory(EnemyController enemy)
    {
        DropChosenAccessories(enemy);
        base.DropAccessory(enemy);
    }

    /// <summary>No result: the arena stays paused, the hero's autoplay off, until the player leaves or replays.</summary>
    public override void LoseGame()
    {
        base.LoseGame();
        PauseArena();
    }

    public override void ReplayGame() => Foundation.Scenes.SceneManager.Instance?.LoadScence(NameScene.gameplayTrainingMode, true);

    private sealed class Clock
    {
        public int SkipTime;

        public static IEnumerator Tick(ManagerTrainingMode arena)
        {
            while (true)
            {
                yield return new Engine.Routines.WaitForSeconds(1f);
                arena.TimeCountOver();
            }
        }
    }
}
