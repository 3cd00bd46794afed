using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Rankings;

namespace Game.Ui.Events.Missions;

/// <summary>Lays out a finisher ranking row: medal or rank on the left, the name, the finishing time on the right.</summary>
public static class RankElementPuzzleBuilder
{
    /// <summary>A detached row of <paramref name="size"/>, for a recycled list or to be added where the caller wants it.</summary>
    public static (Image Node, RankElementPuzzle Row) Create(Transform owner, string nodeName, Vector2 size, GameManager game)
    {
        var box = new Image(nodeName) { Color = RankingLook.RowColor, Shape = SpriteShape.RoundedRect, Roundness = 0.15f };
        box.SizeDelta = size;
        var medal = box.AddImage("MyRank", Anchor.Left, size: new Vector2(size.Y - 14f), position: new Vector2(65f - ((size.Y - 14f) / 2f), 0f));
        medal.Shape = SpriteShape.Ellipse;
        medal.BlocksPointer = false;
        var rank = box.AddLabel("TextRank", "", 24f, Anchor.Left, size: new Vector2(110f, size.Y), position: new Vector2(10f, 0f), alignment: Alignment.Center);
        rank.FontId = 1;
        rank.BlocksPointer = false;
        var player = box.AddLabel("Name", "-", 22f, Anchor.Left, size: new Vector2(size.X - 380f, size.Y), position: new Vector2(140f, 0f), alignment: Alignment.Left);
        player.BlocksPointer = false;
        var time = box.AddLabel("BestTime", "", 22f, Anchor.Right, size: new Vector2(200f, size.Y), position: new Vector2(-20f, 0f), alignment: Alignment.Right);
        time.Color = RankingLook.PointColor;
        time.BlocksPointer = false;
        var row = new GameObject(nodeName, owner).AddComponent<RankElementPuzzle>();
        row.Bind(box, medal, RankingLook.Medals, rank, player, time, game);
        return (box, row);
    }
}
