using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Social;

/// <summary>The login window's widgets, laid out by <see cref="ControlSocialBuilder"/>.</summary>
public sealed record ControlSocialView(
    OlderPopupFrame Frame,
    Button Close,
    UiNode ObjLogin,
    Button SignIn,
    Label IconGoogle,
    Label IconGameCenter,
    UiNode ObjUserInfo,
    Image Avatar,
    UiNode AvatarFigure,
    Label Name,
    Label Identification,
    Button BackUp,
    Button Restore,
    InputField Input,
    Label Version);
