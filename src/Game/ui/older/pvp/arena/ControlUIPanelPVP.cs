using Engine.Ui;

namespace Game.Ui.Older.Pvp;

/// <summary>Switches the older PvP window's three layers: the board, the versus screen and the gate.</summary>
public sealed class ControlUIPanelPVP(UiNode leaderBoard, UiNode vs, ControlUIFindingPVP findEnemy)
{
    public UiNode leaderBoard { get; } = leaderBoard;

    public UiNode vs { get; } = vs;

    public ControlUIFindingPVP findEnemy { get; } = findEnemy;

    /// <summary>The layers as the window shows them first: the board in front.</summary>
    public void OnEnable()
    {
        EnableLeaderBoard();
        DisableVs();
        DisableFindEnemy();
    }

    public void EnableLeaderBoard()
    {
        ControlUIPVPMainMenu.typePopup = TypePVPPopup.Leaderboard;
        leaderBoard.Visible = true;
    }

    public void EnableVs()
    {
        ControlUIPVPMainMenu.typePopup = TypePVPPopup.Vs;
        vs.Visible = true;
    }

    public void EnableFindEnemy()
    {
        ControlUIPVPMainMenu.typePopup = TypePVPPopup.Finding;
        findEnemy.Show(true);
    }

    public void DisableLeaderBoard() => leaderBoard.Visible = false;

    public void DisableVs() => vs.Visible = false;

    public void DisableFindEnemy() => findEnemy.Show(false);
}
