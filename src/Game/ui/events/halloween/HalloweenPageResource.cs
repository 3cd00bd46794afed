using Engine.Ui;
using Game.App;

namespace Game.Ui.Events.Halloween;

/// <summary>
/// How a Halloween page is made: under the window's page area, its behaviour on an object under the window, handed
/// the game the window shows.
/// </summary>
public sealed record HalloweenPageResource(Func<UiNode, Transform, GameManager, IHalloweenPage> Create)
{
    public const string Folder = "UI/Halloween/";

    public static string PathOf(HalloweenTab tab) => Folder + tab;

    /// <summary>A page that reads nothing of the game.</summary>
    public static void Register(ResourceRegistry registry, HalloweenTab tab, Func<UiNode, Transform, IHalloweenPage> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        Register(registry, tab, (parent, owner, _) => create(parent, owner));
    }

    public static void Register(ResourceRegistry registry, HalloweenTab tab, Func<UiNode, Transform, GameManager, IHalloweenPage> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new HalloweenPageResource(create);
        registry.Register(PathOf(tab), () => resource);
    }
}
