using Engine.Ui;
using Game.Battle.Modes;
using Game.Data;
using Game.Ui.Framework;

namespace Game.Campaign.Buttons;

/// <summary>
/// One stage button of the campaign map: its number, its stars in the colour of the difficulty, its boss
/// or special icon, the connector and the progress marker; a tap opens the stage request at the hardest
/// difficulty already passed.
/// </summary>
public sealed class LevelMapSelect
{
    /// <summary>How faint a locked stage's button is drawn.</summary>
    public const float LockedAlpha = 0.4f;

    private readonly LevelMapSelectView _view;
    private readonly MapLevelManager _registry;

    public int mapId;
    public int stageId;
    public TypeLevelMap typeMap;
    public bool isUnlock;
    /// <summary>The map's last button: it has no connector.</summary>
    public bool isLastMap;
    public List<StageSprite> starsSprite = [];

    public LevelMapSelect(LevelMapSelectView view, MapLevelManager registry)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _registry = registry ?? throw new ArgumentNullException(nameof(registry));
        view.Root.Clicked += ClickStart;
    }

    public LevelMapSelectView View => _view;

    /// <summary>Where a tap sends the stage; nothing opens until the map window wires its request window.</summary>
    public IStageRequestWindow RequestWindow { get; set; } = NoStageRequestWindow.Instance;

    /// <summary>The difficulty rows the request prices with; the design registry's by default.</summary>
    public Func<IReadOnlyList<DataGameDifficult>> Difficulties { get; set; } =
        () => ObjectDataManager.Instance?.listDataGameDifficult ?? [];

    public void UpdateInfo(TypeLevelMap typeMap, int mapId, int stageId, int numberStar, bool isUnlock, bool isBoss, bool isSpecial)
    {
        this.isUnlock = isUnlock;
        this.mapId = mapId;
        this.stageId = stageId;
        this.typeMap = typeMap;
        SetNumStar(numberStar, typeMap);
        CheckShowPoint();
        _view.txtNameState.Text = (mapId + 1).ToString(CultureInfo.InvariantCulture) + "-" + (stageId + 1).ToString(CultureInfo.InvariantCulture);
        if (isBoss)
        {
            SetIcon("icon_boss" + (mapId + 1).ToString(CultureInfo.InvariantCulture) + (isUnlock ? "_active" : "_deactive"), 150, 150);
        }
        else if (isSpecial)
        {
            SetIcon("map_quai_dac_biet", 116, 108);
            _view.lbSpecial.Visible = true;
        }
        else
        {
            SetIcon("clear_map", 98, 98);
            _view.lbSpecial.Visible = false;
        }
        _view.lineConnect.Visible = !isLastMap;
        _view.activeLine.Visible = numberStar > 0;
        // A stage not reached yet is drawn faded, so the map reads as a road walked so far.
        _view.Root.Alpha = isUnlock ? 1f : LockedAlpha;
    }

    public void SetNumStar(int numStar, TypeLevelMap levelMap)
    {
        if (starsSprite.Count == 0)
        {
            Collect(_view.Star);
        }
        var filled = levelMap switch
        {
            TypeLevelMap.Normal => "star0",
            TypeLevelMap.Hard => "star1",
            TypeLevelMap.Extreme => "star3",
            TypeLevelMap.Nightmare => "star4",
            TypeLevelMap.Hell => "star5",
            _ => null,
        };
        for (var i = 0; i < starsSprite.Count; i++)
        {
            if (i >= numStar)
            {
                starsSprite[i].SpriteName = "star2";
            }
            else if (filled is not null)
            {
                starsSprite[i].SpriteName = filled;
            }
        }
    }

    public void CheckShowPoint() =>
        _view.lbPoint.Visible = mapId == _registry.mapProcessing && stageId == _registry.stageProcessing;

    public void ClickStart()
    {
        if (!isUnlock && !UtilityGame.IS_TEST)
        {
            return;
        }
        _registry.mapIdSelected = mapId;
        _registry.stageIdSelected = stageId;
        ModeManager.currentModePlay = TypeMode.PVEMode;
        RequestSelectMap(_registry.GetLevelMapMaxPass(mapId, stageId), mapId, stageId);
    }

    public void RequestSelectMap(TypeLevelMap typeMap, int level, int stageId) => RequestSelectMap(RequestWindow, _registry, Difficulties(), typeMap, level, stageId);

    /// <summary>Opens and fills a stage's request at a difficulty; the map window's buttons and the request's own difficulty buttons share it.</summary>
    public static void RequestSelectMap(IStageRequestWindow window, MapLevelManager registry, IReadOnlyList<DataGameDifficult> rows, TypeLevelMap typeMap, int level, int stageId)
    {
        ArgumentNullException.ThrowIfNull(window);
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(rows);
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        window.SetInfoBasePVE(typeMap, level, stageId);
        window.OpenMapRequest();
        var stage = registry.GetDataStageRaw(level, stageId);
        var index = UtilityGame.GetTypeMapId(typeMap);
        var difficulty = index < rows.Count ? rows[index] : rows.Count > 0 ? rows[0] : new DataGameDifficult();
        var map = level.ToString(CultureInfo.InvariantCulture);
        var description = Localize.GetLocalizedString("stage_description_map_" + map + "_group_" + (stageId > 5 ? "1" : "0"));
        var title = Localize.GetLocalizedString("map_name_" + map);
        // Priced as the battle pays a win (the difficulty's gold and experience factors): the end bonus
        // factors are 0 on Normal and would show every Normal stage as paying nothing.
        window.SetInfoMapRequest(typeMap, level, stageId, title, description,
            (long)(difficulty.gold * stage.rwGold), (long)(difficulty.exp * stage.rwExp), stage.stamina);
        if (registry.GetmapDataState(typeMap, level, stageId)?.star == MapLevelManager.FullStars)
        {
            window.ActiveTutorialSkipBattle();
        }
    }

    public static void ShowDialogComingSoon() =>
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("notification_sorry_boss_4"), () => { });

    private void SetIcon(string sprite, float width, float height)
    {
        _view.sprBoss.SpriteName = sprite;
        // The drawn icons are square: fitting keeps them square inside the box.
        var side = MathF.Min(width, height);
        _view.sprBoss.SizeDelta = new System.Numerics.Vector2(side, side);
    }

    private void Collect(UiNode node)
    {
        foreach (var child in node.Children)
        {
            if (child is StageSprite sprite)
            {
                starsSprite.Add(sprite);
            }
            Collect(child);
        }
    }
}
