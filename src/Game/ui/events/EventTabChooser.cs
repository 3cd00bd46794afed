using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Events;

/// <summary>
/// Which tab an event hub shows: the pressed tab's button is held down in the chosen tab's look, and once per opening (or after a shown tab
/// ended) the first running tab in the hub's order opens by itself; with none running the hub closes and the menu's
/// event button hides. A column that scrolls is moved so the chosen tab's button stands in its view.
/// </summary>
public sealed class EventTabChooser<TTab> where TTab : notnull
{
    private readonly MainMenuBasePanel _hub;
    private readonly IReadOnlyList<TTab> _order;
    private readonly Func<TTab, bool> _runs;
    private readonly Action<TTab> _press;

    /// <param name="hub">The window closed when nothing runs.</param>
    /// <param name="order">The order the automatic choice tries the tabs in.</param>
    /// <param name="runs">Whether a tab can be chosen now.</param>
    /// <param name="press">The hub's own press of a tab's button.</param>
    public EventTabChooser(MainMenuBasePanel hub, IReadOnlyList<TTab> order, Func<TTab, bool> runs, Action<TTab> press)
    {
        ArgumentNullException.ThrowIfNull(hub);
        ArgumentNullException.ThrowIfNull(order);
        ArgumentNullException.ThrowIfNull(runs);
        ArgumentNullException.ThrowIfNull(press);
        _hub = hub;
        _order = order;
        _runs = runs;
        _press = press;
    }

    /// <summary>The scrolling column holding the buttons, when they can outgrow it.</summary>
    public ScrollView? Column { get; set; }

    /// <summary>The button held down.</summary>
    public ButtonTabLimitedEvent? Current { get; private set; }

    /// <summary>The automatic choice has run, or the hub kept its tab.</summary>
    public bool Chosen { get; private set; }

    /// <summary>The hub's first opening has set up its buttons; no choice runs before.</summary>
    public bool Ready { get; private set; }

    public void MarkReady() => Ready = true;

    /// <summary>The tab on show stays: no automatic choice until <see cref="ChooseAgain"/>.</summary>
    public void Keep() => Chosen = true;

    public void ChooseAgain() => Chosen = false;

    /// <summary>Holds this button down, drawn as the chosen tab, and lets the one held before up.</summary>
    public void Select(ButtonTabLimitedEvent button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (Current is { } last)
        {
            TabPage.Mark(last.buttonClick, chosen: false);
        }
        Current = button;
        TabPage.Mark(button.buttonClick, chosen: true);
        Reveal(button);
    }

    // The hub opens scrolled to the top, where a tab chosen further down (the notice's sale) would stay out of sight.
    private void Reveal(ButtonTabLimitedEvent button)
    {
        if (Column is null || !button.IsShown)
        {
            return;
        }
        // The column's buttons shown or hidden at this opening are placed first, so the button's place is its own.
        UiSystem.Current?.LayoutAll();
        Column.ScrollToItem(button.buttonClick);
    }

    /// <summary>The automatic choice, when it is due; with no tab running the hub closes.</summary>
    public void TryChoose()
    {
        if (Chosen || !Ready)
        {
            return;
        }
        Chosen = PressFirstRunning();
        if (Chosen)
        {
            return;
        }
        Chosen = true;
        SceneMainMenu.controls?.controlsUI.controlPanelRight.SetActiveLimitedEvent(false);
        _hub.controllerPanel?.CloseToNonePopup();
    }

    /// <summary>Presses the first running tab in order; false when none runs.</summary>
    public bool PressFirstRunning()
    {
        foreach (var tab in _order)
        {
            if (_runs(tab))
            {
                _press(tab);
                return true;
            }
        }
        return false;
    }
}
