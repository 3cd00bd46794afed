using Engine.Ui;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// How one panel type is made: its builder lays its widgets out under the layer given and returns the
/// panel behaviour on a new object under the parent given. Registered at "QKUI/" and the type's name.
/// </summary>
public sealed class QKPanelResource
{
    public const string Folder = "QKUI/";

    public QKPanelResource(Func<UiNode, Transform, QKBasePanel> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        Create = create;
    }

    public Func<UiNode, Transform, QKBasePanel> Create { get; }

    public static string PathOf(Type panelType)
    {
        ArgumentNullException.ThrowIfNull(panelType);
        return Folder + panelType.Name;
    }

    public static void Register<T>(ResourceRegistry registry, Func<UiNode, Transform, T> create) where T : QKBasePanel
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(create);
        var resource = new QKPanelResource((layer, parent) => create(layer, parent));
        registry.Register(PathOf(typeof(T)), () => resource);
    }
}
