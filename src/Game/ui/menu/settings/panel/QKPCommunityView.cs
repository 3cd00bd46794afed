using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Menu.Settings.Panel;

/// <summary>The community panel's widgets: one button per social page.</summary>
public sealed record QKPCommunityView(UiNode Root, Button Background, Button Close, Button Social, Button Photos, Button Chat, Button Videos,
    Button Support, IReadOnlyList<LocalizedText> Keyed);
