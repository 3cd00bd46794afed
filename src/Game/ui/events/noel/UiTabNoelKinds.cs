namespace Game.Ui.Events.Noel;

/// <summary>The winter window's tabs, in strip order; each name is also its page's resource name.</summary>
public enum UiTabNoel
{
    Summary = 0,
    Introduce = 1,
    AccumulateSpend = 2,
    Bank = 3,
    Quest = 4,
    Spin = 5,
    Chest = 6,
    Shop = 7,
}
