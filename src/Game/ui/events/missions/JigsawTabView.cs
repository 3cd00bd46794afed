using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.RandomBox;

namespace Game.Ui.Events.Missions;

/// <summary>The older jigsaw tab's widgets.</summary>
public sealed record JigsawTabView(
    UiNode Root,
    Image Picture,
    UiNode Scene,
    IReadOnlyList<Image> Covers,
    IReadOnlyList<Button> PieceButtons,
    Image Frame,
    IReadOnlyList<ItemRandomBoxCell> FinalCells,
    Button ClaimAll,
    Button Rank,
    Button Rule,
    Image MissionPanel,
    ScrollView Missions,
    IReadOnlyList<ItemRandomBoxCell> PieceCells,
    Button ClaimPiece,
    Button BackMission,
    Image RankPanel,
    IReadOnlyList<JigsawRankRow> RankRows,
    Button BackRank);

/// <summary>A ranking row: place, name, time since the event began.</summary>
public sealed record JigsawRankRow(UiNode Root, Label Place, Label Name, Label Time);

/// <summary>A mission row: what to do, its bar and its count.</summary>
public sealed record JigsawMissionRow(UiNode Root, Label Text, Image Bar, Label Count);
