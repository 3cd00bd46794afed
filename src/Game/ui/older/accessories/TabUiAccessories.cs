using System.Reactive.Subjects;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Accessories;

/// <summary>
/// A tab of the accessories window: its button and a content made from "UI/Accessories/" + its name the first time
/// it opens, then only shown and hidden. All tabs of this kind follow one selection stream.
/// </summary>
public sealed class TabUiAccessories : ContentTab<AccessoriesContent>
{
    private readonly Action _select;

    public TabUiAccessories()
    {
        _select = OnSelectTab;
    }

    private MainMenuBasePanel _window = null!;

    public ISubject<string> currentTabSelect => Game.Part<Stream>().Subject;

    /// <summary>The game of the window the tab sits in; the content is made on it.</summary>
    private GameManager Game => _window.game;

    public AccessoriesTab typeTab { get; private set; }

    public UiNode contentGroup { get; private set; } = null!;

    public void Bind(AccessoriesTab tab, UiNode group, Button tabButton, bool selected, MainMenuBasePanel window)
    {
        ArgumentNullException.ThrowIfNull(group);
        ArgumentNullException.ThrowIfNull(tabButton);
        ArgumentNullException.ThrowIfNull(window);
        _window = window;
        typeTab = tab;
        tabName = tab.ToString();
        contentGroup = group;
        button = tabButton;
        isSelect = selected;
        tabButton.Clicked += _select;
    }

    public override void Open()
    {
        base.Open();
        Tutorial.Feature.OlderMenuTutorials.TabShown(this);
    }

    protected override ISubject<string>? GetcCurrentTab() => currentTabSelect;

    protected override AccessoriesContent? LoadContent() => LoadTabAccessories();

    public AccessoriesContent? LoadTabAccessories()
    {
        if (Resources.Load<AccessoriesContentResource>(AccessoriesContentResource.PathOf(typeTab)) is not { } resource)
        {
            Log.Error("ui", $"No content at {AccessoriesContentResource.PathOf(typeTab)}.");
            return null;
        }
        var made = resource.Create(contentGroup, Transform, Game);
        SceneMainMenu.controls?.controlResource.Add(made.Content.GameObject);
        return made;
    }

    protected override void OnDestroy() => button.Clicked -= _select;

    public sealed class Stream
    {
        public ISubject<string> Subject { get; } = new Subject<string>();
    }
}
