using System.Reactive.Subjects;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Collections;

/// <summary>
/// A top tab of the collection window: opening marks its button chosen and shows its content, then tells its page
/// it is shown. All tabs of this kind follow one selection stream.
/// </summary>
public sealed class CollectionTab : ITabUi
{
    private readonly Action _select;

    public CollectionTab()
    {
        _select = OnSelectTab;
    }

    private MainMenuBasePanel _window = null!;
    private bool _inner;

    /// <summary>The stream the tab follows: the window's top tabs, or the items tab's pages.</summary>
    public ISubject<string> currentTabSelect => _inner ? _window.game.Part<ItemStream>().Subject : TopTabs(_window.game);

    /// <summary>The one stream of the collection window's top tabs in <paramref name="game"/>.</summary>
    public static ISubject<string> TopTabs(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Part<Stream>().Subject;
    }

    public Button button { get; private set; } = null!;

    public UiNode content { get; private set; } = null!;

    /// <summary>Run each time the tab opens.</summary>
    public Action? shown { get; set; }

    /// <summary>Binds the tab to <paramref name="window"/>'s top tabs, or to its items tab's pages when <paramref name="inner"/>.</summary>
    public void Bind(string name, Button tabButton, UiNode page, bool selected, MainMenuBasePanel window, bool inner = false)
    {
        _window = window ?? throw new ArgumentNullException(nameof(window));
        _inner = inner;
        ArgumentNullException.ThrowIfNull(tabButton);
        ArgumentNullException.ThrowIfNull(page);
        (tabName, button, content, isSelect) = (name, tabButton, page, selected);
        tabButton.Clicked += _select;
    }

    public override void Open()
    {
        TabPage.Mark(button, chosen: true);
        content.Visible = true;
        shown?.Invoke();
    }

    public override void Close()
    {
        TabPage.Mark(button, chosen: false);
        content.Visible = false;
    }

    protected override ISubject<string>? GetcCurrentTab() => currentTabSelect;

    protected override void OnDestroy() => button.Clicked -= _select;

    public sealed class Stream
    {
        public ISubject<string> Subject { get; } = new Subject<string>();
    }

    /// <summary>The items tab's accessory and material pages.</summary>
    public sealed class ItemStream
    {
        public ISubject<string> Subject { get; } = new Subject<string>();
    }
}
