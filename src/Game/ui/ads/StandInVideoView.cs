/*
 * Carries the built widgets from StandInVideoBuilder to StandInVideo, which updates them.
 */
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Ads;

public sealed record StandInVideoView(UiNode Root, Label Title, Image Picture, Image Spot, Label Countdown, Button Close);
