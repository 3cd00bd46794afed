using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Registry;
using Game.Ui.Skins;

namespace Game.Ui.Older.Raid;

/// <summary>The widgets of the older raid window: the hero's card with its dressed figure, the chances and the stage rows.</summary>
public sealed record ControlUIRaidInfoView(UiNode Root, UIAniamtionOnOff Panel, PreviewHeroSkin Skin, Image RebirthAura, Label Name, Label Level, Label BattlePoint, Label Rebirth,
    UiNode InfoLines, Label Turn, UiNode Rows, Button Close);
