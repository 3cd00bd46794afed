using Engine.Ui.Widgets;

namespace Game.Ui.Older.Investment;

/// <summary>The choose window's widgets: the title, the three value lines and the buy button.</summary>
public sealed record FundChooseView(Label Title, Label Instant, Label Daily, Label Total, Button Buy);
