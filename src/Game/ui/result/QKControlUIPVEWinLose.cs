using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Economy;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using Game.Ui.MainMenu;

namespace Game.Ui.Result;

/// <summary>
/// The end-of-battle panel of a campaign stage: victory or a greyed defeat, stars, times, one cell per
/// reward, the gold doubling by video once, and the buttons that leave the battle.
/// </summary>
public sealed class QKControlUIPVEWinLose : QKBasePanel
{
    public const int ButtonSkill = 0;
    public const int ButtonUpgrade = 1;
    public const int ButtonHome = 2;
    public const int ButtonReplay = 3;
    public const int ButtonNextStage = 4;
    public const int ButtonDoubleGold = 5;
    public const string AdsLocation = "ads_end_PVEMode";

    public static readonly Engine.Mathematics.Color bgButtonBlue = new(0.15f, 0.33f, 0.75f, 1f);

    private readonly List<QKItemView> _cells = [];
    private ResultView _view = null!;
    private App.GameManager _game = null!;
    private DataWinLosePVE? _dataWinLose;
    private int _rewardCount;
    private bool _isRaidForm;
    private IDisposable? _doubled;
    private Auto.AutoNextCountdown _countdown = null!;

    public Label txtTitle => _view.Title;

    public UiNode rewardsContainer => _view.Rewards;

    public Image avaHero => _view.Portrait;

    public GreyScaleEffect bgWinLose { get; } = new();

    public Image stars => _view.Stars;

    /// <summary>The three star glyphs over the bar, lit for the stars earned.</summary>
    public IReadOnlyList<Label> starGlyphs => _view.StarGlyphs;

    public Label txtMapStage => _view.MapStage;

    public Label txtLevelMap => _view.LevelMap;

    public Label txtTimeConsuming => _view.TimeConsuming;

    public Label txtTimeRecord => _view.TimeRecord;

    public Label txtWatchAds => _view.WatchAds;

    public ShineEffect shinyWatchVideo { get; private set; } = null!;

    public UiNode toastAutoNext => _view.ToastAutoNext;

    public Label toastAutoNextCountDown => _view.ToastAutoNextCountDown;

    public Button? toastAutoNextCancelButton => _view.ToastAutoNextCancel;

    /// <summary>The auto run's count to its next stage.</summary>
    public Auto.AutoNextCountdown autoNext => _countdown;

    public UiNode btnContainer => _view.Buttons;

    public bool IsOpen { get; set; }

    /// <summary>The battle that ended: its ledger and its exits.</summary>
    public IBattleResultSource source = NoBattleResult.Instance;

    public IReadOnlyList<QKItemView> cells => _cells;

    /// <summary>How many cells the last result filled.</summary>
    public int RewardCount => _rewardCount;

    public DataWinLosePVE? dataWinLose => _dataWinLose;

    public Button Button(int index) => (Button)btnContainer.GetChild(index);

    public void Bind(ResultView view, QKItemView template, App.GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(game);
        _view = view;
        _game = game;
        BindRoot(view.Root);
        foreach (var image in view.Tinted)
        {
            bgWinLose.Add(image);
        }
        shinyWatchVideo = new ShineEffect(view.Shine);
        _cells.Add(template);
        Button(ButtonUpgrade).Clicked += OnClickUpgrade;
        Button(ButtonSkill).Clicked += OnClickSkill;
        Button(ButtonHome).Clicked += EscapeClick;
        Button(ButtonReplay).Clicked += () => source.Replay();
        Button(ButtonNextStage).Clicked += () => source.NextStage();
        Button(ButtonDoubleGold).Clicked += OnWatchAd;
        // The count ends with the panel, which the scene change to the next stage destroys.
        _countdown = new Auto.AutoNextCountdown(view.ToastAutoNext, view.ToastAutoNextCountDown);
        Own(System.Reactive.Disposables.Disposable.Create(_countdown.Stop));
        if (view.ToastAutoNextCancel is { } cancel)
        {
            cancel.Clicked += StopToastAuto;
        }
    }

    public void InitAndOpen(DataWinLosePVE data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _isRaidForm = false;
        NoReward(false);
        _dataWinLose = data;
        HeroPortrait.Paint(avaHero, source.HeroId);
        bgWinLose.EffectAmount = data.isWin ? 0f : 1f;
        stars.Visible = true;
        ShowStars(data.numberStar);
        txtTitle.Text = Localize.GetLocalizedString(data.isWin ? "victory" : "defeat");
        txtMapStage.Text = StageTitles.Of(data.mapId, data.stageId);
        txtLevelMap.Text = Localize.GetLocalizedString("stage_level_" + LevelName(data.typeLvlMap));
        ShowTimes(data.playTime, data.bestTime);
        if (data.isTutorialTimeOver)
        {
            txtTimeConsuming.Text = Localize.GetLocalizedString("tutorial_time_over");
        }
        txtWatchAds.Text = Localize.GetLocalizedString("gold") + " x2";
        shinyWatchVideo.Play();
        ResetButtons();
        if (data.isWin)
        {
            Button(ButtonUpgrade).Visible = false;
            Button(ButtonSkill).Visible = false;
            Button(ButtonReplay).Color = bgButtonBlue;
        }
        else
        {
            Button(ButtonNextStage).Visible = false;
        }
        OfferDoubleGold();
        var rewards = ResultRewards.Campaign(source);
        FillCells(rewards);
        Open(isKeepParent: false);
        _countdown.Stop();
        AutoStep(data, rewards);
    }

    /// <summary>After a campaign result: adds it to the auto run's totals and counts down to the next stage, or says why the run stops.</summary>
    public void AutoStep(DataWinLosePVE data, IReadOnlyList<Item> rewards)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(rewards);
        var manager = _game;
        var auto = manager.AutoPlay;
        if (!auto.isActivedAutoRepeat && !auto.isActivedAutoNextMap)
        {
            Tutorial.QKPTutorial.Run();
            return;
        }
        Auto.AutoNextStep.MergeTotals(auto.TotalItemsFoundAutoSystem, rewards);
        if (!manager.Wallet.IsInitedDataPlayer)
        {
            // A showcase without player records: nothing to pay the next stage with, and no reason to show.
            Engine.Diagnostics.Log.Warning(Auto.AutoNextStep.Channel, "The auto run stops: no player records are loaded.");
            return;
        }
        if (Campaign.MapLevelManager.Instance is not { } maps)
        {
            Engine.Diagnostics.Log.Error(Auto.AutoNextStep.Channel, "The auto run stops: there is no campaign map registry.");
            return;
        }
        var decision = Auto.AutoNextStep.Decide(data, manager, maps);
        if (decision.Target is { } target)
        {
            Engine.Diagnostics.Log.Info(Auto.AutoNextStep.Channel, $"The auto run goes on to {target.Stage}.");
            StartToastAuto(target);
        }
        else if (decision.Stop is { } reason)
        {
            Engine.Diagnostics.Log.Info(Auto.AutoNextStep.Channel, $"The auto run stops: {reason}.");
            UtilityGame.ShowAutoStopError(reason, showResult: true);
        }
    }

    public void StartToastAuto(Auto.AutoNextTarget target) => _countdown.Start(target, _game.AutoPlay.isActivedAutoNextMap);

    /// <summary>The cancel button: the count ends and the run's result opens over this panel; the auto choices stay as they are.</summary>
    public void StopToastAuto()
    {
        _countdown.Stop();
        Stage.AutoStopPanels.Current.Open(Stage.AutoStopPanel.AutoResult, isKeepParent: true);
    }

    /// <summary>The result of a survival run, always a defeat: the run's time and the best, and what it collected.</summary>
    public void InitAndOpen(DataWinLoseSurvival data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _isRaidForm = false;
        NoReward(false);
        HeroPortrait.Paint(avaHero, source.HeroId);
        bgWinLose.EffectAmount = 1f;
        txtTitle.Text = Localize.GetLocalizedString("defeat");
        ShowTimes(data.playTime, data.bestTime);
        // A run has no stars, stage or next stage.
        stars.Visible = false;
        txtMapStage.Text = Localize.GetLocalizedString("home_survival");
        txtLevelMap.Text = "";
        txtWatchAds.Text = Localize.GetLocalizedString("gold") + " x2";
        ResetButtons();
        Button(ButtonNextStage).Visible = false;
        OfferDoubleGold();
        FillCells(ResultRewards.Survival(source));
        Open(isKeepParent: false);
        toastAutoNext.Visible = false;
    }

    /// <summary>The result of a raid stage: its stage and raid mode, and on victory the rewards the doubling offer may give again.</summary>
    public void InitAndOpenRaidMode(DataWinLosePVE data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _isRaidForm = true;
        _dataWinLose = data;
        HeroPortrait.Paint(avaHero, source.HeroId);
        bgWinLose.EffectAmount = data.isWin ? 0f : 1f;
        stars.Visible = true;
        ShowStars(data.numberStar);
        txtTitle.Text = Localize.GetLocalizedString(data.isWin ? "victory" : "defeat");
        txtMapStage.Text = UtilityGame.Format("{0} {1}", Localize.GetLocalizedString("stage"), data.stageId + 1);
        txtLevelMap.Text = RaidName(data.mapId);
        ShowTimes(data.playTime, data.bestTime);
        txtWatchAds.Text = Localize.GetLocalizedString("raid_x2");
        ResetButtons();
        if (data.isWin)
        {
            OnWinRaidMode();
        }
        else
        {
            OnLoseRaidMode();
        }
        Open(isKeepParent: false);
        toastAutoNext.Visible = false;
    }

    public void OnWinRaidMode()
    {
        NoReward(false);
        shinyWatchVideo.Play();
        _doubled ??= this.RegisterListener(Foundation.EventID.WatchAdsRaidSuccess, (_, payload) =>
        {
            if (payload is IReadOnlyList<Item> doubled && _isRaidForm)
            {
                InitReward(doubled);
                shinyWatchVideo.Stop();
                Button(ButtonDoubleGold).Enabled = false;
                DoublePaid = true;
            }
        });
        Own(_doubled);
        Button(ButtonUpgrade).Visible = false;
        Button(ButtonSkill).Visible = false;
        Button(ButtonReplay).Visible = false;
        InitReward(ResultRewards.Raid(source));
    }

    public void OnLoseRaidMode()
    {
        Button(ButtonNextStage).Visible = false;
        Button(ButtonDoubleGold).Visible = false;
        // The notice stands where the cells are: none of them stays behind it.
        FillCells([]);
        NoReward(true);
    }

    /// <summary>Keeps the list as the raid's last reward, for the lobby's offer, and shows it.</summary>
    public void InitReward(IReadOnlyList<Item> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        Lobby.Raid.QKPRaidMode.previousReward = [.. rewards.Select(r => new Item(r))];
        FillCells(rewards);
    }

    /// <summary>The notice that a lost raid pays nothing is on screen.</summary>
    public bool NoRewardShown => _view.NoReward is { Visible: true };

    private void ShowStars(int earned)
    {
        stars.FillAmount = earned / 3f;
        StarRow.Paint(starGlyphs, earned);
    }

    // A run always has its own time; a best time is only there once one was set.
    private void ShowTimes(int played, int best)
    {
        txtTimeConsuming.Text = Localize.GetLocalizedString("time") + " " + TimeFormats.Clock(played);
        txtTimeRecord.Text = Localize.GetLocalizedString("best_time") + " " + Framework.PlainValues.Clock(best);
    }

    private void NoReward(bool shown)
    {
        if (_view.NoReward is { } line)
        {
            line.Visible = shown;
            line.Text = Localize.GetLocalizedString("raid_no_reward");
        }
    }

    /// <summary>Shows one cell per reward, growing copies of the first cell as needed; cells beyond the list are hidden.</summary>
    public void FillCells(IReadOnlyList<Item> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        _rewardCount = rewards.Count;
        for (var i = 0; i < Math.Max(_cells.Count, rewards.Count); i++)
        {
            if (i == _cells.Count)
            {
                _cells.Add(QKControlUIPVEWinLoseBuilder.AddCell(rewardsContainer, Transform, i));
            }
            var cell = _cells[i];
            cell.View.Root.Visible = i < rewards.Count;
            if (i < rewards.Count)
            {
                cell.SetItem(rewards[i]);
            }
        }
    }

    public void OnWatchAd()
    {
        var button = Button(ButtonDoubleGold);
        if (!button.Enabled)
        {
            return;
        }
        if (_isRaidForm)
        {
            source.OnClickGift();
            return;
        }
        Services.AdsManager.Instance.ShowAds(Services.Ads.AdsPlacement.ADS_ENDGAME, AdsLocation, PayDouble);
    }

    public void OnClickUpgrade() => Leave(TypeEventScene.OpenUpdateChar);

    public void OnClickSkill() => Leave(TypeEventScene.OpenUpgradeSkill);

    public override void EscapeClick() => source.BackMenu();

    /// <summary>The raid's kind as a name ("Gold raid"), never a bare resource word that reads like a missing amount.</summary>
    public static string RaidName(int mode) => mode switch
    {
        0 => Localize.GetLocalizedString("mode_raid_gold"),
        1 => Localize.GetLocalizedString("mode_raid_exp"),
        2 => Localize.GetLocalizedString("mode_raid_item"),
        _ => Localize.GetLocalizedString("mode_raid"),
    };

    public static string LevelName(TypeLevelMap level) => level switch
    {
        TypeLevelMap.Hard => "hard",
        TypeLevelMap.Extreme => "extreme",
        TypeLevelMap.Nightmare => "nightmare",
        TypeLevelMap.Hell => "hell",
        _ => "normal",
    };

    /// <summary>The gold the doubling offer pays once more: the battle's take and its end bonus.</summary>
    public int GoldToDouble => (int)Math.Clamp(Math.Max(source.GoldEarned, 0) + Math.Max(source.bonusGold, 0), 0, int.MaxValue);

    // A battle that took no gold has nothing to double: the offer is not made.
    private void OfferDoubleGold() => Button(ButtonDoubleGold).Visible = GoldToDouble > 0;

    private void PayDouble()
    {
        var amount = GoldToDouble;
        EndGameAdRewards.PayGoldAgain(amount, source.FullIdStage);
        Engine.Diagnostics.Log.Info("analytics", "rewarded_ad reward battle_result");
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("reward"), Localize.GetLocalizedString("you_get"),
            [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 2L * amount)]);
        var button = Button(ButtonDoubleGold);
        button.Enabled = false;
        shinyWatchVideo.Stop();
        DoublePaid = true;
    }

    /// <summary>The doubling was paid for this panel's result.</summary>
    public bool DoublePaid { get; private set; }

    private void ResetButtons()
    {
        for (var i = 0; i < btnContainer.ChildCount; i++)
        {
            btnContainer.GetChild(i).Visible = true;
        }
        Button(ButtonReplay).Color = QKControlUIPVEWinLoseBuilder.ButtonColor;
        var doubling = Button(ButtonDoubleGold);
        doubling.Enabled = true;
        DoublePaid = false;
    }

    // The battle is only left for a screen the menu has; for one it has not, the player is told so here.
    private void Leave(TypeEventScene scene) => Leave(scene, source);

    /// <summary>Back to the menu with the screen to land on; a landing screen not built yet says so and stays.</summary>
    public static void Leave(TypeEventScene scene, IBattleResultSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (LandingScreen.For(scene).Panel is { } panel && !QKPanel.HasPanel(panel))
        {
            ComingSoon.Show(panel);
            return;
        }
        if (SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = scene;
        }
        source.BackMenu();
    }
}
