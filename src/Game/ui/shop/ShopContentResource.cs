using Engine.Ui;

namespace Game.Ui.Shop;

/// <summary>
/// How one shop tab's content is made: its builder lays it out under the content area and returns the content's
/// behaviour on a new object under the owner given. Registered at <see cref="Folder"/> and "Panel" + the tab's name.
/// </summary>
public sealed class ShopContentResource(Func<UiNode, Transform, Behaviour> create)
{
    public const string Folder = "QKPrefabs/QKShop/Panel";

    public Func<UiNode, Transform, Behaviour> Create { get; } = create ?? throw new ArgumentNullException(nameof(create));

    public static string PathOf(Framework.Panels.TabShop tab) => Folder + tab;

    public static void Register(ResourceRegistry registry, Framework.Panels.TabShop tab, Func<UiNode, Transform, Behaviour> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new ShopContentResource(create);
        registry.Register(PathOf(tab), () => resource);
    }
}
