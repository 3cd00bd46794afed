using Engine.Ui;

namespace Game.Ui.Older.Registry;

/// <summary>
/// How one older window is made: its builder lays its widgets out under the layer given and returns the
/// window on a new object under the parent given. Registered at "UI/" and the kind's name.
/// </summary>
public sealed class OlderWindowResource
{
    public const string Folder = "UI/";

    public OlderWindowResource(TypeWindowInMainMenu windowType, Func<UiNode, Transform, MainMenuBasePanel> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        WindowType = windowType;
        Create = create;
    }

    public TypeWindowInMainMenu WindowType { get; }

    public Func<UiNode, Transform, MainMenuBasePanel> Create { get; }

    public static string PathOf(TypeWindowInMainMenu windowType) => Folder + windowType;

    public static void Register(ResourceRegistry registry, TypeWindowInMainMenu windowType, Func<UiNode, Transform, MainMenuBasePanel> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new OlderWindowResource(windowType, create);
        registry.Register(PathOf(windowType), () => resource);
    }
}
