using Engine.Ui;
using Game.Ui.Events;

namespace Game.Events.Hub;

/// <summary>
/// One kind's tab in the older hub: made once, told its hub right after, and asked to refresh each time it is shown.
/// </summary>
public interface ILimitedEventTab
{
    /// <summary>The tab's widgets; the hub shows and hides them.</summary>
    UiNode Root { get; }

    /// <summary>Once, right after the tab is made.</summary>
    void Init(ControlUILimitedEvent hub);

    /// <summary>Each time the tab is shown.</summary>
    void ShowItem();
}
