using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.EventTabs;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.Daily;

/// <summary>The daily-reward window's widgets: the tab grid with a page and a badge per tab, the content area and the close button.</summary>
public sealed record DailyRewardView(UiNode Grid, UiNode Content, IReadOnlyList<TabUiEvent> Tabs, IReadOnlyDictionary<EventTab, UiNode> Badges, Button Close)
{
    public TabUiEvent TabOf(EventTab tab)
    {
        foreach (var page in Tabs)
        {
            if (page.typeTab == tab)
            {
                return page;
            }
        }
        throw new KeyNotFoundException(tab.ToString());
    }

    public Button ButtonOf(EventTab tab) => TabOf(tab).button;

    public UiNode BadgeOf(EventTab tab) => Badges[tab];
}
