/*
 * Shows how an arena fight ended and offers one video that changes the elo outcome. Bind stores
 * the view and the game once; OpenAndInit then fills the widgets for each result and leaves the
 * matching video action in _afterWatchAds. OnWatchAds hands that action to the ads manager, and
 * WatchWinAds or WatchLoseAds applies the bonus through ArenaVideoBonus, closes the offer,
 * rewrites the elo line and sends the battle record. Both exit buttons go through Leave, which
 * notes what to open next before it leaves the scene.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Pvp;
using Game.Services;
using Game.Services.Ads;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;

namespace Game.Ui.Arena;

/// <summary>
/// The arena result: victory or defeat, the season elo with its change, the win rate and the streak bonus the
/// battle already paid, and one video: after a win it multiplies the elo gained, after a loss it gives the lost
/// elo back with a small bundle, five times a day per hero slot.
/// </summary>
public sealed class QKPPvpWinLose : QKBasePanel
{
    private GameManager _game = null!;

    /// <summary>
    /// The icon goes in {0} and the amount in {1}; the size tag shrinks the icon alone, and the
    /// trailing spaces keep entries apart when Init joins them into one line.
    /// </summary>
    public const string TxtRewardTemplate = "<size=80%>{0}</size>{1}   ";
    public const int LimitWatchLose = ArenaVideoBonus.LimitWatchLose;

    private static readonly Color _winBack = new(0.1f, 0.16f, 0.1f, 0.97f);
    private static readonly Color _loseBack = new(0.17f, 0.07f, 0.08f, 0.97f);

    private QKPPvpWinLoseView _view = null!;
    /// <summary>
    /// What the video will do for the result on show. Null means there is no offer, and OnWatchAds
    /// then does nothing.
    /// </summary>
    private Action? _afterWatchAds;

    public QKPPvpWinLoseView View => _view;

    public bool isWin { get; private set; }

    public int numWinStreak { get; private set; }

    public int rewardStreak { get; private set; }

    /// <summary>
    /// Looked up anew on each read; without an ObjectDataManager a fresh ManagerPVPData with its
    /// default values stands in.
    /// </summary>
    private static ManagerPVPData Design => ObjectDataManager.Instance?.managerPvpData ?? new ManagerPVPData();

    /// <summary>
    /// Must run before OpenAndInit, which uses both fields without a check. Call it once per panel,
    /// because each call adds the click handlers again.
    /// </summary>
    public void Bind(QKPPvpWinLoseView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.WatchAdsBtn.Clicked += OnWatchAds;
        view.FindNewBtn.Clicked += OnFindNew;
        view.LobbyBtn.Clicked += OnArenaLobbyClick;
    }

    /// <summary>
    /// Expects rewardElo as a plain amount without a sign: Init writes 15 as (+15) after a win and
    /// (-15) after a loss.
    /// </summary>
    public void OpenAndInit(bool isWin, int rewardElo, int currentElo, float winRating, int numWinStreak, int rewardStreak, bool isKeepParent)
    {
        // Set before Init, which reads it to choose colours, texts and the video action.
        this.isWin = isWin;
        _afterWatchAds = null;
        Init(rewardElo, currentElo, winRating, numWinStreak, rewardStreak);
        Open(isKeepParent);
    }

    /// <summary>
    /// Throws when no hero is selected, before it touches a widget. The same widgets serve one
    /// result after another, so values left by the previous result have to be overwritten here.
    /// </summary>
    private void Init(int rewardElo, int currentElo, float winRating, int streak, int reward)
    {
        var game = _game;
        var hero = game.currentDataPlayer ?? throw new InvalidOperationException("No hero is selected.");
        var design = Design;
        _view.Background.Color = isWin ? _winBack : _loseBack;
        _view.Title.Text = Localize.GetLocalizedString(isWin ? "victory" : "defeat");
        _view.Title.Color = isWin ? ArenaLook.Gold : new Color(1f, 0.4f, 0.4f);
        // StopOffer may have disabled the button for an earlier result; the loss branch below can
        // still disable it again.
        _view.WatchAdsBtn.Enabled = true;
        _view.FindNewBtn.Enabled = !ArenaWindow.Current.isMaintain;
        // winRating is a fraction, so 0.525 is shown as 52.5%.
        _view.WinRateTxt.Text = ShownText.Of(Localize.GetLocalizedString("pvp_lobby_win") + ": " + (winRating * 100f).ToString("F1", CultureInfo.InvariantCulture) + "%");
        string change;
        if (isWin)
        {
            _view.LimitWatchLose.Visible = false;
            change = "<color=green>(+" + rewardElo.ToString(CultureInfo.InvariantCulture) + ")";
            _view.BonusAdsBtn.Text = UtilityGame.Format(Localize.GetLocalizedString("arena_victory_bonus"), design.adsBuffEloWin);
            _view.AdsReward.Visible = false;
            _view.WinRateChangeArrow.Text = ShownText.Of("<color=green>▲");
            _afterWatchAds = WatchWinAds;
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.Victory);
        }
        else
        {
            _view.LimitWatchLose.Visible = true;
            // The count belongs to the selected hero, so another hero still has his own videos
            // left.
            _view.WatchAdsBtn.Enabled = hero.numberWatchLose < LimitWatchLose;
            WriteLimit(hero.numberWatchLose);
            var list = "";
            foreach (var item in design.adsBuffLose)
            {
                list += UtilityGame.Format(TxtRewardTemplate, ShownText.Icon((TypeResourcesValue)item.id), item.value);
            }
            change = "<color=red>(-" + rewardElo.ToString(CultureInfo.InvariantCulture) + ")";
            _view.WinRateChangeArrow.Text = ShownText.Of("<color=red>▼");
            _view.AdsReward.Visible = true;
            _view.BonusAdsBtn.Text = UtilityGame.Format(Localize.GetLocalizedString("arena_defeat_bonus"), design.eloLose);
            _view.RewardAdsBtn.Text = ShownText.Of(list);
            _afterWatchAds = WatchLoseAds;
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.Defeat);
        }
        // The cap message needs all three conditions: a win, no streak reward paid, and the hero's
        // SoulStreak at the weekly maximum. A win that paid nothing below that maximum leaves the
        // text empty.
        _view.MaxWinStreakRewardTxt.Text = ShownText.Of(isWin && reward == 0 && hero.SoulStreak >= UtilityGame.MAX_SOUL_STREAK_WEEK
            ? "<color=red>" + UtilityGame.Format(Localize.GetLocalizedString("max_gem_arena"), "<sprite=1>")
            : "");
        _view.MaxWinStreakRewardTxt.Visible = isWin;
        numWinStreak = streak;
        rewardStreak = reward;
        // A streak is named from the second win on; a streak of 1 leaves the line empty.
        _view.WinStreakTxt.Text = ShownText.Of(streak > 1 ? Localize.GetLocalizedString("win_streak") + ": <color=green>" + streak.ToString(CultureInfo.InvariantCulture) : "");
        _view.WinStreakReawrdTxt.Text = ShownText.Of(reward >= 1 && streak >= 2
            ? Localize.GetLocalizedString("pvp_result_win_streak") + " <color=green>+" + UtilityGame.ConvertKMT(reward) + " <sprite=1>"
            : "");
        // currentElo is printed as passed in, with the change only written beside it: 1215 and a
        // win of 15 read 1215 (+15).
        _view.EloChangeTxt.Text = ShownText.Of(UtilityGame.Format("{0}: {1} {2}", Localize.GetLocalizedString("pvp_lobby_reward_last_season"), currentElo, change));
        // The portrait and splash colour come from the hero data used in the fight, while the name
        // comes from the selected hero.
        var fight = game.GetDataPlayerInGamePlay();
        ArenaHeroCard.Show(_view.HeroPreview, fight, hero.namePVP);
        _view.SplashArt.Color = ArenaLook.HeroColor(fight.h) * new Color(0.6f, 0.6f, 0.6f);
        DataSceneManager.Instance.isPowerUpVideo = false;
    }

    private void WriteLimit(int watched)
    {
        // Both numbers share one colour, red from the fifth video watched and green before. This
        // threshold is separate from LimitWatchLose, so a new limit has to be changed in both
        // places.
        var format = watched > 4 ? "<color=#ff0000>{0}</color>" : "<color=#00ff00>{0}</color>";
        _view.LimitWatchLose.Text = UtilityGame.Format(Localize.GetLocalizedString("bundle_event_limit"),
            UtilityGame.Format(format, LimitWatchLose - watched), UtilityGame.Format(format, LimitWatchLose));
    }

    public void OnWatchAds()
    {
        if (_afterWatchAds is not { } after)
        {
            return;
        }
        // The action is captured at the click, so a later change to _afterWatchAds does not alter
        // a video already requested.
        AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, "win_lose_pvp", after);
    }

    /// <summary>The win video: the fight now counts <c>adsBuffEloWin</c> × <c>eloWin</c> instead of <c>eloWin</c>.</summary>
    public void WatchWinAds()
    {
        var game = _game;
        var hero = game.currentDataPlayer!;
        var gained = ArenaVideoBonus.Win(hero, Design, game.Saver);
        // Closed as soon as the bonus is applied, so another click cannot ask for it twice.
        StopOffer();
        _view.EloChangeTxt.Text = ShownText.Of(UtilityGame.Format("{0}: {1} <color=green>(+{2})", Localize.GetLocalizedString("pvp_lobby_reward_last_season"), hero.eloWeek, gained));
        UpdateDataEndBattleToServer(true);
    }

    /// <summary>The loss video: the lost elo comes back with the bundle, once per video and at most five a day.</summary>
    public void WatchLoseAds()
    {
        var game = _game;
        var hero = game.currentDataPlayer!;
        var design = Design;
        // On failure the offer, the elo line and the record all stay as they were.
        if (!ArenaVideoBonus.Lose(hero, design, game.Wallet, game.Saver).Success)
        {
            return;
        }
        StopOffer();
        _view.EloChangeTxt.Text = UtilityGame.Format("{0}: {1}", Localize.GetLocalizedString("pvp_lobby_reward_last_season"), hero.eloWeek);
        QKPanel.Get<QKPPopup>().InitAndOpen(QKPPopup.HeaderKey, Localize.GetLocalizedString("you_got"), design.adsBuffLose,
            new ButtonData(Localize.GetLocalizedString("confirm"), null));
        UpdateDataEndBattleToServer(false);
        // Read again after the bonus call, so the line shows the hero's current count.
        WriteLimit(hero.numberWatchLose);
    }

    /// <summary>
    /// Clears the action as well as the button, so OnWatchAds called from elsewhere is also
    /// stopped.
    /// </summary>
    private void StopOffer()
    {
        _afterWatchAds = null;
        _view.WatchAdsBtn.Enabled = false;
    }

    public void UpdateDataEndBattleToServer(bool isWin) => ArenaRecordSend.UpdateDataEndBattleToServer(_game, true, null);

    public static void OnFindNew() => Leave(TypeEventScene.FindNewOpponent);

    public static void OnArenaLobbyClick() => Leave(TypeEventScene.OpenArenaLobby);

    private static void Leave(TypeEventScene next)
    {
        if (SceneManager.Instance is not { } scenes)
        {
            return;
        }
        // Set ahead of both ways out below, because either one may start the scene change.
        scenes.eventChangeScene = next;
        // The battle's own way home saves and restores the clock the fight's end slowed.
        if (Battle.Modes.ManagerModeBase.Instance is { } mode)
        {
            mode.BackMenu();
            return;
        }
        scenes.LoadScence(NameScene.QKMainMenu, true);
    }

    /// <summary>
    /// Deliberately empty: the escape key does not close the result, and the player leaves by one
    /// of the buttons.
    /// </summary>
    public override void EscapeClick()
    {
    }
}
