using Engine.Ui;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Events.Noel;

/// <summary>How one page of the winter window is made under its tab's content area; registered at <see cref="Folder"/> and the kind's name.</summary>
public sealed class NoelPageResource(Func<UiNode, Transform, BaseTabContent> create)
{
    public const string Folder = "UI/EventNoel/";

    public Func<UiNode, Transform, BaseTabContent> Create { get; } = create ?? throw new ArgumentNullException(nameof(create));

    public static string PathOf(UiTabNoel kind) => Folder + kind;

    public static void Register(ResourceRegistry registry, UiTabNoel kind, Func<UiNode, Transform, BaseTabContent> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new NoelPageResource(create);
        registry.Register(PathOf(kind), () => resource);
    }
}
