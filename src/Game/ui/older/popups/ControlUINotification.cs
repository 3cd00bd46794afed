using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Older.Popups;

/// <summary>
/// The older screens' message: one button, or a yes/no choice on a row of two or three buttons. Either
/// button closes it at once; its close action runs, then the pressed button's action, which may open another.
/// </summary>
public sealed class ControlUINotification : BasePopup
{
    public bool closeImidiate;

    public TypeNotificationWindow typeNotice;

    public Label txtLabel { get; private set; } = null!;

    public Label txtDes { get; private set; } = null!;

    public Engine.Ui.UiNode btnNormal { get; private set; } = null!;

    public Engine.Ui.UiNode btnYesNo { get; private set; } = null!;

    public Engine.Ui.UiNode btnYesNoCancel { get; private set; } = null!;

    public Action? ClickYes { get; set; }

    public Action? ClickNo { get; set; }

    public ControlUINotificationView View { get; private set; } = null!;

    public void Bind(ControlUINotificationView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        View = view;
        popupType = PopupType.Notification;
        BindPopup(view.Frame.Root, view.Frame.Panel);
        txtLabel = view.Title;
        txtDes = view.Text;
        btnNormal = view.Normal;
        btnYesNo = view.YesNo;
        btnYesNoCancel = view.YesNoCancel;
        LocalizedLabels.Bind(Transform, view.Texts);
        view.Ok.Clicked += ClickBtnYes;
        view.Yes.Clicked += ClickBtnYes;
        view.No.Clicked += ClickBtnNo;
        view.YesOfThree.Clicked += ClickBtnYes;
        view.NoOfThree.Clicked += ClickBtnNo;
        view.Cancel.Clicked += ClickBtnNo;
    }

    /// <summary>Shows the row of the kind of message: one button, or two or three for a choice.</summary>
    public void Init(bool isYesNo)
    {
        var choice = typeNotice == TypeNotificationWindow.YesNo;
        btnNormal.Visible = !choice;
        btnYesNo.Visible = choice && isYesNo;
        btnYesNoCancel.Visible = choice && !isYesNo;
    }

    public void ClickBtnYes() => Answer(ClickYes);

    public void ClickBtnNo() => Answer(ClickNo);

    // The pressed action is taken before closing: closing may show the next waiting message, with its own actions.
    private void Answer(Action? pressed)
    {
        ClickYes = null;
        ClickNo = null;
        PopupManager.Instance.CloseNotificationPopUp(closeImidiate);
        closeImidiate = false;
        pressed?.Invoke();
    }
}
