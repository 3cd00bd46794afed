using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Social.Community;

/// <summary>One action row of the social window: its texts, its button and, for the one-time rewards, the paid mark.</summary>
public sealed record SocialRowView(UiNode Root, Label Description, Label Note, Button Button, Label? Received);

/// <summary>The social window's widgets, laid out by <see cref="ControlUIFacebookBuilder"/>.</summary>
public sealed record ControlUIFacebookView(
    OlderPopupFrame Frame,
    Button Close,
    SocialRowView Like,
    SocialRowView JoinGroup,
    SocialRowView Share,
    SocialRowView Invite,
    Button Login,
    Button Instagram,
    Button Twitter,
    Button Reddit,
    Button Youtube);
