using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Economy;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Result;

/// <summary>The offer to fight on after a death: a revive for Soul or by a video, each through the battle manager.</summary>
public sealed class ControlUIContinue : AnimatorPanel
{
    public Label notification = null!;
    public Label txtGem = null!;
    public Button btnGem = null!;
    public Button btnWatchVideo = null!;
    public UiNode grid = null!;
    public int gem;

    public void Bind(UiNode root, UIAniamtionOnOff record, Label note, Label price, Button byGem, Button byVideo, Button cancel, UiNode buttons)
    {
        ArgumentNullException.ThrowIfNull(byGem);
        ArgumentNullException.ThrowIfNull(byVideo);
        ArgumentNullException.ThrowIfNull(cancel);
        BindRoot(root);
        BindPanel(record);
        (notification, txtGem, btnGem, btnWatchVideo, grid) = (note, price, byGem, byVideo, buttons);
        btnGem.Clicked += OnClickGem;
        btnWatchVideo.Clicked += OnClickVideo;
        cancel.Clicked += OnClickCancel;
    }

    public override void Open()
    {
        if (panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
        OpenPanelOnly();
    }

    public override void Close()
    {
        if (!panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        ClosePanelOnly();
    }

    /// <summary>The price and which revives are offered; the note and the video button keep what the scene gave them.</summary>
    public void Init(string noti, bool continueByGem, bool continueByVideo, int gem)
    {
        this.gem = gem;
        btnGem.Visible = continueByGem;
        txtGem.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, gem);
        grid.MarkLayoutDirty();
    }

    public void OnClickGem()
    {
        Close();
        ManagerModeBase.Instance?.RevivePlayer();
    }

    public void OnClickVideo()
    {
        Close();
        ManagerModeBase.Instance?.ReviveVideo();
    }

    public void OnClickCancel() => Close();
}
