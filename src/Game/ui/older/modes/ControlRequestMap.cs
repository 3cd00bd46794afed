/*
 * Controls the stage request window, from showing a stage to starting its battle. A filling
 * through SetInfoRequest stores the difficulty, map and stage in fields, and the later steps
 * (difficulty clicks, the sweep, the drop list and the start) read those fields, so a filling has
 * to come first. PlayGame compares the wallet with the stored cost, then the base class either
 * calls StartGame or asks about the full bag with StartGame as the callback. StartGame raises
 * isClickedStart and runs StartLater, which asks StageStart to begin the battle after a short
 * wait. A new filling or a refused start lowers the flag again.
 */
using System.Collections;
using Engine.Routines;
using Game.Campaign;
using Game.Campaign.Buttons;
using Game.Data;
using Game.Economy;
using Game.Stage;
using Game.Ui.Lobby;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Modes;

/// <summary>
/// The older stage request: the stage's title, story, rewards and what it can drop, one button per difficulty,
/// play and sweep. Play checks stamina and bag room, then spends and starts the battle once per filling.
/// </summary>
public sealed class ControlRequestMap : ControlRequestMapBase, Campaign.Buttons.IStageRequestWindow, MainMenu.IStageRequestWindow
{
    public const float StartDelay = 0.2f;
    public const float SkipInfoLineSpacing = 50f;

    private static readonly WaitForSeconds _startDelay = new(StartDelay);

    private ControlRequestMapView _view = null!;

    public int stageId;

    public int indexMap;

    public TypeLevelMap typeMap = TypeLevelMap.Normal;

    public bool isHasPowerUp;

    /// <summary>
    /// Optional: the builder's Create sets it after Bind, and a filling skips the ranking while it
    /// is null.
    /// </summary>
    public Rankings.RankingPVEOut? rankingPVE;

    public IReadOnlyList<LevelMapButtonView> buttonLevelMap => _view.Difficulties;

    public ControlRequestMapView View => _view;

    /// <summary>What the stage can drop, as shown in the grid.</summary>
    public IReadOnlyList<Item> itemsShown { get; private set; } = [];

    /// <summary>The stage the sweep window is pointed at.</summary>
    public (TypeLevelMap Difficulty, int Map, int Stage) skipTarget { get; private set; }

    /// <summary>
    /// Must run before any filling, since the other methods read _view without a null check. Call
    /// it once per view: the handlers are added with +=, so binding the same view again would run
    /// each click twice.
    /// </summary>
    public void Bind(ControlRequestMapView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.MapRequest;
        BindRoot(view.Root);
        BindPanel(view.Panel);
        txttitleMap = view.Title;
        txtdesMap = view.Description;
        txtRewardGold = view.Gold;
        txtRewardExp = view.Exp;
        txtNumStatmina = view.Stamina;
        btnSkipBattle = view.Skip;
        notiSkip = view.NotiSkip;
        for (var i = 0; i < view.Difficulties.Count; i++)
        {
            // Buttons and difficulties are paired by index, so the view's buttons must follow the
            // order of UtilityGame.listTypeMap and not outnumber it. The builder makes them from
            // that same array.
            view.Difficulties[i].valueAction = UtilityGame.listTypeMap[i];
            view.Difficulties[i].callBackClick = ClickLevelMap;
        }
        view.Play.Clicked += PlayGame;
        view.Skip.Clicked += SkipButtonOnClick;
        view.SkipInfo.Clicked += OpenNotiSkipPVE;
        view.Close.Clicked += Close;
    }

    // ---- the stage button's side

    public void SetInfoBasePVE(TypeLevelMap typeMap, int map, int stage) => skipTarget = (typeMap, map, stage);

    public void OpenMapRequest() => controllerPanel?.OpenPopupAndKeepParent(TypeWindowInMainMenu.MapRequest);

    void Campaign.Buttons.IStageRequestWindow.SetInfoMapRequest(TypeLevelMap difficulty, int map, int stage, string title, string description, long gold, long exp, int staminaCost) =>
        SetInfoMapRequest(difficulty, map, stage, title, description, gold, exp, staminaCost);

    public void ActiveTutorialSkipBattle() => Tutorial.Feature.OlderMenuTutorials.ActiveSkipBattle();

    /// <summary>Fills the window again for another difficulty of the same stage; None is ignored.</summary>
    public void ClickLevelMap(TypeLevelMap difficulty)
    {
        if (difficulty == TypeLevelMap.None || MapLevelManager.Instance is not { } maps)
        {
            return;
        }
        // The map and stage come from the last filling; only the difficulty changes.
        LevelMapSelect.RequestSelectMap(this, maps, ObjectDataManager.Instance?.listDataGameDifficult ?? [], difficulty, indexMap, stageId);
    }

    public override void SetInfoRequest(TypeLevelMap typeMap, int indexMap, int indexStage, string title, string description, long gold, long exp, int staminaCost)
    {
        // The parameters hide the field typeMap and the field indexMap, so they are copied to
        // locals with other names before the fields are written through this.
        var (difficulty, map, stage) = (typeMap, indexMap, indexStage);
        // A new filling allows a new start; without this, the flag left up by an earlier
        // successful start would make StartGame return at once.
        isClickedStart = false;
        stageId = stage;
        this.indexMap = map;
        this.typeMap = difficulty;
        // Indexes count from zero but are shown from one: map 0 and stage 4 give the title
        // followed by "1-5".
        _view.Title.Text = title + " " + (map + 1).ToString(CultureInfo.InvariantCulture) + "-" + (stage + 1).ToString(CultureInfo.InvariantCulture);
        _view.Description.Text = description;
        _view.Gold.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Gold, "+" + UtilityGame.ConvertKMT(gold));
        _view.Exp.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.EXP, "+" + UtilityGame.ConvertKMT(exp));
        stamina = staminaCost;
        _view.Stamina.Text = StaminaCost(staminaCost);
        for (var i = 0; i < _view.Backgrounds.Count; i++)
        {
            // Only one background is shown, and a map past the end takes the last. With four
            // backgrounds, map 6 gives Math.Min(6, 3) = 3.
            _view.Backgrounds[i].Visible = i == Math.Min(map, _view.Backgrounds.Count - 1);
        }
        var maps = MapLevelManager.Instance;
        // Sweeping needs the full star count for this exact stage and difficulty. Without a
        // MapLevelManager the left side is null, the comparison is false, and the sweep stays
        // disabled under its shade.
        var swept = maps?.GetMapStar(map, stage, difficulty) == MapLevelManager.FullStars;
        _view.Skip.Enabled = swept;
        _view.NotiSkip.Visible = !swept;
        if (maps is not null)
        {
            // The result is read by button index, so it needs an entry for each difficulty button,
            // in the same order.
            var open = StageToggles.Interactable(maps, map, stage);
            for (var i = 0; i < buttonLevelMap.Count; i++)
            {
                buttonLevelMap[i].EnableButton(open[i], game);
            }
        }
        for (var i = 0; i < buttonLevelMap.Count; i++)
        {
            buttonLevelMap[i].Select(buttonLevelMap[i].valueAction == difficulty);
        }
        // Reads the typeMap, indexMap and stageId fields, so it has to come after they are stored
        // above; earlier, it would list the previous stage's drops.
        ShowAccessoriesInMap();
        rankingPVE?.GetRankPVE(difficulty, map, stage);
    }

    public override void SetInfoPowerUp() { }

    /// <summary>Short of stamina: the stamina shop's notice. A full bag: the full-bag question, whose play starts anyway.</summary>
    public override void PlayGame()
    {
        var wallet = game.Wallet;
        var held = wallet.GetResourceStamina();
        // Holding exactly the cost is enough. With 3 held and a cost of 5, the missing amount is
        // 2. This only compares; nothing is spent here.
        if (held < stamina)
        {
            // Stored before the notice opens, as OpenNotificationLackResource expects of its
            // caller.
            LackOfCurrency.Current.deltaStamina = stamina - held;
            OpenNotificationLackResource(TypeTabShop.Stamina);
            return;
        }
        StartOrAskAboutFullBag();
    }

    public override void StartGame()
    {
        // Stops a second click, or a second answer from the full-bag question, from queueing
        // another start during the delay.
        if (isClickedStart)
        {
            return;
        }
        foreach (var button in buttonLevelMap)
        {
            button.Select(false);
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.StartGame);
        isClickedStart = true;
        SceneMainMenu.controls?.controlsUI.TurnOnLoading();
        StartRoutine(StartLater());
    }

    /// <summary>The sweep of the stage and difficulty the window shows.</summary>
    public void SkipButtonOnClick()
    {
        // The sweep window gets its stage before it replaces this one; when there is no menu or no
        // such window, the hand-over is skipped but the replacement is still requested.
        SceneMainMenu.controls?.controlsUI.Window<Sweep.ControlUISkipBattle>(TypeWindowInMainMenu.SkipBattlePVE)?.SetInfoBasePVE(typeMap, indexMap, stageId);
        OlderMenuClicks.Replace(TypeWindowInMainMenu.SkipBattlePVE);
    }

    public static void OpenNotiSkipPVE() =>
        SceneMainMenu.controls?.controlsUI.OpenInfoPopup(Localize.GetLocalizedString("notification_skip_battle_info"),
            Localize.GetLocalizedString("notification_skip_pve"), SkipInfoLineSpacing);

    private IEnumerator StartLater()
    {
        yield return _startDelay;
        isHasPowerUp = false;
        // The one stage start: every check before the stamina is spent, so a refused start costs nothing.
        if (!StageStart.Current.StartStage(new StageKey(typeMap, indexMap, stageId)))
        {
            // A refusal undoes what StartGame set, so the player can press play again. After an
            // accepted start the flag stays up until the next filling.
            isClickedStart = false;
            SceneMainMenu.controls?.controlsUI.TurnOffLoading();
        }
    }

    private void ShowAccessoriesInMap()
    {
        // The list is kept in itemsShown as well as drawn, so other code can read what the grid
        // displays.
        itemsShown = MapRequestItems.ShowAccessoriesInMap(typeMap, indexMap, stageId);
        ControlRequestMapBuilder.FillItems(_view.Items, itemsShown);
    }
}
