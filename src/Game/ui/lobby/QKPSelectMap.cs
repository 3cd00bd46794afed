/*
 * Drives the campaign map panel: it fills the stage buttons of one map from the player's progress
 * and swaps maps with a shrink and grow of their shared container. Bind must come first, as it
 * creates the button behaviours and stores the view that everything else reads. Start then picks
 * the first map, and every later change goes through OpenMap, which loads the buttons at once but
 * leaves the visible swap to ShowMap when the shrink ends. Between those two moments the loaded
 * buttons belong to the new map while indexMap still names the old one.
 */
using Engine.Tweens;
using Game.App;
using Game.Campaign;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby;

/// <summary>
/// The campaign's map panel: one map at a time with its fifteen stage buttons, arrows to the other maps
/// and the map's name. Back from a won battle it opens the next stage's panel at once; on its first
/// start it announces the modes that have become playable, once per account.
/// </summary>
public sealed class QKPSelectMap : QKBasePanel, IGotoTab
{
    private GameManager _game = null!;

    /// <summary>
    /// Length of each half of the swap: shrinking takes this long, and growing back takes it again.
    /// </summary>
    public const float ScaleSeconds = 0.3f;
    public static readonly Color GoColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>
    /// Buttons of the loaded map only, refilled in place by LoadCoreTypeMap. It is the list behind
    /// btnStages, so a caller holding that sees it change with the map.
    /// </summary>
    private readonly List<QKButtonStageView> _buttons = [];
    private readonly List<List<QKButtonStageView>> _byMap = [];
    private readonly Action<Vector2> _scaleContainer;
    private QKPSelectMapView _view = null!;
    /// <summary>
    /// The running half of the swap. Both halves store their handle here so that OpenMap can stop
    /// whichever is active.
    /// </summary>
    private TweenHandle _scale;
    private bool _started;
    /// <summary>
    /// Map requested through GotoTab before Start has run; null when nobody asked.
    /// </summary>
    private int? _askedMap;

    /// <summary>
    /// One delegate serves every tween. It reads _view only when invoked, which is why it can be
    /// made before Bind.
    /// </summary>
    public QKPSelectMap() => _scaleContainer = scale => _view.MapContainer.Scale = scale;

    public int indexMap { get; private set; }

    /// <summary>
    /// With stageIDProcessing, the stage whose button is flagged as next to process. Usually the
    /// manager's current stage, but after a won battle Start replaces both with the stage following
    /// the one just played.
    /// </summary>
    public int mapIDProcessing { get; private set; }

    public int stageIDProcessing { get; private set; }

    /// <summary>The buttons of the map last loaded, in stage order.</summary>
    public IReadOnlyList<QKButtonStageView> btnStages => _buttons;

    public QKPSelectMapView View => _view;

    private static MapLevelManager Maps => MapLevelManager.Instance ?? throw new InvalidOperationException($"No {nameof(MapLevelManager)}.");

    public void Bind(QKPSelectMapView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        // Buttons are created once per map and kept in _byMap under the map's index, so Stages and
        // ListMap must run in parallel. Every map starts hidden until ShowMap reveals one.
        for (var m = 0; m < view.Stages.Count; m++)
        {
            var buttons = new List<QKButtonStageView>();
            foreach (var stage in view.Stages[m])
            {
                var button = new GameObject("Stage", Transform).AddComponent<QKButtonStageView>();
                button.Bind(stage.Button, stage.Text, stage.Stars, stage.Marker, stage.Locked);
                buttons.Add(button);
            }
            _byMap.Add(buttons);
            view.ListMap[m].Visible = false;
        }
        view.BtnNext.Clicked += NextMap;
        view.BtnPrev.Clicked += PrevMap;
        view.BtnClose.Clicked += Close;
    }

    protected override void Start()
    {
        if (_started)
        {
            return;
        }
        _started = true;
        var maps = Maps;
        // Must run before the two reads below, which take the progress it works out.
        maps.SetMapProcess();
        mapIDProcessing = maps.mapProcessing;
        stageIDProcessing = maps.stageProcessing;
        var scenes = Foundation.Scenes.SceneManager.Instance;
        var openStage = scenes?.eventChangeScene == TypeEventScene.OpenStage;
        // A requested map wins over the current one, but a return from battle (openStage)
        // overrides both.
        var show = _askedMap ?? mapIDProcessing;
        if (openStage)
        {
            (mapIDProcessing, stageIDProcessing) = NextStage(maps.mapIdSelected, maps.stageIdSelected, Math.Min(maps.NumberMap, _view.ListMap.Count));
            show = mapIDProcessing;
        }
        OpenMap(show);
        // OpenMap has already loaded the buttons even though the map is still shrinking, so the
        // click can follow directly. If it refused the map the list is still empty, and the count
        // check skips the click.
        if (openStage && stageIDProcessing < _buttons.Count)
        {
            _buttons[stageIDProcessing].OnClickMapRequest();
        }
        ShowUnlockNotices();
        if (scenes is not null)
        {
            // Consumes the event, so that the next panel to start does not open a stage for the
            // same win again.
            scenes.eventChangeScene = TypeEventScene.None;
        }
    }

    /// <summary>The stage after (map, stage): the next of the map, else the first of the next map, else the same.</summary>
    public static (int Map, int Stage) NextStage(int map, int stage, int mapCount)
    {
        var next = new StageKey(TypeLevelMap.Normal, map, stage).Next;
        // With 4 maps, the stage after the last one of map 3 falls on map 4; 4 < 4 fails and the
        // input comes back unchanged.
        return next.Map < mapCount ? (next.Map, next.Stage) : (map, stage);
    }

    public void GotoTab(int index)
    {
        if (!_started)
        {
            // Before Start there is no progress to fill the buttons from, so the request waits; a
            // second early request replaces the first.
            _askedMap = index;
            return;
        }
        OpenMap(index);
    }

    public void OpenMap(int idx)
    {
        // The index must exist both among the built views and in the registry, as either can be
        // the shorter one.
        if (idx < 0 || idx >= _view.ListMap.Count || idx >= Maps.NumberMap)
        {
            Log.Warning("campaign", $"Map {idx} is not in the registry: the map panel stays where it is.");
            return;
        }
        LoadCoreTypeMap(idx);
        // Two tweens must not drive the container's scale together. The new one starts from the
        // current scale, so an interrupted swap goes on without a jump.
        _scale.Kill();
        var container = _view.MapContainer;
        _scale = Tweening.To(_scaleContainer, container.Scale, Vector2.Zero, ScaleSeconds).SetEase(Ease.InOutQuint).SetRealTime()
            .OnComplete(() => ShowMap(idx)).Handle;
    }

    /// <summary>
    /// Wraps from the last map to the first. indexMap changes only once the shrink ends, so a
    /// second tap before that asks for the same map.
    /// </summary>
    public void NextMap() => OpenMap((indexMap + 1) % _view.ListMap.Count);

    /// <summary>
    /// Adding the count before the remainder keeps it from going negative: from map 0 of 4, (0 + 4
    /// - 1) % 4 = 3.
    /// </summary>
    public void PrevMap() => OpenMap((indexMap + _view.ListMap.Count - 1) % _view.ListMap.Count);

    /// <summary>Fills every stage button of map <paramref name="idx"/> from the player's progress.</summary>
    public void LoadCoreTypeMap(int idx)
    {
        // No range check here: idx must be valid, as OpenMap ensures.
        var maps = Maps;
        _buttons.Clear();
        _buttons.AddRange(_byMap[idx]);
        var stages = maps.listAllMap[idx].listMapState;
        for (var s = 0; s < _buttons.Count; s++)
        {
            var button = _buttons[s];
            var inRegistry = s < stages.Count;
            button.button.Visible = inRegistry;
            if (!inRegistry)
            {
                continue;
            }
            // Stars are read for the difficulty returned here, and a missing record counts as
            // zero. The unlock test asks about Normal whatever that difficulty is.
            var difficulty = maps.GetLevelMapMaxPass(idx, s);
            var stars = maps.GetmapDataState(difficulty, idx, s)?.star ?? 0;
            button.UpdateView(difficulty, idx, s, stars, maps.IsUnlocked(TypeLevelMap.Normal, idx, s),
                idx == mapIDProcessing && s == stageIDProcessing, idx == maps.mapProcessing && s == maps.stageProcessing);
        }
    }

    private void ShowMap(int idx)
    {
        // Hide before indexMap moves, or the old map's index is lost and it stays visible.
        // Reopening the same map also works, since it is hidden and then shown.
        _view.ListMap[indexMap].Visible = false;
        indexMap = idx;
        _view.TxtMapName.Text = Localize.GetLocalizedString(UtilityGame.Format("map_name_{0}", idx));
        _view.ListMap[idx].Visible = true;
        _view.BtnPrev.Visible = idx > 0;
        _view.BtnNext.Visible = idx < _view.ListMap.Count - 1;
        _scale = Tweening.To(_scaleContainer, _view.MapContainer.Scale, Vector2.One, ScaleSeconds).SetEase(Ease.InOutQuint).SetRealTime().Handle;
    }

    // Each notice is recorded as seen before it shows, so none repeats; the popup's queue gives each its turn.
    private void ShowUnlockNotices()
    {
        var manager = _game;
        if (manager.dataAccount is not { } account)
        {
            return;
        }
        QKPPopup? popup = null;
        foreach (var (mode, message, panel) in UnlockNotices.Current.Due())
        {
            var name = mode.ToString();
            if (account.listNotiChecked.Contains(name))
            {
                continue;
            }
            ShownNotices.Mark(manager, account, name);
            var target = panel;
            // Fetched only when a notice is really due, then reused for the rest of the loop.
            popup ??= QKPanel.Get<QKPPopup>(PopupPriority.High);
            popup.InitAndOpen("notice", message,
                new ButtonData(Localize.GetLocalizedString("button_go"), GoColor, () => Go(target)));
        }
    }

    private static void Go(string panel)
    {
        // An empty panel name means the mode has no panel of its own to open, so the player is
        // taken to the challenge feature.
        if (panel.Length == 0)
        {
            QKGotoFeature.Goto(MainFeature.ChallangeMode);
            return;
        }
        QKPanel.CloseAll();
        FeaturePanels.Open(panel, isKeepParent: false);
    }
}
