using Engine.Ui;
using Game.App;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.EventTabs;

/// <summary>How one page of the daily-reward window is made under its content area, on the window's game; registered at <see cref="Folder"/> and the page's name.</summary>
public sealed class EventContentResource(Func<UiNode, Transform, GameManager, EventContent> create)
{
    public const string Folder = "UI/Event/";

    public Func<UiNode, Transform, GameManager, EventContent> Create { get; } = create ?? throw new ArgumentNullException(nameof(create));

    public static string PathOf(EventTab tab) => Folder + tab;

    public static void Register(ResourceRegistry registry, EventTab tab, Func<UiNode, Transform, GameManager, EventContent> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new EventContentResource(create);
        registry.Register(PathOf(tab), () => resource);
    }
}
