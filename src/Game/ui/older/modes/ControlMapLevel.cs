using Game.Campaign;
using Game.Campaign.Buttons;
using Game.Data;
using Game.Ui.Older.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Modes;

/// <summary>
/// The older campaign map: one button per stage of a map at the window's difficulty, the map's name and
/// background, and steps to the maps beside it. A stage button opens the stage request over it.
/// </summary>
public sealed class ControlMapLevel : AnimatorPanel, IMapSelectWindow
{
    private ControlMapLevelView _view = null!;
    private static readonly System.Numerics.Vector2 _bossSize = new(150f, 150f);
    private static readonly Engine.Mathematics.Color _lockedBoss = new(0.2f, 0.2f, 0.24f);

    private readonly List<LevelMapSelect> _items = [];
    private readonly Dictionary<int, EnemyFigure> _bosses = [];

    public int indexMap;

    public TypeLevelMap typeMap = TypeLevelMap.Normal;

    public IReadOnlyList<LevelMapSelect> itemLevel => _items;

    public void Bind(ControlMapLevelView view, MapLevelManager maps)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(maps);
        _view = view;
        windowType = TypeWindowInMainMenu.MapSelect;
        BindRoot(view.Root);
        BindPanel(view.Panel);
        foreach (var stage in view.Stages)
        {
            _items.Add(new LevelMapSelect(stage, maps) { RequestWindow = new RequestOfMenu() });
        }
        view.BtnNextMap.Clicked += NextMap;
        view.BtnBackMap.Clicked += BackMap;
        view.Close.Clicked += Close;
    }

    public static MapLevelManager Maps => MapLevelManager.Instance ?? throw new InvalidOperationException("The campaign registry is not running.");

    /// <summary>
    /// The map window in place of the current one, on <paramref name="stage"/>'s map with that stage's request open at
    /// its difficulty; false when the older menu or the stage cannot be shown.
    /// </summary>
    public static bool OpenAt(StageKey stage)
    {
        if (!OlderMenuClicks.Replace(TypeWindowInMainMenu.MapSelect) || SceneMainMenu.controls?.controlsUI is not { } ui
            || ui.Window<ControlMapLevel>(TypeWindowInMainMenu.MapSelect) is not { } maps)
        {
            return false;
        }
        maps.LoadMap(stage.Map);
        if (!maps.ClickStage(stage.Stage))
        {
            return false;
        }
        ui.Window<ControlRequestMap>(TypeWindowInMainMenu.MapRequest)?.ClickLevelMap(stage.Difficulty);
        return true;
    }

    /// <summary>What opens a locked stage: the win of the one before it, named as the player counts stages.</summary>
    public static string LockedNotice(StageKey stage)
    {
        var opener = stage.Previous ?? stage;
        return UtilityGame.Format(Localize.GetLocalizedString("pass_stage_unlock_feature"), opener.Map + 1, opener.Stage + 1);
    }

    /// <summary>Shows a map keeping the window's difficulty.</summary>
    public void LoadMap(int mapIndex) => LoadMapSelect(mapIndex);

    /// <summary>
    /// Shows map <paramref name="mapIndex"/> at <paramref name="difficulty"/>, or the first map before it that is not
    /// cleared at that difficulty but is one difficulty lower: the map the player can go on with. Test mode takes the
    /// map asked for.
    /// </summary>
    public void LoadAndCheckCanPlayMap(TypeLevelMap difficulty, int mapIndex)
    {
        typeMap = difficulty;
        if (mapIndex > 0 && !UtilityGame.IS_TEST)
        {
            var maps = Maps;
            for (var m = 0; m <= mapIndex; m++)
            {
                if (maps.IsCompletedMap(difficulty, m))
                {
                    continue;
                }
                if (maps.IsCompletedMap((TypeLevelMap)((int)difficulty - 1), m))
                {
                    mapIndex = m;
                }
                break;
            }
        }
        LoadMap(mapIndex);
    }

    public bool ClickStage(int stageIndex)
    {
        if (stageIndex < 0 || stageIndex >= _items.Count || !_view.Stages[stageIndex].Root.Visible)
        {
            return false;
        }
        _items[stageIndex].ClickStart();
        return true;
    }

    public void NextMap() => LoadMap(indexMap + 1);

    public void BackMap()
    {
        if (indexMap > 0)
        {
            LoadMap(indexMap - 1);
        }
    }

    /// <summary>Fills map <paramref name="mapIndex"/>; nothing more when it is not a map.</summary>
    public void LoadMapSelect(int mapIndex)
    {
        indexMap = mapIndex;
        var maps = Maps;
        if (mapIndex < 0 || mapIndex >= maps.NumberMap)
        {
            return;
        }
        var difficulty = typeMap;
        var stages = maps.listAllMap[mapIndex].listMapState;
        for (var s = 0; s < _items.Count; s++)
        {
            var shown = s < stages.Count;
            _view.Stages[s].Root.Visible = shown;
            if (!shown)
            {
                continue;
            }
            var unlocked = maps.IsUnlocked(TypeLevelMap.Normal, mapIndex, s);
            var passed = unlocked ? maps.GetLevelMapMaxPass(mapIndex, s) : TypeLevelMap.Normal;
            var stars = unlocked ? maps.GetmapDataState(passed, mapIndex, s)?.star ?? 0 : 0;
            var item = _items[s];
            item.isLastMap = s == stages.Count - 1;
            item.UpdateInfo(passed, mapIndex, s, stars, unlocked, stages[s].isBoss, stages[s].isSpecial);
            ShowBoss(s, stages[s].isBoss ? BossOf(mapIndex) : -1, unlocked);
        }
        typeMap = difficulty;
        _view.TxtNameMap.Text = Localize.GetLocalizedString("map_name_" + mapIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (var i = 0; i < _view.Backgrounds.Count; i++)
        {
            _view.Backgrounds[i].Visible = i == Math.Min(mapIndex, _view.Backgrounds.Count - 1);
        }
        _view.BtnBackMap.Visible = mapIndex != 0;
        _view.BtnNextMap.Visible = mapIndex + 1 != maps.NumberMap;
    }

    /// <summary>The boss of map <paramref name="mapIndex"/> as the collection lists it; -1 when it lists none.</summary>
    public static int BossOf(int mapIndex) =>
        ObjectDataManager.Instance?.enemycollectionData?.listBossCollection is { } bosses && mapIndex >= 0 && mapIndex < bosses.Count ? bosses[mapIndex] : -1;

    /// <summary>Whether stage <paramref name="stageIndex"/>'s button shows its boss as the boss stands in battle.</summary>
    public bool ShowsBoss(int stageIndex) => _bosses.TryGetValue(stageIndex, out var figure) && figure.Parts.Count > 0;

    // A boss stage shows its boss standing on the button, dark while the stage is locked; the plain mark stays
    // where no figure of the boss is known.
    private void ShowBoss(int stageIndex, int bossId, bool unlocked)
    {
        var stage = _view.Stages[stageIndex];
        if (bossId < 0)
        {
            if (_bosses.TryGetValue(stageIndex, out var idle))
            {
                idle.Hide();
            }
            return;
        }
        if (!_bosses.TryGetValue(stageIndex, out var figure))
        {
            figure = new EnemyFigure(stage.Root, Transform, _bossSize, new System.Numerics.Vector2(0f, 10f));
            _bosses[stageIndex] = figure;
        }
        var shown = figure.Show(bossId, unlocked ? Engine.Mathematics.Color.White : _lockedBoss);
        stage.sprBoss.Visible = !shown;
        // The number stays readable over the figure.
        stage.txtNameState.SetAsLastSibling();
    }

    protected override void OnOpen()
    {
        var maps = Maps;
        maps.SetMapProcess();
        LoadMapSelect(maps.mapProcessing);
    }

    // The stage buttons reach the request window through the menu's registry, built on first use.
    private sealed class RequestOfMenu : Campaign.Buttons.IStageRequestWindow
    {
        private static ControlRequestMap? Window => SceneMainMenu.controls?.controlsUI.Window<ControlRequestMap>(TypeWindowInMainMenu.MapRequest);

        public void SetInfoBasePVE(TypeLevelMap typeMap, int map, int stage) => Window?.SetInfoBasePVE(typeMap, map, stage);

        public void OpenMapRequest() => Window?.OpenMapRequest();

        public void SetInfoMapRequest(TypeLevelMap typeMap, int map, int stage, string title, string description, long gold, long exp, int stamina) =>
            Window?.SetInfoMapRequest(typeMap, map, stage, title, description, gold, exp, stamina);

        public void ActiveTutorialSkipBattle() => Window?.ActiveTutorialSkipBattle();
    }
}
