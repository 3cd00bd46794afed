using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Cells;

namespace Game.Ui.Quests.Older;

/// <summary>An older quest row's widgets: at most one of the three buttons and the tick shows.</summary>
public sealed record UIItemQuestView(UiNode Root, Label Name, Label ProgressText, Image ProgressBg, Image ProgressBar, Image Tick, Button Claim,
    Button GoTo, Button NotClaim, IReadOnlyList<ItemGiftCode> Rewards);
