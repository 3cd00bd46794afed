/*
 * Runs the stage panel from the moment a stage is picked until its battle starts. Bind must come
 * first; then Open stores the stage and its registry row, and OnOpen settles which difficulty to
 * show and selects its toggle. That selection ends in OnLevelClick, which refreshes the sweep
 * button, rewards and ranking, so these follow the difficulty held in Stage. Ranking replies
 * arrive later through a callback and are matched against the stage shown by then. A routine
 * counts down the bought auto-play time while the panel is open.
 */
using System.Collections;
using Engine.Routines;
using Engine.Ui.Widgets;
using Game.App;
using Game.Campaign;
using Game.Devtools.Cheats;
using Game.Economy;
using Game.Net;
using Game.Services.Ranking;
using Game.Stage;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;

namespace Game.Ui.Lobby;

/// <summary>
/// The campaign stage panel: title, story, cost, rewards and drops, the three best times of the chosen
/// difficulty, the difficulty toggles, auto-play, sweep and fight. Fight checks stamina and bag room,
/// then starts the stage, which pays the stamina before the scene changes.
/// </summary>
public sealed class QKPStageInfo : QKBasePanel
{
    private GameManager _game = null!;

    public const string AutoShopPanel = "QKPAutoSystemShop";
    public const string ChooseAutoPanel = "QKChooseAuto";
    public const string StaminaPanel = "QKPPopupStamina";
    public const string InventoryPanel = "QKPanelInventory";

    private QKPStageInfoView _view = null!;
    private QKToggleGroup _groupLevelToggle = null!;
    private QKItemView _goldCell = null!;
    private QKItemView _expCell = null!;
    /// <summary>
    /// Runs parallel to the view's DropCells: the same index means the same cell, so add to both
    /// lists together.
    /// </summary>
    private readonly List<QKItemView> _dropCells = [];
    /// <summary>
    /// Null while no countdown is running; AutoClock clears it itself when the time runs out.
    /// </summary>
    private RoutineHandle? _autoClock;
    private bool[] _open = new bool[StageToggles.Count];

    /// <summary>The stage shown, as the stage button handed it; the difficulty toggles change only its difficulty.</summary>
    public StageKey Stage { get; private set; } = new(TypeLevelMap.Normal, 0, 0);

    /// <summary>
    /// Setting it replaces Stage with a copy, so code that reads Stage afterwards, such as
    /// showRewards and RankKey, sees the new difficulty.
    /// </summary>
    public TypeLevelMap typeLevelMap
    {
        get => Stage.Difficulty;
        private set => Stage = Stage with { Difficulty = value };
    }

    public int indexMap => Stage.Map;

    public int stageId => Stage.Stage;

    /// <summary>
    /// Null until Open has found a stage; OnOpen, OnLevelClick and CheckCanFight do nothing while
    /// it is.
    /// </summary>
    public MapLevel? dataMap { get; private set; }

    public bool nextProcess { get; private set; }

    public QKPStageInfoView View => _view;

    public QKToggleGroup groupLevelToggle => _groupLevelToggle;

    public IReadOnlyList<QKItemView> DropCells => _dropCells;

    public int RankKey => Stage.RankingKey;

    public bool IsAutoClockRunning => _autoClock is { IsDone: false };

    private static MapLevelManager Maps => MapLevelManager.Instance ?? throw new InvalidOperationException($"No {nameof(MapLevelManager)}.");

    /// <summary>
    /// Call once, before Open: a second call would subscribe the click handlers again and append
    /// the drop cells twice.
    /// </summary>
    public void Bind(QKPStageInfoView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        _groupLevelToggle = GameObject.AddComponent<QKToggleGroup>();
        _groupLevelToggle.Init(view.LevelToggles);
        // Subscribed after Init, so a selection made during Init does not reach OnLevelClick.
        _groupLevelToggle.onToggleChanged += OnLevelClick;
        _goldCell = Cell(view.GoldCell);
        _expCell = Cell(view.ExpCell);
        foreach (var drop in view.DropCells)
        {
            _dropCells.Add(Cell(drop));
        }
        view.BtnFight.Clicked += OnFightClick;
        view.BtnSkip.Clicked += OnSkipClick;
        view.AutoButton.Clicked += OnClickAutoMode;
        view.BtnClose.Clicked += Close;
    }

    /// <summary>Shows a stage of the registry; one outside it opens nothing.</summary>
    public void Open(StageKey picked, bool isNextProcess)
    {
        var (difficulty, map, stage) = picked;
        var maps = Maps;
        // Looked up before anything is changed, so a miss leaves the previously shown stage
        // intact.
        if (maps.FindStage(map, stage) is not { } row)
        {
            Log.Warning("campaign", $"Stage {map}-{stage} is not in the registry: no stage panel.");
            return;
        }
        nextProcess = isNextProcess;
        maps.mapIdSelected = map;
        maps.stageIdSelected = stage;
        var remembered = maps.typeOriginAutoNext;
        // On a next-stage opening, a pick at or above the remembered difficulty is brought down to
        // it. A lower pick is kept here, and OnOpen then tries to raise it.
        Stage = nextProcess && difficulty >= remembered ? picked with { Difficulty = remembered } : picked;
        dataMap = row;
        _view.TxtHeader.Text = StageTitles.Of(map, stage);
        // The cost in the caption's own ink: a coloured cost on the gold button could not be read.
        _view.TxtStaminaSpend.Text = ShownText.Of(Localize.GetLocalizedString("fight") + " " + Icons.CurrencyAmount.Cost(TypeResourcesValue.Stamina, row.stamina));
        // Stages 1 to 5 of a map share story group 0 and later ones use group 1: map 2, stage 6
        // gives "stage_description_map_2_group_1".
        var story = UtilityGame.Format("stage_description_map_{0}_group_{1}", map, stage > 5 ? 1 : 0);
        _view.TxtDescription.Text = "<b>" + Localize.GetLocalizedString("stage_notice") + ": </b><color=#bdb2b2>" + Localize.GetLocalizedString(story);
        // Read before the inherited Open below, which may itself put this panel on top and so hide
        // the difference.
        var wasTop = QKPanel.IsLast(this);
        Open(isKeepParent: true);
        if (wasTop)
        {
            // Already on top, the stack runs no opening: the new stage still needs its toggles.
            OnOpen();
        }
    }

    /// <summary>
    /// Reached through the panel stack, or straight from Open when the panel was already on top.
    /// Stage and dataMap must be set by then.
    /// </summary>
    protected override void OnOpen()
    {
        if (dataMap is null)
        {
            return;
        }
        FillTexts();
        var maps = Maps;
        // Worked out anew on each opening, since the playable difficulties depend on the map and
        // stage.
        _open = StageToggles.Interactable(maps, indexMap, stageId);
        for (var i = 0; i < _open.Length; i++)
        {
            _view.LevelToggles[i].Enabled = _open[i];
        }
        if (nextProcess)
        {
            var remembered = maps.typeOriginAutoNext;
            // Raises a pick that lies below the remembered difficulty. If the remembered one is
            // open, it is taken directly; otherwise the pick climbs one step at most, and only if
            // that step is open. With toggle 0 picked, toggle 3 remembered but closed and toggle 1
            // open, toggle 1 is shown.
            if (typeLevelMap < remembered && _open[StageToggles.IndexOf(remembered)])
            {
                typeLevelMap = remembered;
            }
            else if (typeLevelMap < remembered)
            {
                var harder = StageToggles.IndexOf(typeLevelMap) + 1;
                if (harder < _open.Length && _open[harder])
                {
                    typeLevelMap++;
                }
                maps.typeLevelMap = typeLevelMap;
            }
        }
        var index = StageToggles.IndexOf(typeLevelMap);
        // When the next stage has the same difficulty, the toggle does not change, so the refresh
        // is called directly; otherwise rewards and ranking would still be those of the former
        // stage.
        if (_groupLevelToggle.CurentToggleIdx == index)
        {
            OnLevelClick(index);
        }
        else
        {
            _groupLevelToggle.SelectToggle(index);
        }
        CheckShowAutoSystem();
    }

    protected override void OnClose() => StopAutoClock();

    /// <summary>
    /// Makes the toggle's difficulty current and refreshes what depends on it. The difficulty is
    /// stored first because the star check, showRewards and showRank read it back. A negative
    /// index, meaning no toggle, is ignored.
    /// </summary>
    public void OnLevelClick(int index)
    {
        if (index < 0 || dataMap is null)
        {
            return;
        }
        typeLevelMap = StageToggles.DifficultyOf(index);
        Maps.typeLevelMap = typeLevelMap;
        // Sweeping needs full stars on this very difficulty; stars earned on another one do not
        // count.
        _view.BtnSkip.Enabled = Maps.GetMapStar(indexMap, stageId, typeLevelMap) == MapLevelManager.FullStars;
        showRewards();
        showRank();
        Tutorial.QKPTutorial.Run();
    }

    public void OnFightClick() => CheckCanFight(false);

    /// <summary>
    /// An automatic run goes through CheckAutoValid first, so a shortage there ends in an auto-stop
    /// message. A manual fight instead gets the stamina panel, or the choice between expanding the
    /// bag and fighting anyway.
    /// </summary>
    public void CheckCanFight(bool isAutoExecute)
    {
        if (dataMap is not { } row || (isAutoExecute && !CheckAutoValid()))
        {
            return;
        }
        var manager = _game;
        if (!manager.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, row.stamina))
        {
            FeaturePanels.Open(StaminaPanel, isKeepParent: true, closeAll: false);
            return;
        }
        // Comparing with true makes missing player data count as a bag with room.
        if (manager.dataPlayerCreated?.IsFullSlot(TypeResources.Materials) == true)
        {
            // "Fight" from here starts the battle without setting the auto-next goal.
            QKPanel.Get<QKPPopup>(PopupPriority.High).InitAndOpen("", "full_inventory_pve",
                new ButtonData(Localize.GetLocalizedString("expand"), OpenInventory),
                new ButtonData(Localize.GetLocalizedString("fight"), StartBattle));
            return;
        }
        AutoNextGoal.Current.goalTypeLevelMapAuto = typeLevelMap;
        StartBattle();
    }

    /// <summary>
    /// Starts the shown stage without repeating the stamina or bag checks, which lets the full-bag
    /// popup use it as its "fight" choice. An already assigned Campaign is kept.
    /// </summary>
    public void StartBattle()
    {
        var start = StageStart.Current;
        start.Campaign ??= MapLevelManager.Instance;
        start.StartStage(Stage);
    }

    /// <summary>
    /// Reports only the first obstacle, in the order time, stamina, bag: with no time and no
    /// stamina left, the message is TimeOut. Free auto-play through VIP skips the time test, and
    /// without a stage the stamina cost counts as 0.
    /// </summary>
    public bool CheckAutoValid()
    {
        var manager = _game;
        AutoStopError? reason = null;
        if (!manager.IsVipFreeAutoSystem() && manager.AutoTime.SecondsRemain() <= 0)
        {
            reason = AutoStopError.TimeOut;
        }
        else if (!manager.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, dataMap?.stamina ?? 0))
        {
            reason = AutoStopError.StaminaOut;
        }
        else if (manager.dataPlayerCreated?.IsFullSlot(TypeResources.Materials) == true)
        {
            reason = AutoStopError.InventoryFull;
        }
        if (reason is { } error)
        {
            UtilityGame.ShowAutoStopError(error, false);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Leads to the shop when auto-play is neither active nor free, switches both modes off when
    /// either is on, and otherwise opens the choice of mode.
    /// </summary>
    public void OnClickAutoMode()
    {
        var manager = _game;
        var auto = manager.AutoPlay;
        if (!auto.IsActiveAutoMode && !manager.IsVipFreeAutoSystem())
        {
            FeaturePanels.Open(AutoShopPanel, isKeepParent: true, closeAll: false);
        }
        else if (auto.isActivedAutoRepeat || auto.isActivedAutoNextMap)
        {
            auto.SetAutoRepeat(false);
            auto.SetAutoNextStage(false);
            _view.AutoChecked.Visible = false;
        }
        else
        {
            FeaturePanels.Open(ChooseAutoPanel, isKeepParent: true, closeAll: false);
        }
    }

    public void CheckShowAutoSystem()
    {
        var manager = _game;
        var auto = manager.AutoPlay;
        _view.AutoChecked.Visible = auto.IsActiveAutoMode && (auto.isActivedAutoRepeat || auto.isActivedAutoNextMap);
        // Stops the former countdown before a new one may start, so repeated openings never leave
        // two routines running.
        StopAutoClock();
        if (manager.IsVipFreeAutoSystem())
        {
            _view.RemainTimeText.Visible = false;
            return;
        }
        _view.RemainTimeText.Visible = true;
        // Writes the time at once, because AutoClock waits a second before its first update; with
        // no time left, no routine is started.
        if (RefreshAutoTime())
        {
            _autoClock = StartRoutine(AutoClock());
        }
    }

    /// <summary>
    /// Needs dataMap to be set, as it is not tested here; OnLevelClick makes sure of it.
    /// </summary>
    public void showRewards()
    {
        var (gold, exp) = StageRewards.Base(dataMap!, typeLevelMap);
        _goldCell.SetItem(gold);
        _expCell.SetItem(exp);
        var drops = StageRewards.GetItemInMap(Stage);
        _view.DropsHeading.Visible = drops.Count > 0;
        // Cells are added when short and afterwards reused, never removed. Going from one cell to
        // three drops adds "Drop1" and "Drop2"; a later stage with two drops merely hides the
        // third cell.
        while (_dropCells.Count < drops.Count)
        {
            var view = QKItemViewBuilder.Build(_view.ScrollRewards.Content, "Drop" + _dropCells.Count.ToString(CultureInfo.InvariantCulture), QKPStageInfoBuilder.CellSide);
            _view.DropCells.Add(view);
            _dropCells.Add(Cell(view));
        }
        for (var i = 0; i < _dropCells.Count; i++)
        {
            var used = i < drops.Count;
            _dropCells[i].View.Root.Visible = used;
            if (used)
            {
                _dropCells[i].SetItem(drops[i]);
            }
        }
        _view.ScrollRewards.SetOffset(System.Numerics.Vector2.Zero);
    }

    /// <summary>
    /// Resets the rows to the no-records text first, so the former difficulty's times do not
    /// linger, then shows a cached list if there is one and asks for a fresh one.
    /// </summary>
    public void showRank()
    {
        ShowRows(null);
        var key = RankKey;
        var ranks = StageRanks.Current;
        if (ranks.dataRank.TryGetValue(key, out var cached))
        {
            FillTopUserData(cached);
        }
        // The list is asked for only when the server is reachable.
        ServerManager.Instance?.GetTime(time =>
        {
            if (time.Length > 0)
            {
                RankHelper.GetRankData(new RankPostData { type = RankType.Campaign, limit = StageRanks.Rows, startRank = 0, mapId = key }, FillTopUserData);
            }
        });
    }

    /// <summary>Caches a reply under its own key; only the shown stage difficulty's list fills the rows.</summary>
    public void FillTopUserData(RankResultData result)
    {
        ArgumentNullException.ThrowIfNull(result);
        // RankKey is read when the reply arrives, not when it was requested: a reply for a
        // difficulty the player has since left is cached but not shown. A reply without users
        // changes neither cache nor rows.
        if (StageRanks.Current.Store(result, RankKey))
        {
            ShowRows(result);
        }
    }

    public void OnSkipClick()
    {
        var sweep = QKPanel.Get<QKPSkipCampaign>();
        sweep.Open(typeLevelMap, indexMap, stageId);
    }

    /// <summary>The test build's pass of the shown stage with three stars.</summary>
    public void CheatPassStage()
    {
        // Does nothing outside the test build or before player data exists.
        if (!UtilityGame.IS_TEST || _game.dataPlayerCreated is null)
        {
            return;
        }
        StagePass.Pass(_game, Maps, typeLevelMap, indexMap, stageId);
        Close();
    }

    /// <summary>
    /// Null gives the no-records text in the first row and blanks in the others.
    /// </summary>
    private void ShowRows(RankResultData? result)
    {
        var texts = StageRanks.Texts(result);
        for (var i = 0; i < _view.ListTxtRank.Count && i < texts.Length; i++)
        {
            _view.ListTxtRank[i].Text = ShownText.Of(texts[i]);
        }
    }

    private IEnumerator AutoClock()
    {
        var second = new WaitForSecondsRealtime(1f);
        while (true)
        {
            yield return second;
            if (!RefreshAutoTime())
            {
                // Cleared before ending, so the field does not keep a finished routine.
                _autoClock = null;
                yield break;
            }
        }
    }

    // False, with the text hidden, once no bought time is left.
    private bool RefreshAutoTime()
    {
        var left = _game.AutoTime.SecondsRemain();
        if (left <= 0)
        {
            _view.RemainTimeText.Visible = false;
            return false;
        }
        // Rounds up, so 0.2 seconds left reads as one second and zero never shows while time
        // remains.
        var clock = UtilityGame.ConvertIntTimeToString((int)Math.Ceiling(left), TimeCountFormat.HMS);
        _view.RemainTimeText.Text = "<color=#349CAC>" + Localize.GetFormatedLocalizedString("time_left", "<color=#4FFF00>" + clock + "</color>") + "</color>";
        return true;
    }

    /// <summary>
    /// Harmless when nothing is running, so it can be called on every opening and closing.
    /// </summary>
    private void StopAutoClock()
    {
        _autoClock?.Stop();
        _autoClock = null;
    }

    /// <summary>
    /// Closes the open panels first, then opens the inventory without keeping a parent.
    /// </summary>
    private static void OpenInventory()
    {
        QKPanel.CloseAll();
        FeaturePanels.Open(InventoryPanel, isKeepParent: false);
    }

    /// <summary>
    /// Runs on each opening, since the builder leaves these captions blank. Toggle i takes
    /// LevelKeys[i], so both must keep the same order and there must be a key for each toggle.
    /// </summary>
    private void FillTexts()
    {
        for (var i = 0; i < _view.LevelToggles.Count; i++)
        {
            if (_view.LevelToggles[i].Label is { } label)
            {
                label.Text = Localize.GetLocalizedString(QKPStageInfoBuilder.LevelKeys[i]);
            }
        }
        SetLabel(_view.AutoButton, Localize.GetLocalizedString("auto"));
        SetLabel(_view.BtnSkip, Localize.GetLocalizedString("skip"));
        _view.DropsHeading.Text = Localize.GetLocalizedString("drops");
    }

    private static void SetLabel(Button button, string text)
    {
        if (button.Label is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Puts the cell's component on a new object under this panel, named after the widget; the
    /// widget itself stays where the builder placed it.
    /// </summary>
    private QKItemView Cell(QKItemViewView view)
    {
        var cell = new GameObject(view.Root.Name, Transform).AddComponent<QKItemView>();
        cell.Bind(view);
        return cell;
    }
}
