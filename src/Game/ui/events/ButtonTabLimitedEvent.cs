using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Events;

/// <summary>One kind's button in the older hub's column: the title and countdown, the button and its red dot.</summary>
public sealed class ButtonTabLimitedEvent
{
    public ButtonTabLimitedEvent(Button buttonClick, Label nameText, UiNode notification)
    {
        ArgumentNullException.ThrowIfNull(buttonClick);
        ArgumentNullException.ThrowIfNull(nameText);
        ArgumentNullException.ThrowIfNull(notification);
        this.buttonClick = buttonClick;
        this.nameText = nameText;
        this.notification = notification;
    }

    public Button buttonClick { get; }

    public Label nameText { get; }

    public UiNode notification { get; }

    /// <summary>Shown in the column; the column's own visibility is the window's.</summary>
    public bool IsShown
    {
        get => buttonClick.Visible;
        set => buttonClick.Visible = value;
    }
}
