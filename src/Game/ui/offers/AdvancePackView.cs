using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Countdown;

namespace Game.Ui.Offers;

/// <summary>The hero-pack panel's widgets: title, hero and its name, description, countdown, paging arrows, trial button and the pack's block.</summary>
public sealed record AdvancePackView(UiNode Root, Label Title, Label HeroName, Label Detail, QKItemView Hero, QKCountTime Clock, Button Close, Button Left, Button Right, Button Try, SaleCell Cell);
