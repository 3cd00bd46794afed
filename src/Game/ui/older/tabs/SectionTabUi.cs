using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;

namespace Game.Ui.Older.Tabs;

/// <summary>A tab over one section of a window: its button shows the section and hides the others of its stream.</summary>
public abstract class SectionTabUi : ITabUi
{
    private readonly Action _select;

    protected SectionTabUi()
    {
        _select = OnSelectTab;
    }

    public Button button { get; private set; } = null!;

    public UiNode content { get; private set; } = null!;

    public List<Action> onEnableSelected { get; } = [];

    /// <summary>The game whose stream the tab follows, handed by the content that made it.</summary>
    protected GameManager Game { get; private set; } = null!;

    public void Bind(string name, Button tabButton, UiNode section, bool selected, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(tabButton);
        ArgumentNullException.ThrowIfNull(section);
        ArgumentNullException.ThrowIfNull(game);
        Game = game;
        tabName = name;
        button = tabButton;
        content = section;
        isSelect = selected;
        tabButton.Clicked += _select;
    }

    public override void Open() => Select(true);

    public override void Close() => Select(false);

    public void Select(bool selected)
    {
        TabPage.Mark(button, selected);
        content.Visible = selected;
        if (selected)
        {
            foreach (var action in onEnableSelected)
            {
                action();
            }
        }
    }

    protected override void OnDestroy() => button.Clicked -= _select;
}
