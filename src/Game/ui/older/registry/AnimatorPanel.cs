namespace Game.Ui.Older.Registry;

/// <summary>
/// Base of nearly every older window: shows and hides its body with a two-way animation over a dimmed
/// layer; closing it is the registry's back step.
/// </summary>
public abstract class AnimatorPanel : MainMenuBasePanel
{
    public const float HiddenLayerAlpha = 0.15f;

    public Action? onClose;

    public UIAniamtionOnOff panel { get; private set; } = null!;

    public override bool IsOpened => panel.IsOpen;

    /// <summary>Called once by the window's builder, after <see cref="MainMenuBasePanel.BindRoot"/>.</summary>
    public void BindPanel(UIAniamtionOnOff record)
    {
        ArgumentNullException.ThrowIfNull(record);
        panel = record;
    }

    public override void Open()
    {
        if (panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
        OpenPanelOnly();
        OnOpen();
    }

    /// <summary>The back step of the registry; a window that refuses to close still hears the sound and runs <see cref="OnClose"/>.</summary>
    public override void Close()
    {
        if (!panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        controllerPanel?.CloseCurrentPopupAndOpenOrigin();
        OnClose();
    }

    public override void OpenPanelOnly()
    {
        panel.IsOpen = true;
        Root.SetAsLastSibling();
        panel.animOn.Play(forward: false);
        panel.EnableLayer();
    }

    public override void ClosePanelOnly()
    {
        panel.IsOpen = false;
        panel.animOn.Play(forward: true);
        panel.DisableLayer();
    }

    public override void CloseNotPlayAnimation()
    {
        panel.IsOpen = false;
        if (panel.bgLayer is not null)
        {
            panel.bgLayer.Visible = false;
        }
        panel.animOn.SnapHidden();
        panel.fadeInOut?.SetAlpha(HiddenLayerAlpha);
    }

    /// <summary>Removes a window that allows it; the registry builds it again from its template when next asked.</summary>
    public void ClearObject()
    {
        if (isCanDestroyOnClose)
        {
            Engine.Scenes.ObjectLifetime.Destroy(GameObject);
        }
    }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() => onClose?.Invoke();
}
