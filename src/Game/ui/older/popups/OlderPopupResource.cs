using Engine.Ui;
using Game.Ui.Framework;

namespace Game.Ui.Older.Popups;

/// <summary>
/// How one shared popup is made: its builder lays its widgets out under the layer given and returns the
/// popup on a new object under the parent given. Registered at "UI/Popup/" and the type's name.
/// </summary>
public sealed class OlderPopupResource
{
    public const string Folder = "UI/Popup/";

    public OlderPopupResource(Func<UiNode, Transform, BasePopup> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        Create = create;
    }

    public Func<UiNode, Transform, BasePopup> Create { get; }

    public static string PathOf(PopupType type) => Folder + type;

    public static void Register(ResourceRegistry registry, PopupType type, Func<UiNode, Transform, BasePopup> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new OlderPopupResource(create);
        registry.Register(PathOf(type), () => resource);
    }
}
