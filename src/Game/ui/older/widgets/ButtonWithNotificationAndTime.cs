using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Widgets;

/// <summary>A badged menu button with a countdown label that the owning screen fills.</summary>
public sealed class ButtonWithNotificationAndTime : ButtonWithNotification
{
    public Label? timeRemainingText { get; private set; }

    public void Bind(Button pressed, UiNode badge, Label time)
    {
        ArgumentNullException.ThrowIfNull(time);
        Bind(pressed, badge);
        timeRemainingText = time;
    }
}
