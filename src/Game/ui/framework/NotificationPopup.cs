using Engine.Scenes;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework;

/// <summary>
/// The shared yes/no question. Either answer closes it before its action runs, so an action may open
/// another popup (or this one again).
/// </summary>
public sealed class NotificationPopup : Behaviour
{
    private NotificationPopupView _view = null!;
    private PopupManager _popups = null!;
    private Action? _yesAction;
    private Action? _noAction;

    public Label txtLabel => _view.Text;

    public bool IsOpen => _view.Root.Visible;

    public void Bind(NotificationPopupView view, PopupManager popups)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(popups);
        _view = view;
        _popups = popups;
        LocalizedLabels.Bind(Transform, view.Texts);
        view.Yes.Clicked += ClickYes;
        view.No.Clicked += ClickNo;
    }

    /// <summary>Shows <paramref name="text"/>; no action only closes.</summary>
    public void Show(string text, Action yesAction, Action? noAction)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(yesAction);
        _view.Text.Text = text;
        _yesAction = yesAction;
        _noAction = noAction;
        GameObject.SetActive(true);
        _view.Root.Visible = true;
        _view.Root.SetAsLastSibling();
    }

    public void Hide()
    {
        _yesAction = null;
        _noAction = null;
        _view.Root.Visible = false;
        GameObject.SetActive(false);
    }

    public void ClickYes() => Answer(_yesAction);

    public void ClickNo() => Answer(_noAction);

    private void Answer(Action? action)
    {
        _popups.CloseNotificationPopUp();
        action?.Invoke();
    }
}
