using System.Reactive.Subjects;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Accessories.Inventory;

/// <summary>A section tab of the inventory tab (accessories; recipes and materials; other items): one section shows at a time.</summary>
public sealed class TabUiInventory : SectionTabUi
{
    public ISubject<string> currentTabSelect => Game.Part<Stream>().Subject;

    protected override ISubject<string>? GetcCurrentTab() => currentTabSelect;

    public sealed class Stream
    {
        public ISubject<string> Subject { get; } = new Subject<string>();
    }
}
