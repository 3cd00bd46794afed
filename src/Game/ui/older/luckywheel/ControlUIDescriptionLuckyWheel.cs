using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>How the wheels work, over the wheel; closing it goes back to the wheel.</summary>
public sealed class ControlUIDescriptionLuckyWheel : AnimatorPanel
{
    public void Bind(OlderPopupFrame frame, Button close)
    {
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.DescriptionLuckyWheel;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        close.Clicked += Close;
    }
}
