using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.Jigsaw;

/// <summary>The widgets of the newer jigsaw page, as its builder laid them out.</summary>
public sealed record PanelJigsawView(
    UiNode Root,
    Image Picture,
    UiNode Scene,
    IReadOnlyList<Image> Covers,
    IReadOnlyList<Button> PieceButtons,
    Image Frame,
    IReadOnlyList<QKItemView> FinalCells,
    Button Box,
    Button ClaimAll,
    Label ClaimAllText,
    UiNode ClaimAllDot,
    UiNode Claimed,
    Button Rank,
    Button Rule,
    MissionPuzzleDetail Missions);
