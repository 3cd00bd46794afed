using System.Reactive.Subjects;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Accessories.Combine;

/// <summary>A part of the combine tab (the accessories; the cards and crystals): one part shows at a time.</summary>
public sealed class TabUiCombine : ITabUi
{
    private readonly Action _select;

    public TabUiCombine()
    {
        _select = OnSelectTab;
    }

    public static ISubject<string> currentTabSelect => GameManager.Current.Part<Stream>().Subject;

    public Button button { get; private set; } = null!;

    public UiNode content { get; private set; } = null!;

    public List<Action> onEnableSelected { get; } = [];

    public void Bind(string name, Button tabButton, UiNode section, bool selected)
    {
        ArgumentNullException.ThrowIfNull(tabButton);
        ArgumentNullException.ThrowIfNull(section);
        tabName = name;
        button = tabButton;
        content = section;
        isSelect = selected;
        tabButton.Clicked += _select;
    }

    protected override ISubject<string>? GetcCurrentTab() => currentTabSelect;

    public override void Open() => Select(true);

    public override void Close() => Select(false);

    public void Select(bool selected)
    {
        button.Enabled = !selected;
        button.Color = selected ? TabPage.SelectedColor : TabPage.NormalColor;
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

    public sealed class Stream
    {
        public ISubject<string> Subject { get; } = new Subject<string>();
    }
}
