using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;

namespace Game.Ui.Older.MainMenu;

/// <summary>What the older menu's bars share: their buttons and badges by name, and the badge switch.</summary>
public abstract class OlderMenuBar : Behaviour
{
    private OlderMainMenuView _view = null!;

    protected OlderMainMenuView View => _view;

    /// <summary>The game the bar shows.</summary>
    protected GameManager Game { get; private set; } = null!;

    public void Bind(OlderMainMenuView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(game);
        _view = view;
        Game = game;
        Wire();
    }

    public Button? ButtonOf(string name) => _view.Buttons.GetValueOrDefault(name);

    public UiNode? BadgeOf(string name) => _view.Badges.GetValueOrDefault(name);

    /// <summary>Switches the badge of <paramref name="name"/>; a button without one is skipped.</summary>
    public void SetBadge(string name, bool on)
    {
        if (BadgeOf(name) is { } badge)
        {
            badge.Visible = on;
        }
    }

    public bool IsBadgeShown(string name) => BadgeOf(name) is { Visible: true };

    protected abstract void Wire();

    protected void On(string name, Action click)
    {
        if (ButtonOf(name) is { } button)
        {
            button.Clicked += click;
        }
    }
}
