using Engine.Ui;
using Game.App;
using Game.Data;

namespace Game.Events.Hub;

/// <summary>
/// How one kind's content of the newer limited-event panel is made: its widgets under the panel's content area, its
/// behaviour on a new object under the panel, handed the game the panel shows; with the family's own dot rule, when
/// it has one. One call registers it, with a scene of the kind's name.
/// </summary>
public sealed class LimitedEventContentResource
{
    public const string Folder = "QKPrefabs/QKPLimitedEvent/Panel";

    public LimitedEventContentResource(LimitedEventType kind, Func<UiNode, Transform, GameManager, LimitedEventContent> create, Func<GameManager, bool>? hasNotification)
    {
        ArgumentNullException.ThrowIfNull(create);
        Kind = kind;
        Create = create;
        HasNotification = hasNotification;
    }

    public LimitedEventType Kind { get; }

    public Func<UiNode, Transform, GameManager, LimitedEventContent> Create { get; }

    /// <summary>Something of the kind waits to be claimed; the dot then stays whatever the notice marker says.</summary>
    public Func<GameManager, bool>? HasNotification { get; }

    public static string PathOf(LimitedEventType kind) => Folder + kind;

    public static LimitedEventContentResource? Find(LimitedEventType kind) =>
        Engine.Resources.Resources.Registry.Exists(PathOf(kind)) ? Engine.Resources.Resources.Load<LimitedEventContentResource>(PathOf(kind)) : null;

    /// <summary>A content that reads nothing of the game.</summary>
    public static void Register(ResourceRegistry registry, LimitedEventType kind, Func<UiNode, Transform, LimitedEventContent> create,
        Func<GameManager, bool>? hasNotification = null)
    {
        ArgumentNullException.ThrowIfNull(create);
        Register(registry, kind, (parent, owner, _) => create(parent, owner), hasNotification);
    }

    public static void Register(ResourceRegistry registry, LimitedEventType kind, Func<UiNode, Transform, GameManager, LimitedEventContent> create,
        Func<GameManager, bool>? hasNotification = null)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new LimitedEventContentResource(kind, create, hasNotification);
        registry.Register(PathOf(kind), () => resource);
    }
}
