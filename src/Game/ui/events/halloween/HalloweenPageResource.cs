using Engine.Ui;

namespace Game.Ui.Events.Halloween;

/// <summary>How a Halloween page is made: under the window's page area, its behaviour on an object under the window.</summary>
public sealed record HalloweenPageResource(Func<UiNode, Transform, IHalloweenPage> Create)
{
    public const string Folder = "UI/Halloween/";

    public static string PathOf(HalloweenTab tab) => Folder + tab;

    public static void Register(ResourceRegistry registry, HalloweenTab tab, Func<UiNode, Transform, IHalloweenPage> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new HalloweenPageResource(create);
        registry.Register(PathOf(tab), () => resource);
    }
}
