using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Badges;

namespace Game.Ui.Rookie;

/// <summary>One day's tab of the new-player event: its day, its progress or unlock countdown, its lock and its dot.</summary>
public sealed class DayTabHandler : Behaviour
{
    public int DayIdData { get; set; }

    public Toggle toggle { get; private set; } = null!;

    public Label dayId { get; private set; } = null!;

    public Label dayProgress { get; private set; } = null!;

    public Label unlockTime { get; private set; } = null!;

    public UiNode lockIcon { get; private set; } = null!;

    public Label lockText { get; private set; } = null!;

    public QKNoti noti { get; private set; } = null!;

    public void Bind(Toggle tab, Label day, Label progress, Label unlock, UiNode icon, Label locked, QKNoti badge)
    {
        toggle = tab;
        dayId = day;
        dayProgress = progress;
        unlockTime = unlock;
        lockIcon = icon;
        lockText = locked;
        noti = badge;
    }
}
