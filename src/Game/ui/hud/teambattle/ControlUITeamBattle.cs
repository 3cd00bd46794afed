using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;
using Game.Ui.Hud.Pvp;

namespace Game.Ui.Hud.TeamBattle;

/// <summary>
/// The HUD of the automatic battles: the PvP HUD with, in a full-team battle, both rosters (fallen, fighting and
/// waiting members), an end panel, and a replay with the sides exchanged.
/// </summary>
public sealed class ControlUITeamBattle : ControlUIPVP
{
    public TeamBattleHudBuilder.Rosters? teamContainer;
    public TeamBattleHudBuilder.EndPanel? PanelOverTeamBattle;
    public FightData.ControlUIFightData? PanelViewFightData;
    public Duel.ControlUIWinLoseAutoMode? PanelWinLoseAutoMode;
    public Events.RaidBot.ControlUIWinLoseRaidBotEvent? PanelWinLoseRaidBot;

    /// <summary>The automatic result hook's last winner id; the end dialog names that side.</summary>
    public string? lastWinnerId { get; private set; }

    protected override void Start()
    {
        base.Start();
        if (teamContainer is { } rosters)
        {
            rosters.Team1.Opened += ShowMember;
            rosters.Team2.Opened += ShowMember;
        }
        if (PanelOverTeamBattle is { } end)
        {
            end.Replay.Clicked += Replay;
            end.Switch.Clicked += OnClickSwitch;
            end.Next.Clicked += NextClick;
        }
        if (PanelWinLoseAutoMode is { } duel)
        {
            duel.view.ButtonReplay.Clicked += Replay;
            duel.view.ButtonBottom.Clicked += NextClick;
        }
    }

    public override void SetName()
    {
        if (pvpControls is null)
        {
            return;
        }
        txtNameEnemy.Text = HeroNames.Shown(pvpControls.dataEnemy?.n);
        txtNamePlayer.Text = HeroNames.Shown(pvpControls.dataHero?.n);
        if (ModeManager.currentModePlay != TypeMode.AutoFullTeamBattle || pvpControls is not ManagerFullTeamBattleMode team || teamContainer is not { } rosters)
        {
            return;
        }
        rosters.Container.Visible = true;
        rosters.Team1.Fill(team.listDataTeam1, team.curSlotTeam1, isPlayerSide: true);
        rosters.Team2.Fill(team.listDataTeam2, team.curSlotTeam2, isPlayerSide: false);
    }

    /// <summary>The full team's end: the detail view closes and the end panel names the winning side.</summary>
    public void ShowTeamWin()
    {
        PanelViewFightData?.CloseInGamePlay();
        if (PanelOverTeamBattle is not { } end)
        {
            return;
        }
        if (pvpControls is ManagerFullTeamBattleMode team)
        {
            end.Winner.Text = WinnerText(team);
        }
        lockMoveTouch.Enabled = false;
        end.Root.Visible = true;
    }

    /// <summary>The winning side named by its standing hero; both sides out at once is a draw.</summary>
    public static string WinnerText(ManagerFullTeamBattleMode team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var (list, slot) = team.team1Won ? (team.listDataTeam1, team.curSlotTeam1) : (team.listDataTeam2, team.curSlotTeam2);
        if (slot >= list.Count)
        {
            return Localize.GetLocalizedString("auto_draw");
        }
        return UtilityGame.Format(Localize.GetLocalizedString("auto_team_winner"), list[slot].n);
    }

    /// <summary>The duel's and the raid's end: the end dialog names the outcome.</summary>
    public override void UpdateWinLoseAutoMode(string winnerId, DataPlayerInGamePlay? player, DataPlayerInGamePlay? friend, OpponentFightScore? score)
    {
        lastWinnerId = winnerId;
        if (ModeManager.currentModePlay == TypeMode.AutoDuelMode && PanelWinLoseAutoMode is { } duel && player is not null && friend is not null)
        {
            lockMoveTouch.Enabled = false;
            duel.UpdateWinLose(winnerId, player, friend, score);
            return;
        }
        var outcome = winnerId == "-" ? "auto_draw" : winnerId == player?.id ? "victory" : "defeat";
        ShowEndDialog(Localize.GetLocalizedString(outcome));
    }

    public override void UpdateWinLoseEventRaid(bool isWin, int rewardId)
    {
        if (PanelWinLoseRaidBot is { } raid)
        {
            lockMoveTouch.Enabled = false;
            raid.UpdateWinLose(isWin);
            return;
        }
        ShowEndDialog(Localize.GetLocalizedString(isWin ? "victory" : "defeat"));
    }

    private void ShowEndDialog(string outcome)
    {
        lockMoveTouch.Enabled = false;
        if (PanelOverTeamBattle is not { } end)
        {
            return;
        }
        // One fight, not teams: the outcome is the title, the two fighters the line under it.
        end.Title.Text = outcome;
        end.Winner.Text = HeroNames.Shown(pvpControls?.dataHero?.n) + "  VS  " + HeroNames.Shown(pvpControls?.dataEnemy?.n);
        end.Switch.Visible = false;
        end.Root.Visible = true;
    }

    public static void Replay() => ManagerModeBase.Instance?.ReplayGame();

    /// <summary>Back to the menu, which opens the duel screen unless the server is in maintenance.</summary>
    public override void NextClick()
    {
        if (!ArenaWindow.Current.isMaintain && SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = TypeEventScene.OpenDuel;
        }
        ManagerModeBase.Instance?.BackMenu();
    }

    /// <summary>The same full-team battle again with the sides exchanged.</summary>
    public static void OnClickSwitch()
    {
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataFullTeamBattle(handOff.listDataTeam2, handOff.listDataTeam1);
        ModeManager.currentModePlay = TypeMode.AutoFullTeamBattle;
        Engine.Timing.Time.TimeScale = 1f;
        SceneManager.Instance?.LoadScence(NameScene.gameplayAutoMode, true);
    }

    private void ShowMember(DataPlayerInGamePlay record) =>
        PanelViewFightData?.Show(new FightData.ViewFightData { data = record, isCanFight = false, isKeepParent = true }, inGamePlay: true);
}
