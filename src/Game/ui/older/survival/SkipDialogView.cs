using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Survival;

/// <summary>The widgets of a skip dialog: what the skip brings (rounds or time, gold, experience) and what it costs.</summary>
public sealed record SkipDialogView(UiNode Root, UIAniamtionOnOff Panel, Label Caption, Label Reached, Label Gold, Label Exp, Label Skip, Label Stamina,
    Label SubSoul, Button Confirm, Button Close);
