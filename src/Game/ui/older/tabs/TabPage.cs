using System.Reactive.Subjects;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Tabs;

/// <summary>A tab of a tab bar: its button publishes its name, and its page shows while it is selected.</summary>
public sealed class TabPage : ITabUi
{
    public static Color SelectedColor => Framework.GameTheme.TabChosen;
    public static Color NormalColor => Framework.GameTheme.TabOther;

    private readonly Action _select;
    private ISubject<string>? _group;
    private UiNode? _page;
    private Button? _button;

    public TabPage()
    {
        _select = OnSelectTab;
    }

    public UiNode? Page => _page;

    /// <summary>
    /// A tab button that takes no taps while its tab is the chosen one; it shows the chosen colour in full rather
    /// than greyed as a switched-off button. Its caption is dark on the bright chosen fill and light on the others.
    /// </summary>
    public static void Mark(Button button, bool chosen)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.DisabledTint = Color.White;
        button.Enabled = !chosen;
        Paint(button, chosen);
    }

    private static void Paint(Button button, bool chosen) => Framework.GameTheme.ShowTab(button, chosen);

    /// <summary>Ties the tab to its group's stream, its page and its button; call before the tab starts.</summary>
    public void Bind(ISubject<string> group, string name, UiNode page, Button? button)
    {
        ArgumentNullException.ThrowIfNull(group);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(page);
        _group = group;
        tabName = name;
        _page = page;
        _button = button;
        button?.Clicked += _select;
    }

    protected override ISubject<string>? GetcCurrentTab() => _group;

    public override void Open() => Show(true);

    public override void Close() => Show(false);

    private void Show(bool shown)
    {
        _page?.Visible = shown;
        if (_button is { } button)
        {
            Paint(button, shown);
        }
    }

    protected override void OnDestroy() => _button?.Clicked -= _select;
}
