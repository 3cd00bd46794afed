using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Collections;

/// <summary>The older menu's collection window: a book of tabs, opening on the heroes.</summary>
public sealed class ControlUICollections : AnimatorPanel
{
    private IReadOnlyList<CollectionTab> _tabs = [];

    public ControlUICharacterCollection characterCollection { get; private set; } = null!;

    public IReadOnlyList<CollectionTab> Tabs => _tabs;

    public void Bind(OlderPopupFrame frame, ControlUICharacterCollection heroes, IReadOnlyList<CollectionTab> tabs, Engine.Ui.Widgets.Button close)
    {
        ArgumentNullException.ThrowIfNull(heroes);
        ArgumentNullException.ThrowIfNull(tabs);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.Collection;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (characterCollection, _tabs) = (heroes, tabs);
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
    }

    protected override void OnOpen()
    {
        // The first tab already selected hears nothing new, so it is opened again to show its first page.
        if (_tabs.Count > 0 && _tabs[0].isSelect)
        {
            _tabs[0].Open();
        }
        else if (_tabs.Count > 0)
        {
            OpenTab(game, _tabs[0].tabName);
        }
        base.OnOpen();
    }

    /// <summary>Opens the top tab of <paramref name="name"/> on <paramref name="game"/>'s tab stream.</summary>
    public static void OpenTab(App.GameManager game, string name) => CollectionTab.TopTabs(game).OnNext(name);
}
