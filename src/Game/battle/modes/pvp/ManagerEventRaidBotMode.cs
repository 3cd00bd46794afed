using Game.App;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// A fight against a bot row of the raid-bot event, both heroes on autoplay. Running out of time loses; a win
/// marks the row as beaten in the account and saves it.
/// </summary>
public sealed class ManagerEventRaidBotMode : ManagerPVPMode
{
    /// <summary>The event row being fought; the event window sets it before the scene loads.</summary>
    public static int rewardId
    {
        get => GameManager.Current.Part<RewardHolder>().id;
        set => GameManager.Current.Part<RewardHolder>().id = value;
    }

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
    }

    public override void TimeOver()
    {
        if (!isGameFinished)
        {
            GameOver(false);
        }
    }

    public override void WinGame()
    {
        isGameFinished = true;
        var game = GameManager.Current;
        if (game.dataAccount?.dataEventRaidBot is { } record && !game.isTryingHero)
        {
            if (!record.passList.Contains(rewardId))
            {
                record.passList.Add(rewardId);
            }
            // The beaten row must outlive the scene: the account is saved at once.
            game.SaveDataAccount(true);
        }
        controlUIPVP?.OpenPanelWinLose();
        controlUIPVP?.UpdateWinLoseEventRaid(true, rewardId);
    }

    public override void LoseGame()
    {
        isGameFinished = true;
        controlUIPVP?.OpenPanelWinLose();
        controlUIPVP?.UpdateWinLoseEventRaid(false, rewardId);
    }

    /// <summary>The raid-bot event reports nothing to the server.</summary>
    protected override void UpdateDataEndBattleToServer(bool isWin)
    {
    }

    public override void ReplayGame() => AutoFighters.Replay();

    private sealed class RewardHolder
    {
        public int id;
    }
}
