using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Lobby;

/// <summary>The widgets of the map panel: one prepared view per map under one container, each with fifteen stage buttons.</summary>
public sealed record QKPSelectMapView(UiNode Root, UiNode MapContainer, IReadOnlyList<UiNode> ListMap, IReadOnlyList<IReadOnlyList<StageButtonView>> Stages,
    Label TxtMapName, Button BtnNext, Button BtnPrev, Button BtnClose);

/// <summary>One stage button's widgets.</summary>
public sealed record StageButtonView(Button Button, Label Text, Image Stars, Image Marker, Button Locked);
