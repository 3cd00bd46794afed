using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Countdown;

namespace Game.Ui.Offers;

/// <summary>
/// An offer popup's widgets: title, countdown, close button, one block per pack row, and the extras some popups have
/// (a try button, the main item's cell, name, stars and detail, the plate behind the name and a figure of the main thing).
/// </summary>
public sealed record SalePopupView(UiNode Root, Label Title, QKCountTime Timer, Button Close, IReadOnlyList<SaleCell> Cells, Button? Try, Label? MainName, Label? MainDetail,
    Image? NamePlate = null, SkeletonGraphic? Figure = null, Framework.Cells.QKItemView? MainItem = null, UiNode? Stars = null);
