using Engine.Ui;
using Game.App;
using Game.Data;

namespace Game.Events.Hub;

/// <summary>
/// How one kind's tab of the older hub is made: under the hub's content area, on a new object under the hub, handed
/// the game the hub shows. A feature registers its kind's tab with one call; it also gets a scene of the kind's name that opens the hub on it.
/// </summary>
public sealed class LimitedEventTabResource
{
    public const string Folder = "UI/LimitedEvent/";

    public LimitedEventTabResource(LimitedEventType kind, Func<UiNode, Transform, GameManager, ILimitedEventTab> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        Kind = kind;
        Create = create;
    }

    public LimitedEventType Kind { get; }

    public Func<UiNode, Transform, GameManager, ILimitedEventTab> Create { get; }

    public static string PathOf(LimitedEventType kind) => Folder + kind;

    /// <summary>A tab that takes the game only when the hub starts it.</summary>
    public static void Register(ResourceRegistry registry, LimitedEventType kind, Func<UiNode, Transform, ILimitedEventTab> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        Register(registry, kind, (parent, owner, _) => create(parent, owner));
    }

    public static void Register(ResourceRegistry registry, LimitedEventType kind, Func<UiNode, Transform, GameManager, ILimitedEventTab> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new LimitedEventTabResource(kind, create);
        registry.Register(PathOf(kind), () => resource);
    }
}
