using Engine.Ui;

namespace Game.Ui.Events.Halloween;

/// <summary>A page of the Halloween window: made once from its resource, drawn each time it is shown.</summary>
public interface IHalloweenPage
{
    UiNode Root { get; }

    void InitData();
}
