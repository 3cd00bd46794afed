using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Data;

namespace Game.Ui.Older.Result;

/// <summary>
/// The older result views' common part: the title of a win or a glorious death, the gift button where the remote
/// switch allows its video for the mode, and one fill per kind of result record.
/// </summary>
public abstract class ControlUIWinLose<TRecord>(Label lbTitle, Button? btnGift, UiNode? grid) where TRecord : DataWinLose
{
    public const string WIN = "stage_clear";
    public const string LOSE = "glorious_death";

    public Label lbTitle { get; } = lbTitle;

    public Button? btnGift { get; } = btnGift;

    public UiNode? grid { get; } = grid;

    public ManagerModeBase? control => ManagerModeBase.Instance;

    /// <summary>The end-of-battle video is switched on remotely for the mode being played.</summary>
    public bool canShowGift =>
        ObjectLifetime.FindObjectOfType<RemoteConfigValue>() is { } remote && remote.EnableVideoAdsEndGame((int)ModeManager.currentModePlay);

    public abstract void UpdateUI(TRecord data);

    public void SetTitle(bool isWin)
    {
        lbTitle.Text = Localize.GetLocalizedString(isWin ? WIN : LOSE);
        if (btnGift is not null)
        {
            btnGift.Visible = canShowGift;
        }
        grid?.MarkLayoutDirty();
    }
}
