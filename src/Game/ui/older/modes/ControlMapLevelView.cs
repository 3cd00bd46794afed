using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Campaign.Buttons;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Modes;

/// <summary>The widgets of the map window: the map's name, a background per map, the stage buttons and the map steps.</summary>
public sealed record ControlMapLevelView(UiNode Root, UIAniamtionOnOff Panel, Label TxtNameMap, IReadOnlyList<UiNode> Backgrounds,
    IReadOnlyList<LevelMapSelectView> Stages, Button BtnNextMap, Button BtnBackMap, Button Close);
