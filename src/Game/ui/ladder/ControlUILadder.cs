/*
 * Runs the way into the ladder as a chain of server answers, each step starting the next.
 * Calculator makes the local checks and asks to join; OnJoinAnswer leads to StartPlayMode, which
 * asks for the season times unless a countdown still has time left. GetTimeEnd starts the
 * countdown and, for a season new to the hero, goes through the reward request before AskGroup.
 * FillDataGroup then calls base.Open and fills the window. Bind must come first, since it sets the
 * game, the view and the click handlers the chain relies on. The cooldowns and currentSession
 * outlive a closing and decide which requests are repeated.
 */
using System.Collections;
using Engine.Routines;
using Game.App;
using Game.Battle.Modes;
using Game.Data;
using Game.Economy;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Pvp;
using Game.Save;
using Game.Ui.Arena;
using Game.Ui.FightData;
using Game.Ui.Framework;
using Game.Ui.Older.Registry;

namespace Game.Ui.Ladder;

/// <summary>
/// The ladder window: the entry checks, the season's times and number, last season's reward when a new season has
/// begun, the group with the chosen opponent, the player's standing, turns and win bar; from here the player fights,
/// buys turns and opens the board, prize and shop views.
/// </summary>
public sealed class ControlUILadder : StaticPanel
{
    private GameManager _game = null!;

    /// <summary>The game the window shows; its views read it through the window.</summary>
    public GameManager Game => _game;

    public const int TurnPrice = 50;
    public const int MaxTurnsBought = 9999;
    public const string TurnSource = "play_ladder";

    /// <summary>Times the snapshot is sent again for a group the server does not know, before the window gives up.</summary>
    public const int MaxSnapshotResends = 3;

    /// <summary>
    /// One wait object serves all ticks of CountDown, so the loop does not create a new one each
    /// second.
    /// </summary>
    private static readonly WaitForSeconds _second = new(1f);

    private ControlUILadderView _view = null!;
    private ControlShowInfoGroup _groupInfo = null!;
    /// <summary>
    /// The running countdown. GetTimeEnd stops it before starting another, because two at once
    /// would take two seconds off for each one that passes.
    /// </summary>
    private RoutineHandle? _countDown;
    /// <summary>
    /// Snapshot resends since the last StartPlayMode or the last good group answer; FillDataGroup
    /// compares it with MaxSnapshotResends.
    /// </summary>
    private int _resends;

    /// <summary>
    /// Seconds left in the season, lowered by CountDown; below 1 means no season is known to be
    /// running. The fight button needs it above 0, and StartPlayMode asks for the times again once
    /// this and cooldownTimeStart are both below 1.
    /// </summary>
    public int cooldownTimeEnd { get; private set; } = -1;

    /// <summary>
    /// Seconds until the season begins, set when the server's own time lies before the start.
    /// FillDataGroup also reads it to explain a maintenance answer.
    /// </summary>
    public int cooldownTimeStart { get; private set; } = -1;

    /// <summary>
    /// The season number from the last good times answer, -1 before that. AskGroup sends it, so the
    /// times have to arrive before the group is asked.
    /// </summary>
    public int currentSession { get; private set; } = -1;

    /// <summary>
    /// The member shown on the right, set by FillRightInfo. FightClick and RestoreDataUser act on
    /// this one and do nothing while it is null.
    /// </summary>
    public DataPlayerInGamePlay? dataCurrent { get; private set; }

    /// <summary>Whether the shown member is beaten; the fight button reads it.</summary>
    public bool isDefeatedCurrent { get; private set; }

    public ControlUILadderView View => _view;

    public ControlShowInfoGroup groupInfo => _groupInfo;

    public ControlLadderLeaderBoard leaderBoard { get; private set; } = null!;

    public ControlLadderPrize prizeLadder { get; private set; } = null!;

    public ControlLadderShop shopLadder { get; private set; } = null!;

    public AllDataGroupMem? AllGroupDataLadder => _groupInfo.data;

    public DataLadderOfPlayer? DataLadderPlayer => AllGroupDataLadder?.pdt;

    /// <summary>
    /// Gives 0 while no group is loaded, so callers need no null check.
    /// </summary>
    public int MyRank => AllGroupDataLadder?.pdt.rk ?? 0;

    /// <summary>Requests this window made, by name, in order: what a player's taps cost the server.</summary>
    public List<string> asked { get; } = [];

    /// <summary>
    /// True only while the window is open on the group view. ProcessBackButton switches to that
    /// view, so going back from a tab lands on the group first.
    /// </summary>
    public override bool CanClose => _view.OtherInfo.Visible && IsOpened;

    /// <summary>
    /// To be called once, before any other instance method: a second call with the same view would
    /// attach each click handler twice. The game and view are stored before the child views are
    /// made, because those receive this window and reach the game through it.
    /// </summary>
    public void Bind(ControlUILadderView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.Ladder;
        BindRoot(view.Root);
        BindWindow(view.Window, view.Layer);
        _groupInfo = new ControlShowInfoGroup(this, view.Dashboard, view.Rows);
        leaderBoard = new ControlLadderLeaderBoard(this, view.LeaderBoard);
        prizeLadder = new ControlLadderPrize(this, view.Prize);
        shopLadder = new ControlLadderShop(this, view.Shop);
        view.Close.Clicked += BackToMain;
        view.Rules.Clicked += OpenNotice;
        view.FightButton.Clicked += FightClick;
        view.BuyTurn.Clicked += BuyTurn;
        view.TabMain.Clicked += OpenMain;
        view.TabLeaderBoard.Clicked += OpenLeaderBoardLadder;
        view.TabPrize.Clicked += OpenRewardLadderInfo;
        view.TabShop.Clicked += OpenShopLadder;
        // The button exists in test builds only; elsewhere the view holds null here.
        if (view.RestoreTest is { } restore)
        {
            restore.Clicked += RestoreDataUser;
        }
        // Zero width keeps the win bar empty until FillProgress gets the first group.
        view.ProgressRankup.Scale = new System.Numerics.Vector2(0f, 1f);
        CloseNotPlayAnimation();
    }

    protected override void OnDestroy() => shopLadder.Dispose();

    /// <summary>The window is opened by its entry checks only.</summary>
    public override void Open()
    {
    }

    public static void OpenRankRewardCollection()
    {
    }

    public static void OpenInfoLadderMode()
    {
    }

    public override void ProcessBackButton() => OpenMain();

    /// <summary>Closes every window and runs the entry.</summary>
    public void CalculatorCloseAllPopup()
    {
        controllerPanel?.CloseToNonePopup();
        Calculator();
    }

    /// <summary>The entry: level, account, ban and sign-in checks, then the server's join check.</summary>
    public void Calculator()
    {
        var game = _game;
        var popups = PopupManager.Instance;
        if (game.dataPlayerCreated is not { } profile || game.currentDataPlayer is not { } hero)
        {
            return;
        }
        var required = ModeManager.RequireLevelToUnlockLadder;
        // The stored level counts from 0 and the required one from 1, hence the - 1. If 10 were
        // required, a stored 8 (shown as 9) is refused and a stored 9 (shown as 10) passes.
        // UnlockAll skips the check.
        if (game.HeroLv is { } level && !level.UnlockAll && level.level < required - 1)
        {
            popups.OpenNotification(UtilityGame.Format(UtilityGame.TryPlayPVPMode, required), isYesNo: false);
            return;
        }
        // Only a signed-in profile can mismatch, so one that is not signed in passes here and
        // meets the sign-in notice further down. Closing this notice signs in again.
        if (profile.isLoggedGoogle && !Services.Platform.LocalSignIn.IsCorrectAccount(profile))
        {
            var message = Localize.GetLocalizedString("login_with_diffirent_account");
            if (profile.emailGoogle.Length > 0)
            {
                message += "\nEmail correct : " + QKPArenaLobby.MaskedEmail(profile.emailGoogle);
            }
            popups.OpenNotification(message, isYesNo: false, close: () => ReLogin(_game));
            return;
        }
        if (profile.isCheated)
        {
            popups.OpenNotification(UtilityGame.BannedUser, isYesNo: false);
            return;
        }
        popups.OpenWaiting(UtilityGame.Waiting);
        if (!profile.isLoggedGoogle)
        {
            // The notice is opened from CloseWaiting's callback, so the waiting window is dealt
            // with first; closing the notice leads on to the sign-in window.
            popups.CloseWaiting(() => popups.OpenNotification(UtilityGame.LoginGoogle, isYesNo: false, close: OpenLogin));
            return;
        }
        if (ServerManager.Instance is not { } server)
        {
            popups.CloseWaiting();
            return;
        }
        asked.Add("join");
        server.CheckValidJoinPVP(PvpId, hero.namePVP, OnJoinAnswer);
    }

    /// <summary>
    /// Answers to the join request arrive later, so the window may be gone and the hero may have
    /// changed; both are checked again here instead of being carried over from Calculator.
    /// </summary>
    private void OnJoinAnswer(int code)
    {
        if (this.IsGone())
        {
            return;
        }
        var popups = PopupManager.Instance;
        popups.CloseWaiting();
        var game = _game;
        if (game.currentDataPlayer is not { } hero)
        {
            return;
        }
        // Tested before the switch, so a hero without a PvP name goes to the name window whatever
        // the code says, even on Success.
        if (code == ErrorCode.Change_Name || hero.namePVP.Length == 0)
        {
            OpenNameWindow();
            return;
        }
        switch (code)
        {
            case ErrorCode.Version_Old:
                popups.OpenNotification(UtilityGame.UpdateVersion, () => UtilityGame.OpenMarket?.Invoke(), isYesNo: false);
                break;
            case ErrorCode.Success:
                PvpHeroRecord.FollowName(game, hero);
                StartPlayMode();
                break;
            case ErrorCode.Maintain:
                popups.OpenNotification(UtilityGame.ServerMaintain, isYesNo: false);
                break;
            default:
                popups.OpenNotification(UtilityGame.DisconnectServer, isYesNo: false);
                break;
        }
    }

    /// <summary>
    /// Expects the join checks to have passed. It switches to the group view at once, but the
    /// content is filled only when FillDataGroup receives a group.
    /// </summary>
    public void StartPlayMode()
    {
        controllerPanel?.OpenPopupAndKeepParent(TypeWindowInMainMenu.Ladder);
        var game = _game;
        if (game.currentDataPlayer is not { } hero)
        {
            return;
        }
        if (hero.countDataBuyShopLadder.Count == 0)
        {
            ResetShopCounts(hero);
        }
        _resends = 0;
        // A countdown that still has time left means the season times are known, so only the group
        // is asked for. With both values below 1 (first opening, or a countdown that ran out) the
        // times come first and GetTimeEnd goes on to the group.
        if (cooldownTimeEnd < 1 && cooldownTimeStart < 1)
        {
            asked.Add("season");
            Ladder?.GetTimeEndLadder(GetTimeEnd);
        }
        else
        {
            AskGroup();
        }
        FillTurn();
        OpenMain();
    }

    public void GetTimeEnd(int errorCode, TimeAndSesionLadder? timeLadder)
    {
        // The menu was left while the season was asked: the next opening asks again.
        if (this.IsGone())
        {
            return;
        }
        var popups = PopupManager.Instance;
        // All three times must be readable, since the countdown is worked out from the server's
        // clock and not the device's. If one fails, the window closes and the cooldowns stay below
        // 1, so the next opening asks again.
        if (errorCode != ErrorCode.Success || timeLadder is null
            || !TimeFormats.TryConvertStringTime(timeLadder.te, out var end) || !TimeFormats.TryConvertStringTime(timeLadder.ts, out var start) || !TimeFormats.TryConvertStringTime(timeLadder.ti, out var now))
        {
            popups.CloseWaiting();
            popups.OpenNotification(UtilityGame.DisconnectServer, isYesNo: false);
            controllerPanel?.CloseToNonePopup();
            return;
        }
        currentSession = timeLadder.ss;
        _countDown?.Stop();
        if (now >= start)
        {
            // Whole seconds by the server's clock: with now at 10:00:00 and the end at 12:30:00
            // this is 9000. It is negative when the end has passed, which is why the text below is
            // held at 0.
            cooldownTimeEnd = (int)(end - now).TotalSeconds;
            _view.TimeEndBox.Visible = true;
            _view.TimeStartBox.Visible = false;
            _view.TimeToEnd.Text = LadderRules.HoursString(Math.Max(0, cooldownTimeEnd));
            _countDown = StartRoutine(CountDown(toEnd: true));
        }
        else
        {
            cooldownTimeStart = (int)(start - now).TotalSeconds;
            _view.TimeStartBox.Visible = true;
            _view.TimeEndBox.Visible = false;
            _view.TimeToStart.Text = LadderRules.HoursString(Math.Max(0, cooldownTimeStart));
            _countDown = StartRoutine(CountDown(toEnd: false));
        }
        var game = _game;
        if (game.currentDataPlayer is { } hero)
        {
            // Both calls come before lastSeasonLadder is read below, so the comparison sees the
            // hero as they leave it.
            var record = new LadderRecord(game, hero);
            record.TakePending();
            record.FollowSeason(currentSession);
        }
        // Goes straight to the group when the season is the hero's last one, when there is no hero
        // (the number is then compared with itself), or when no season is running. With last
        // season 4, answer 5 and 9000 seconds left, StartNewSeason(5) runs instead.
        if (timeLadder.ss == (game.currentDataPlayer?.lastSeasonLadder ?? timeLadder.ss) || cooldownTimeEnd < 1)
        {
            AskGroup();
            return;
        }
        StartNewSeason(timeLadder.ss, start, end);
    }

    /// <summary>A new season: this slot's kept group time and bots are forgotten and the shop counts start again.</summary>
    public void StartNewSeason(int season, DateTime timeStart, DateTime timeEnd)
    {
        var game = _game;
        var slot = game.selectedSlotId.ToString(CultureInfo.InvariantCulture);
        // The keys end in the slot number, so the other slots keep their data. Deleting happens
        // before the reward step because that one leads on to AskGroup.
        GamePrefs.Store.DeleteKey(RecordKeys.KeyTimeGetGroupDataLadder + slot);
        GamePrefs.Store.DeleteKey(RecordKeys.KeySaveBotLadderData + slot);
        if (game.currentDataPlayer is { } hero)
        {
            ResetShopCounts(hero);
        }
        GetRewardsLastSeason(season, timeStart, timeEnd);
    }

    public void GetRewardsLastSeason(int currentSeason, DateTime timeStart, DateTime timeEnd)
    {
        asked.Add("reward");
        // The season and its times travel in the closure, as the reward answer holds only the code
        // and the text while the reward window shows them too.
        Ladder?.GetRewardedLadder(PvpId, (code, text) => OnReward(code, text, currentSeason, timeStart, timeEnd));
    }

    /// <summary>
    /// Follows the reward answer. A path that neither stops early nor lacks a hero ends in
    /// AskGroup, so the group still loads when there was no reward.
    /// </summary>
    private void OnReward(int code, string text, int season, DateTime timeStart, DateTime timeEnd)
    {
        var game = _game;
        if (game.currentDataPlayer is not { } hero)
        {
            return;
        }
        // Codes without a case record nothing for the season and fall through to AskGroup.
        switch (code)
        {
            case ErrorCode.Server_User_Not_Exist:
            case ErrorCode.Normal_Error:
                new LadderRecord(game, hero).NoReward(season);
                break;
            case ErrorCode.Success:
                if (!Engine.Serialization.Json.TryDeserialize(text, NetJsonContext.Default.PlayerRewardLadder, out var reward, out _))
                {
                    // An unreadable reward is not taken as claimed: the next opening asks again.
                    ServerManager.Instance?.GetErrorCode(ErrorCode.Disconnect);
                    return;
                }
                // When the record is not taken, no reward window opens and the group is asked for
                // directly.
                if (!new LadderRecord(game, hero).TakeReward(season, reward.lp, reward.cr).Success)
                {
                    AskGroup();
                    return;
                }
                // The server gave the reward once: it is kept even when the menu was left, but no window opens there.
                if (this.IsGone())
                {
                    return;
                }
                controllerPanel?.OpenPopupAndKeepParent(TypeWindowInMainMenu.LadderReward);
                controllerPanel?.GetPanelControl<ControlUILadderReward>(TypeWindowInMainMenu.LadderReward)?.UpdateInfo(reward.cr, reward.lrr, reward.lw, reward.lsr,
                    season, timeStart, timeEnd, reward.lp);
                break;
        }
        AskGroup();
    }

    private void AskGroup()
    {
        asked.Add("group");
        Ladder?.GetGroupData(PvpId, currentSession, FillDataGroup);
    }

    /// <summary>
    /// Takes each group answer, first or repeated. Success is the branch that shows the window; the
    /// others close it, or send the snapshot and ask again.
    /// </summary>
    public void FillDataGroup(int returnCode, AllDataGroupMem? obj)
    {
        if (this.IsGone())
        {
            return;
        }
        var popups = PopupManager.Instance;
        popups.CloseWaiting();
        switch (returnCode)
        {
            case ErrorCode.Server_User_Not_Exist:
                // With a limit of 3, the first three unknown-hero answers each send the snapshot
                // again and the fourth gives up. Without the count, a server that keeps refusing
                // would make this loop endless.
                if (_resends >= MaxSnapshotResends)
                {
                    Log.Warning("pvp", "The ladder does not know the hero after " + MaxSnapshotResends + " resends of its snapshot.");
                    popups.OpenNotification(UtilityGame.DisconnectServer, isYesNo: false);
                    controllerPanel?.CloseToNonePopup();
                    return;
                }
                _resends++;
                var push = _game.controlUpdatePlayerData;
                // The old data is cleared before the push. The group is then asked for whatever
                // the push reports; a further unknown-hero answer simply counts as the next try.
                push.ClearOldData();
                popups.OpenWaiting(UtilityGame.Waiting);
                push.UpdatePlayerData(_ => AskGroup());
                return;
            case ErrorCode.Maintain:
                if (cooldownTimeStart > 0)
                {
                    popups.OpenNotification(Localize.GetLocalizedString("new_season_start_in") + " " + LadderRules.HoursString(cooldownTimeStart), isYesNo: false);
                }
                controllerPanel?.CloseToNonePopup();
                return;
            // Success without a group does not match here and is handled as an error by the
            // default case.
            case ErrorCode.Success when obj is not null:
                _resends = 0;
                // This class overrides Open to do nothing, so the base version has to be called by
                // name to show the window.
                base.Open();
                // The group must be stored before a row is selected, because SelectRowDashboard
                // looks the member up in it.
                _groupInfo.FillData(obj);
                SelectRowDashboard(0, 0);
                FillMyData(obj.pdt);
                FillTurn();
                FillProgress(obj.pdt.wi);
                return;
            default:
                ServerManager.Instance?.GetErrorCode(returnCode);
                controllerPanel?.CloseToNonePopup();
                return;
        }
    }

    /// <summary>
    /// viewIndex and dataIndex go to the group list separately; the member is found by dataIndex.
    /// When there is none at that index, the right side keeps what it showed.
    /// </summary>
    public void SelectRowDashboard(int viewIndex, int dataIndex)
    {
        OpenMain();
        _groupInfo.SelectedRow(viewIndex, dataIndex);
        if (_groupInfo.GetDataUserByIndex(dataIndex) is { } member)
        {
            FillRightInfo(member.dt, _groupInfo.IsBeaten(member));
        }
    }

    public void FillMyData(DataLadderOfPlayer myData)
    {
        ArgumentNullException.ThrowIfNull(myData);
        var game = _game;
        _view.MyRank.Text = LadderRules.RankName(myData.rk);
        _view.MyName.Text = game.currentDataPlayer?.namePVP ?? "";
        // Stored levels count from 0 and the screen counts from 1, so a stored 0 is shown as 1; a
        // missing level also gives 1.
        _view.MyLevel.Text = ((game.HeroLv?.level ?? 0) + 1).ToString(CultureInfo.InvariantCulture);
        _view.MyBattlePoint.Text = game.GetBattlePoint().ToString(CultureInfo.InvariantCulture);
        _view.MyWinBattle.Text = myData.wi.ToString(CultureInfo.InvariantCulture);
        // A null result leaves the label's text as it was.
        if (LadderRules.LossMarks(myData.wa) is { } marks)
        {
            _view.MyLosed.Text = marks;
        }
    }

    public void FillTurn() => _view.TurnLeft.Text = (_game.currentDataPlayer?.NumberTurnLadderAvailable ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The width comes from BarScale and the colour from BarColorOf, both fed the same number of
    /// wins. The bar grows to the right because the builder puts its pivot on the left edge.
    /// </summary>
    public void FillProgress(int currentWin)
    {
        _view.ProgressRankup.Scale = new System.Numerics.Vector2(LadderRules.BarScale(currentWin), 1f);
        _view.ProgressRankup.Color = LadderLayout.FromRgba(LadderRules.BarColorOf(currentWin) switch
        {
            LadderRules.BarColor.RankDown => LadderLayout.ProgressColorRankDown,
            LadderRules.BarColor.RankIdle => LadderLayout.ProgressColorRankIdle,
            _ => LadderLayout.ProgressColorRankUp,
        });
    }

    public void FillRightInfo(DataPlayerInGamePlay data, bool isDefeated)
    {
        ArgumentNullException.ThrowIfNull(data);
        dataCurrent = data;
        isDefeatedCurrent = isDefeated;
        FightRecordLook.Portrait(_view.Portrait, data);
        _view.NameOther.Text = HeroNames.Shown(data.n);
        _view.BattlePoint.Text = data.po.ToString(CultureInfo.InvariantCulture);
        // The rank is looked up in the group's standings rather than read from the fight data; a
        // member without a standing is treated as rank 0.
        _view.Rank.Text = LadderRules.RankName(_groupInfo.StandingOf(data)?.rk ?? 0);
        // Set at the moment the member is shown: a beaten member cannot be fought again, and
        // nobody can be fought outside a running season.
        _view.FightButton.Enabled = !isDefeated && cooldownTimeEnd > 0;
        UpdateRebirthData(data);
        FightRecordLook.Accessories(_view.Accessories, data.al);
    }

    public void UpdateRebirthData(DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(data);
        FightRecordLook.Rebirth(_view.Aura, _view.NameRebirth, data.lr);
    }

    /// <summary>A fight against the shown member: without a turn the turn shop opens instead.</summary>
    public void FightClick()
    {
        var game = _game;
        if (game.currentDataPlayer is not { } hero || dataCurrent is not { } opponent)
        {
            return;
        }
        if (hero.NumberTurnLadderAvailable <= 0)
        {
            BuyTurn();
            return;
        }
        try
        {
            // The upper bound is exclusive, so the map is 0, 1, 2 or 3.
            var map = game.Random.Next(0, 4);
            var handOff = DataSceneManager.Instance;
            handOff.levelEnemy = opponent.l;
            handOff.SaveDataPVP(map, opponent, opponent.n, isBuffed: false);
            handOff.goldBet = 0;
            handOff.soulBet = 0;
            ModeManager.currentModePlay = TypeMode.Ladder;
            // The fight is recorded only after the opponent has been handed over, so an exception
            // during the hand-over skips this call, and the scene is loaded last. The catch turns
            // the two expected exception kinds into a notice and leaves the player in the window.
            new LadderRecord(game, hero).Fight();
            SceneManager.Instance?.LoadScence(NameScene.gameplayPVPMode, true);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Log.Warning("pvp", "The ladder fight did not start: " + e.Message);
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("error_anything"), isYesNo: false);
        }
    }

    /// <summary>The turn shop: 50 soul a turn, 1 to 9999 turns.</summary>
    public void BuyTurn() =>
        PopupManager.Instance.OpenBuyTurn(TypeResources.Resources, (int)TypeResourcesValue.Soul, TurnPrice, 1, MaxTurnsBought, OnTurnsBought, TurnSource);

    public void OnTurnsBought(int amount)
    {
        var game = _game;
        // An amount of 0 or less changes nothing, neither the record nor the label.
        if (game.currentDataPlayer is not { } hero || amount <= 0)
        {
            return;
        }
        new LadderRecord(game, hero).TurnsBought(amount);
        FillTurn();
    }

    public void OpenMain() => Show(_view.OtherInfo);

    public void OpenLeaderBoardLadder()
    {
        Show(_view.LeaderBoard.Root);
        leaderBoard.OnShown();
    }

    public void OpenShopLadder()
    {
        Show(_view.Shop.Root);
        shopLadder.OnShown();
    }

    public void OpenRewardLadderInfo()
    {
        Show(_view.Prize.Root);
        prizeLadder.OnShown();
    }

    public void BackToMain() => controllerPanel?.CloseToNonePopup();

    /// <summary>Signs in again, after a notice that the saves belong to another account.</summary>
    public static void ReLogin(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataPlayerCreated is { } profile)
        {
            Services.Platform.LocalSignIn.SignIn(profile);
        }
    }

    /// <summary>The sign-in window over this one; a sign-in there brings the player back into the ladder.</summary>
    public static void OpenLogin() => Older.Social.ControlSocial.OpenLogin(ladder: true);

    /// <summary>The PvP name window in place of this one; a good name brings the player back into the ladder.</summary>
    public static void OpenNameWindow() => Older.Pvp.ControlUINamePVP.OpenFor(Older.Pvp.ControlUINamePVP.Opener.Ladder);

    public static void OpenNotice()
    {
        var popups = PopupManager.Instance;
        popups.UpdateInfo(UtilityGame.LadderRuleTitle, UtilityGame.LadderRule, 19f);
        popups.OpenInfo();
    }

    /// <summary>Test builds only: the shown member's backup replaces this device's records, once confirmed.</summary>
    public void RestoreDataUser()
    {
        if (!UtilityGame.IS_TEST || dataCurrent is not { } member)
        {
            return;
        }
        PopupManager.Instance.OpenNotification(member.n + ": " + member.id, () =>
        {
            // The id is set only after the player confirms, and before the restore that uses it.
            // The member was captured when the question opened, so choosing another row meanwhile
            // does not change whose backup is taken.
            if (ServerManager.Instance is { } server)
            {
                server.idTest = member.id;
            }
            RestoreAllData();
        });
    }

    /// <summary>The backup of the id set for tests onto this device, through the cloud restore's own questions.</summary>
    public static void RestoreAllData() => Services.Backup.SaveCloudManager.Instance.RestoreAllData();

    /// <summary>
    /// The count is the number of entries in the shop data, or 0 when that data is missing.
    /// </summary>
    public void ResetShopCounts(DataPlayer hero) =>
        new LadderRecord(_game, hero).ResetShopCounts(ObjectDataManager.Instance?.laddershopData?.listDataLadderShop.Count ?? 0);

    /// <summary>
    /// Compares each of the four roots with the one asked for, so one of them is visible and the
    /// others are hidden. A new tab needs a line here or it would stay on screen beside the rest.
    /// </summary>
    private void Show(Engine.Ui.UiNode view)
    {
        _view.OtherInfo.Visible = view == _view.OtherInfo;
        _view.LeaderBoard.Root.Visible = view == _view.LeaderBoard.Root;
        _view.Prize.Root.Visible = view == _view.Prize.Root;
        _view.Shop.Root.Visible = view == _view.Shop.Root;
    }

    /// <summary>
    /// Lowers one of the cooldowns each second until it drops below 0. From 2 the ticks give 1, 0
    /// and -1, so zero stays on screen for a second before the end is announced.
    /// </summary>
    private IEnumerator CountDown(bool toEnd)
    {
        while (true)
        {
            yield return _second;
            if (toEnd)
            {
                cooldownTimeEnd--;
                _view.TimeToEnd.Text = LadderRules.HoursString(Math.Max(0, cooldownTimeEnd));
                if (cooldownTimeEnd < 0)
                {
                    // Back to exactly -1, also when the count began far below zero because the
                    // time had already passed. StartPlayMode then asks for the season times again.
                    cooldownTimeEnd = -1;
                    Ended("season_has_ended");
                    yield break;
                }
            }
            else
            {
                cooldownTimeStart--;
                _view.TimeToStart.Text = LadderRules.HoursString(Math.Max(0, cooldownTimeStart));
                if (cooldownTimeStart < 0)
                {
                    cooldownTimeStart = -1;
                    Ended("new_season_started");
                    yield break;
                }
            }
        }
    }

    private void Ended(string key)
    {
        // The countdown goes on while the window is closed; the player is told only when it is
        // open. The cooldown is already -1 by now, so a later opening still starts from fresh
        // times.
        if (!IsOpened)
        {
            return;
        }
        controllerPanel?.CloseToNonePopup();
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString(key), isYesNo: false);
    }

    /// <summary>
    /// Looked up on each use and null without a server manager; callers use ?. and then send
    /// nothing.
    /// </summary>
    private static ServerModuleLadder? Ladder => ServerManager.Instance?.ModuleLadder;

    /// <summary>
    /// Worked out on each read, so a change of save slot is followed; empty without a profile.
    /// </summary>
    private string PvpId
    {
        get
        {
            var game = _game;
            return game.dataPlayerCreated is { } profile ? DataPlayer.GetPVPId(profile, game.selectedSlotId, false) : "";
        }
    }
}
