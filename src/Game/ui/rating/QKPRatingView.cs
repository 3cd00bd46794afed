/*
 * Carries the rating panel's widgets from QKPRatingBuilder to QKPRating.Bind.
 */
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Rating;

public sealed record QKPRatingView(UiNode Root, IReadOnlyList<Button> Stars, Label Header, Label Message, Button Send, Button Background, Button Close);
