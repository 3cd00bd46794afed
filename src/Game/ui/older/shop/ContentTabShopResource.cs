using Engine.Ui;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Shop;

/// <summary>How one tab's content is made: its builder lays it out under the shop's content area. Found at "UI/Shop/" and the tab's name.</summary>
public sealed class ContentTabShopResource(Func<UiNode, Transform, ContentTabShop> create)
{
    public const string Folder = "UI/Shop/";

    public Func<UiNode, Transform, ContentTabShop> Create { get; } = create ?? throw new ArgumentNullException(nameof(create));

    public static string PathOf(TypeTabShop kind) => Folder + kind;

    public static void Register(ResourceRegistry registry, TypeTabShop kind, Func<UiNode, Transform, ContentTabShop> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new ContentTabShopResource(create);
        registry.Register(PathOf(kind), () => resource);
    }

    public static ContentTabShopResource? Load(TypeTabShop kind) => Engine.Resources.Resources.Registry.Load<ContentTabShopResource>(PathOf(kind));
}
