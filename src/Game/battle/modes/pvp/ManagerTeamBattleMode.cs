using Game.App;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// A friend duel: the player's hero against another player's saved fight record, both on autoplay. Out of time
/// the whole health percentages decide, equal ones draw; the result goes to the duel service.
/// </summary>
public sealed class ManagerTeamBattleMode : ManagerPVPMode
{
    /// <summary>The time-over ended with equal health.</summary>
    public bool isDraw;

    /// <summary>The winner id handed to the HUD: "-" for a draw; none before the end.</summary>
    public string? winnerId { get; private set; }

    /// <summary>Whether the result went to the duel service.</summary>
    public bool reported { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        AutoFighters.DisableControls();
    }

    protected override void InitPlayer()
    {
        base.InitPlayer();
        AutoFighters.SetAutoPlayer(mController!, true);
        AutoFighters.SetAutoPlayer(eController!, true);
        var handOff = DataSceneManager.Instance;
        if (handOff.scoreData is null && ModeManager.currentModePlay == TypeMode.AutoDuelMode
            && handOff.dataPlayer is { } player && handOff.dataEnemy is { id.Length: > 0 } rival && ServerManager.Instance is { } server)
        {
            server.ModuleFriend.GetScoreCurrentById(player.id, rival.id, (code, score) =>
            {
                if (code == ErrorCode.Success && score is not null)
                {
                    DataSceneManager.Instance.scoreData = score;
                }
            });
        }
    }

    public override void TimeOver()
    {
        if (isGameFinished)
        {
            return;
        }
        var outcome = DuelJudge.TimeOver(Fraction(mController), Fraction(eController));
        isDraw = outcome == DuelOutcome.Draw;
        GameOver(outcome == DuelOutcome.Win);
    }

    public override void WinGame() => Finish(true);

    public override void LoseGame() => Finish(false);

    private void Finish(bool isWin)
    {
        isGameFinished = true;
        controlUIPVP?.OpenPanelWinLose();
        UpdateDataEndBattleToServer(isWin);
        var handOff = DataSceneManager.Instance;
        winnerId = isDraw ? "-" : isWin ? handOff.dataPlayer?.id ?? "" : handOff.dataEnemy?.id ?? "";
        controlUIPVP?.UpdateWinLoseAutoMode(winnerId, handOff.dataPlayer, handOff.dataEnemy, handOff.scoreData);
    }

    /// <summary>
    /// The result to the duel service; nothing for a draw, for a duel whose left side is not the player, or for an
    /// opponent without an id (a bot).
    /// </summary>
    protected override void UpdateDataEndBattleToServer(bool isWin)
    {
        var game = GameManager.Current;
        var handOff = DataSceneManager.Instance;
        if (isDraw || game.dataPlayerCreated is not { } profile || handOff.dataEnemy is not { id.Length: > 0 } rival)
        {
            return;
        }
        var own = DataPlayer.GetPVPId(profile, game.selectedSlotId, false);
        if (own.Length == 0 || handOff.dataPlayer?.id != own || ServerManager.Instance is not { } server)
        {
            return;
        }
        reported = true;
        server.ModuleFriend.UpdateResultToServer(rival.id, isWin, null);
    }

    public override void ReplayGame() => AutoFighters.Replay();

    /// <summary>A friend duel lives in the older menu, which reopens it.</summary>
    protected override NameScene MenuScene => ModeManager.currentModePlay == TypeMode.AutoDuelMode ? NameScene.mainMenu : base.MenuScene;

    private static float Fraction(Combat.PlayerController? hero) => hero?.stat?.health?.GetPercent() ?? 0f;
}
