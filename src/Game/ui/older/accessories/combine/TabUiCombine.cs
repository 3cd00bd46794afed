using System.Reactive.Subjects;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Accessories.Combine;

/// <summary>A part of the combine tab (the accessories; the cards and crystals): one part shows at a time.</summary>
public sealed class TabUiCombine : SectionTabUi
{
    public ISubject<string> currentTabSelect => Game.Part<Stream>().Subject;

    protected override ISubject<string>? GetcCurrentTab() => currentTabSelect;

    public sealed class Stream
    {
        public ISubject<string> Subject { get; } = new Subject<string>();
    }
}
