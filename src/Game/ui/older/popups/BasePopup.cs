using Engine.Ui;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Popups;

/// <summary>
/// Base of the older shared popups: opening one makes it the popup manager's current popup, closing it runs
/// its close action once. Popups lie above the registry's windows and are tracked apart from them.
/// </summary>
public abstract class BasePopup : Behaviour
{
    public PopupType popupType;

    public UIAniamtionOnOff panel { get; private set; } = null!;

    public UiNode Root { get; private set; } = null!;

    public bool IsOpen => panel.IsOpen;

    private GameManager? _game;

    /// <summary>
    /// The game the popup acts on, handed by the popup manager that made it. A manager made by a scene that hands
    /// it no game still makes popups that stand on the running game.
    /// </summary>
    public GameManager game => _game ?? GameManager.Current;

    internal void Hand(GameManager? handed)
    {
        _game = handed;
        OnHanded(game);
    }

    /// <summary>A popup whose cells act on the game hands it on here.</summary>
    protected virtual void OnHanded(GameManager handed) { }

    /// <summary>Called once by the popup's builder.</summary>
    public void BindPopup(UiNode root, UIAniamtionOnOff record)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(record);
        Root = root;
        panel = record;
        // Once its window is gone the whole popup is switched off, its layer with it.
        record.animOn.OnHidden = SwitchOffWhenClosed;
        record.animOff.OnHidden = SwitchOffWhenClosed;
        record.animOn.SnapHidden();
        if (record.bgLayer is not null)
        {
            record.bgLayer.Visible = false;
        }
    }

    private void SwitchOffWhenClosed()
    {
        if (!panel.IsOpen)
        {
            Root.Visible = false;
        }
    }

    public virtual void Open(Action? close = null)
    {
        if (panel.IsOpen)
        {
            return;
        }
        var popups = PopupManager.Instance;
        popups.currentPopup = popupType;
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
        GameObject.SetActive(true);
        Root.Visible = true;
        Root.SetAsLastSibling();
        panel.IsOpen = true;
        panel.animOn.Play(forward: false);
        panel.EnableLayer();
        panel.callbackClose = close;
    }

    public virtual void Close()
    {
        if (!panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        panel.IsOpen = false;
        panel.DisableLayer();
        panel.animOff.Play(forward: true);
        PopupManager.Instance.ClearCurrent(popupType);
        panel.RunCloseFunction();
    }
}
