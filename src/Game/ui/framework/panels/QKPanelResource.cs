using Engine.Ui;
using Game.App;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// How one panel type is made: its builder lays its widgets out under the layer given and returns the
/// panel behaviour on a new object under the parent given, handed the game it shows. Registered at "QKUI/"
/// and the type's name.
/// </summary>
public sealed class QKPanelResource
{
    public const string Folder = "QKUI/";

    public QKPanelResource(Func<UiNode, Transform, GameManager, QKBasePanel> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        Create = create;
    }

    public Func<UiNode, Transform, GameManager, QKBasePanel> Create { get; }

    public static string PathOf(Type panelType)
    {
        ArgumentNullException.ThrowIfNull(panelType);
        return Folder + panelType.Name;
    }

    /// <summary>A panel that reads nothing of the game.</summary>
    public static void Register<T>(ResourceRegistry registry, Func<UiNode, Transform, T> create) where T : QKBasePanel
    {
        ArgumentNullException.ThrowIfNull(create);
        Register(registry, (layer, parent, _) => create(layer, parent));
    }

    public static void Register<T>(ResourceRegistry registry, Func<UiNode, Transform, GameManager, T> create) where T : QKBasePanel
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(create);
        var resource = new QKPanelResource((layer, parent, game) => create(layer, parent, game));
        registry.Register(PathOf(typeof(T)), () => resource);
    }
}
