using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Cells;

/// <summary>The widgets of a daily-gift cell.</summary>
public sealed record ItemDailyRewardView(Button Root, Image Picture, Label Glyph, Label Name, Label Value, Label Ratio, UiNode Collected);
