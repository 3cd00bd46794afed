using Engine.Ui;
using Game.App;

namespace Game.Ui.Older.Accessories;

/// <summary>How one tab content of the accessories window is made under its content area, on the game its window was handed; registered at <see cref="Folder"/> and the tab's name.</summary>
public sealed class AccessoriesContentResource(Func<UiNode, Transform, GameManager, AccessoriesContent> create)
{
    public const string Folder = "UI/Accessories/";

    public Func<UiNode, Transform, GameManager, AccessoriesContent> Create { get; } = create ?? throw new ArgumentNullException(nameof(create));

    public static string PathOf(AccessoriesTab tab) => Folder + tab;

    public static bool Exists(AccessoriesTab tab) => Resources.Registry.Exists(PathOf(tab));

    public static void Register(ResourceRegistry registry, AccessoriesTab tab, Func<UiNode, Transform, GameManager, AccessoriesContent> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new AccessoriesContentResource(create);
        registry.Register(PathOf(tab), () => resource);
    }
}
