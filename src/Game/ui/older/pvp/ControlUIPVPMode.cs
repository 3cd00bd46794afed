using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Net;
using Game.Ui.Framework;
using Game.Ui.Framework.Timers;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>
/// The older menu's PvP hub: arena, ladder and friend-duel tiles with their locks and first-visit badges, the
/// countdown to the next duel reset, and each feature's entry.
/// </summary>
public sealed class ControlUIPVPMode : AnimatorPanel
{
    public const float RetrySeconds = 1f;

    private bool _shownOnce;

    public ControlUnlockMode arenaMode { get; private set; } = null!;

    public ControlUnlockMode ladderMode { get; private set; } = null!;

    public ControlUnlockMode friendMode { get; private set; } = null!;

    public Label timeResetFriend { get; private set; } = null!;

    /// <summary>The next duel reset, server time at GMT+0.</summary>
    public DateTime timeReset { get; private set; }

    /// <summary>Reset-time requests sent: a window whose reset lies ahead sends none.</summary>
    public int resetRequests { get; private set; }

    public static SceneMainMenu? controlsUI => SceneMainMenu.controls;

    /// <summary>The older menu's mode window, or none outside that menu.</summary>
    public static ControlUIPVPMode? Window => SceneMainMenu.controls?.controlsUI.Window<ControlUIPVPMode>(TypeWindowInMainMenu.ArenaMode);

    public void Bind(Engine.Ui.UiNode root, UIAniamtionOnOff panelRecord, ControlUnlockMode arena, ControlUnlockMode ladder, ControlUnlockMode friend,
        Label resetLabel, Button close)
    {
        ArgumentNullException.ThrowIfNull(arena);
        ArgumentNullException.ThrowIfNull(ladder);
        ArgumentNullException.ThrowIfNull(friend);
        ArgumentNullException.ThrowIfNull(resetLabel);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.ArenaMode;
        BindRoot(root);
        BindPanel(panelRecord);
        (arenaMode, ladderMode, friendMode, timeResetFriend) = (arena, ladder, friend, resetLabel);
        arena.view.Button.Clicked += SelectArena;
        ladder.view.Button.Clicked += SelectLadder;
        friend.view.Button.Clicked += SelectDuelMode;
        arena.view.BtnPlay!.Clicked += ButtonPlayArenaOnClick;
        ladder.view.BtnPlay!.Clicked += ButtonPlayLadderOnClick;
        friend.view.BtnPlay!.Clicked += PlayAutoMode;
        close.Clicked += Close;
    }

    public void SelectArena() => SelectOne(arenaMode);

    public void SelectLadder() => SelectOne(ladderMode);

    public void SelectDuelMode() => SelectOne(friendMode);

    public void OpenPanel()
    {
        arenaMode.UpdateUnlock();
        ladderMode.UpdateUnlock();
        friendMode.UpdateUnlock();
    }

    protected override void OnOpen()
    {
        if (!_shownOnce)
        {
            _shownOnce = true;
            SelectLadder();
            GetTimeReset(false);
        }
        OpenPanel();
        var hero = game.currentDataPlayer;
        var duel = game.dataAccount?.duelMode;
        ladderMode.SetNoti(ModeManager.CanPlayLadder && hero is { isPlayedLadder: false });
        arenaMode.SetNoti(ModeManager.CanPlayPVPMode && hero is { isPlayedPVP: false });
        friendMode.SetNoti((ModeManager.CanPlayDuelMode && hero is { isPlayedDuel: false }) || duel is { isNoti: true });
        if (duel is not null)
        {
            duel.isNoti = false;
        }
    }

    public void ButtonPlayArenaOnClick()
    {
        PvpArenaEntry.Open(game);
        Game.Pvp.PvpVisitMarks.Mark(game, Game.Pvp.PvpVisit.Arena);
        arenaMode.SetNoti(false);
    }

    public void ButtonPlayLadderOnClick()
    {
        Ladder.LadderFeature.Window?.Calculator();
        Game.Pvp.PvpVisitMarks.Mark(game, Game.Pvp.PvpVisit.Ladder);
        ladderMode.SetNoti(false);
    }

    /// <summary>The friend duel's entry: sign-in, the visit mark, the level, then the server's join check.</summary>
    public void PlayAutoMode()
    {
        var popups = PopupManager.Instance;
        try
        {
            if (game.dataPlayerCreated is not { isLoggedGoogle: true } || game.currentDataPlayer is not { } hero)
            {
                LoginRequired();
                return;
            }
            Game.Pvp.PvpVisitMarks.Mark(game, Game.Pvp.PvpVisit.Duel);
            var required = ModeManager.RequireLevelToUnlockDuelMode;
            if (!PvpPlayer.Reaches(game, required))
            {
                popups.OpenNotification(UtilityGame.Format(UtilityGame.TryPlayPVPMode, required), isYesNo: false);
                return;
            }
            popups.OpenWaiting(UtilityGame.Waiting);
            var server = ServerManager.Instance ?? throw new InvalidOperationException("No game-server client.");
            server.CheckValidJoinPVP(PvpPlayer.PvpId, hero.namePVP, OnJoinAnswer);
        }
        catch (InvalidOperationException)
        {
            popups.CloseWaiting();
            popups.OpenNotification(Localize.GetLocalizedString("error_anything"), isYesNo: false);
        }
    }

    private void OnJoinAnswer(int code)
    {
        var popups = PopupManager.Instance;
        var hero = game.currentDataPlayer;
        if (code == ErrorCode.Change_Name || (code != ErrorCode.Version_Old && hero is { namePVP.Length: 0 }))
        {
            popups.CloseWaiting();
            ControlUINamePVP.OpenFor(ControlUINamePVP.Opener.Duel);
            return;
        }
        switch (code)
        {
            case ErrorCode.Success:
                popups.CloseWaiting();
                PvpPlayer.TakePvpName(game);
                StartPlayMode();
                break;
            case ErrorCode.Login_Required:
                LoginRequired();
                break;
            default:
                PvpJoinNotices.Tell(code);
                break;
        }
    }

    /// <summary>The way back from a duel: the hub over the menu, then the duel's entry with its checks, once <paramref name="delay"/> has passed.</summary>
    public static System.Collections.IEnumerator PlayAutoModeLater(Engine.Routines.WaitForSeconds delay)
    {
        yield return delay;
        EnterDuel();
    }

    /// <summary>The hub over the menu, then the duel's entry with its checks (also the login window's way on after a sign-in).</summary>
    public static void EnterDuel()
    {
        if (OlderMenuClicks.Keep(TypeWindowInMainMenu.ArenaMode))
        {
            Window?.PlayAutoMode();
        }
    }

    /// <summary>The sign-in prompt; closing it opens the login window for the duel.</summary>
    public static void LoginRequired()
    {
        var popups = PopupManager.Instance;
        popups.CloseWaiting();
        popups.OpenNotification(UtilityGame.LoginGoogle, isYesNo: false, close: () => PvpLogin.Open(PvpLogin.For.Duel));
    }

    /// <summary>Records the visit and opens the duel window in place of this one.</summary>
    public void StartPlayMode()
    {
        game.dataAccount?.duelMode.SetLastTimeBattle(PvpPlayer.PvpId, new TimeInGame(SceneMainMenu.CurrentTimeServerNowTimeZoneZero));
        OlderMenuClicks.Replace(TypeWindowInMainMenu.DuelMode);
        friendMode.SetNoti(false);
    }

    /// <summary>The reset countdown: the held time while it lies ahead, else the duel service's.</summary>
    public void GetTimeReset(bool force)
    {
        if (!UtilityGame.haveTimeServer)
        {
            if (Enabled)
            {
                this.StartDelayMethod(RetrySeconds, () => GetTimeReset(force));
            }
            return;
        }
        if (!force && timeReset >= UtilityGame.CurrentTimeServerNowTimeZoneZero)
        {
            ShowTimeReset();
            return;
        }
        if (ServerManager.Instance?.ModuleFriend is { } duel)
        {
            resetRequests++;
            duel.GetTimeReset(GetTimeRemainingComplete);
        }
    }

    public void GetTimeRemainingComplete(int code, string text)
    {
        // A window of a menu already left would count down in the next menu's clocks, into its dead label.
        if (code != ErrorCode.Success || this.IsGone() || !TimeFormats.TryConvertStringTime(text, out var reset))
        {
            return;
        }
        timeReset = reset;
        ShowTimeReset();
    }

    public void ShowTimeReset() =>
        controlsUI?.controlsTimes.RegisterOrOverrideTime(KeyCountTime.TimeResetFriend, new CountTimeData(TypeCountTime.Server_GMT_0, timeReset, RemainingTimeReset),
            isCallInit: true);

    public void RemainingTimeReset(TimeSpan left)
    {
        if (left.TotalSeconds > 0)
        {
            timeResetFriend.Text = UtilityGame.Format(Localize.GetLocalizedString("remaining_reset"), UtilityGame.TimeSpanToString(left));
            return;
        }
        timeResetFriend.Text = "";
        GetTimeReset(true);
    }

    private void SelectOne(ControlUnlockMode chosen)
    {
        arenaMode.Select(ReferenceEquals(chosen, arenaMode));
        ladderMode.Select(ReferenceEquals(chosen, ladderMode));
        friendMode.Select(ReferenceEquals(chosen, friendMode));
    }
}
