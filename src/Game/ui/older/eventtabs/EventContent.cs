using Engine.Ui;
using Game.Ui.Older.Tabs;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.EventTabs;

/// <summary>A made tab page: its behaviour, the node it laid out, and what to run each time it shows.</summary>
public sealed record EventContent(ContentUIEvent Content, UiNode Root, Action? Shown = null) : ITabContent
{
    Engine.Scenes.Behaviour ITabContent.Behaviour => Content;
}
