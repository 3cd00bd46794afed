/*
 * Holds the auto-run choice's widgets, whose clicks QKChooseAuto.Bind wires up.
 */
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.AutoShop;

public sealed record QKChooseAutoView(UiNode Root, Button Background, Button Close, Button Help, Button SelectAutoRepeat, Button SelectAutoNextStage);
