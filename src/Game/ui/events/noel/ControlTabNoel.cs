using Engine.Ui;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Events.Noel;

/// <summary>The winter window's tab strip: the first tab focused at start, and a dimmed backing behind every page but the first.</summary>
public sealed class ControlTabNoel : BaseControlUiTab
{
    public UiNode? fadeBG { get; set; }

    public ControlUIEventNoel? window { get; set; }

    public override void Init()
    {
        base.Init();
        if (allTabButton.Count > 0)
        {
            Focus(allTabButton[0]);
        }
    }

    public override void Focus(BaseTabNoel tab)
    {
        base.Focus(tab);
        if (fadeBG is not null)
        {
            fadeBG.Visible = allTabButton.Count == 0 || !ReferenceEquals(tab, allTabButton[0]);
        }
    }

    /// <summary>Focuses the first button of that kind; no such button changes nothing.</summary>
    public void Focus(UiTabNoel kind)
    {
        if (allTabButton.Find(b => b.tab == (int)kind) is { } button)
        {
            Focus(button);
        }
    }

    public void TrySetNotifacation(UiTabNoel kind, bool isSet)
    {
        foreach (var button in allTabButton)
        {
            if (button.tab == (int)kind)
            {
                button.SetNotification(isSet);
            }
        }
    }

    public BaseTabContent? Page(UiTabNoel kind) => allTabButton.Find(b => b.tab == (int)kind)?.content;
}
