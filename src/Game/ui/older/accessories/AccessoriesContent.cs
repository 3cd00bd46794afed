using Engine.Ui;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Accessories;

/// <summary>A made tab content of the accessories window: its behaviour, the node it laid out, and what to run each time it shows.</summary>
public sealed record AccessoriesContent(Behaviour Content, UiNode Root, Action? Shown = null) : ITabContent
{
    Behaviour ITabContent.Behaviour => Content;
}
