using Game.App;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// A ladder battle: the arena fight against a member of the player's ladder group, ending without elo, streak or
/// stakes. A win gives 5 ladder points and is reported, the service answering before the win is kept; a loss gives
/// 2, is reported without waiting and asks whether the season changed meanwhile. Another battle against the same
/// opponent costs a ladder turn.
/// </summary>
public sealed class ManagerLadderMode : ManagerPVPMode
{
    /// <summary>The opponent's fight record, kept for another battle against it.</summary>
    public DataPlayerInGamePlay? enemyData;

    /// <summary>Whether the battle's result went to the HUD: after the service answered a reported win, at once otherwise.</summary>
    public bool isResultShown { get; private set; }

    private QKPPopup? _waiting;
    private bool _reporting;

    /// <summary>How the ladder service answered the win report; none before an answer or without a report.</summary>
    public LadderNotice? winAnswer { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        enemyData = DataSceneManager.Instance.dataEnemy;
    }

    public override void WinGame()
    {
        CancelInvoke();
        UtilityGame.PauseGame();
        RemovePlayerAutoplay();
        UpdateDataEndBattleToServer(true);
        LadderBook.GrantPoints(true);
        var counters = GameManager.Current.Counter;
        counters.AddWinBattle(1, (int)TypeMode.Ladder, 0, 0);
        counters.AddPassBattle(1, (int)TypeMode.Ladder, 0, 0);
        // A reported win shows its result once the service answered, after any notice the answer calls for.
        if (!_reporting)
        {
            ShowResult(true, LadderBook.WinPoints);
        }
        this.StartDelayMethodRealTime(0.5f, ShowInterstitialAds);
    }

    public override void LoseGame()
    {
        CancelInvoke();
        UtilityGame.PauseGame();
        RemovePlayerAutoplay();
        var game = GameManager.Current;
        var lastSeason = game.currentDataPlayer?.lastSeasonLadder ?? 0;
        ServerManager.Instance?.ModuleLadder.GetTimeEndLadder((code, season) => Notice(LadderBook.OnSeasonAnswer(code, season, lastSeason)));
        game.SaveDataPlayer();
        LadderBook.GrantPoints(false);
        if (!game.isTryingHero && OwnPvpId() is { Length: > 0 } id && ServerManager.Instance is { } server)
        {
            LadderBook.SendLoss(server.ModuleLadder, id);
        }
        game.Counter.AddPassBattle(1, (int)TypeMode.Ladder, 0, 0);
        ShowResult(false, LadderBook.LossPoints);
        this.StartDelayMethodRealTime(0.5f, ShowInterstitialAds);
    }

    /// <summary>Reports the won battle and waits for the service; nothing for a tried hero or a player without a PvP id.</summary>
    protected override void UpdateDataEndBattleToServer(bool isWin)
    {
        var game = GameManager.Current;
        if (game.isTryingHero || OwnPvpId() is not { Length: > 0 } id || ServerManager.Instance is not { } server)
        {
            return;
        }
        OpenWaiting();
        _reporting = true;
        LadderBook.SendWin(server.ModuleLadder, id, DataSceneManager.Instance.dataEnemy?.id ?? "", notice =>
        {
            _reporting = false;
            winAnswer = notice;
            CloseWaiting();
            Notice(notice);
            ShowResult(true, LadderBook.WinPoints);
        });
    }

    /// <summary>The result's "next": back to the menu, which reopens the ladder screen unless the arena is closed.</summary>
    public override void ReplayGame()
    {
        if (!ArenaWindow.Current.isMaintain && SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = TypeEventScene.OpenLadder;
        }
        BackMenu();
    }

    /// <summary>Another ladder battle against the same opponent, while the hero has a turn.</summary>
    public void Retry()
    {
        if (isLockChange)
        {
            return;
        }
        if (LadderRetry.Retry(enemyData))
        {
            isLockChange = true;
            UtilityGame.UnPauseGame();
        }
    }

    private void RemovePlayerAutoplay()
    {
        if (mController is { } hero)
        {
            Ai.Autoplay.AutoPlayerController.Of(hero).RemoveAI();
        }
    }

    private void ShowResult(bool isWin, int points)
    {
        isResultShown = true;
        controlUIPVP?.UpdateWinLoseLadder(isWin, points);
    }

    private void OpenWaiting()
    {
        if (QKPanel.Control is null)
        {
            return;
        }
        _waiting = QKPanel.Get<QKPPopup>(PopupPriority.High);
        _waiting.InitAndOpen("", Localize.GetLocalizedString("waiting"), canClose: false);
    }

    private void CloseWaiting()
    {
        _waiting?.Close();
        _waiting = null;
    }

    // The notices come over the result; those that leave take the player back to the menu when closed.
    private void Notice(LadderNotice notice)
    {
        if (notice == LadderNotice.None || QKPanel.Control is null)
        {
            return;
        }
        var key = notice == LadderNotice.SeasonEndedLeave ? "season_has_ended" : "disconnect_server";
        Action? leave = notice == LadderNotice.DisconnectStay ? null : BackMenu;
        var popup = QKPanel.Get<QKPPopup>(PopupPriority.High);
        popup.InitAndOpen("", Localize.GetLocalizedString(key), canClose: true, new ButtonData(Localize.GetLocalizedString("ok"), leave));
        popup.SetOnClose(leave, isBgInteractable: true, overrideBackKey: leave is not null);
    }

    private static string OwnPvpId()
    {
        var game = GameManager.Current;
        return game.dataPlayerCreated is { } profile ? DataPlayer.GetPVPId(profile, game.selectedSlotId, false) : "";
    }
}
