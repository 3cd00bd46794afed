using Engine.Ui;
using Game.Data;

namespace Game.Events.Hub;

/// <summary>
/// How one kind's tab of the older hub is made: under the hub's content area, on a new object under the hub. A
/// feature registers its kind's tab with one call; it also gets a scene of the kind's name that opens the hub on it.
/// </summary>
public sealed class LimitedEventTabResource
{
    public const string Folder = "UI/LimitedEvent/";

    public LimitedEventTabResource(LimitedEventType kind, Func<UiNode, Transform, ILimitedEventTab> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        Kind = kind;
        Create = create;
    }

    public LimitedEventType Kind { get; }

    public Func<UiNode, Transform, ILimitedEventTab> Create { get; }

    public static string PathOf(LimitedEventType kind) => Folder + kind;

    public static void Register(ResourceRegistry registry, LimitedEventType kind, Func<UiNode, Transform, ILimitedEventTab> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new LimitedEventTabResource(kind, create);
        registry.Register(PathOf(kind), () => resource);
    }
}
