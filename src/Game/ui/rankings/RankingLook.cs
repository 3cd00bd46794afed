using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Rankings;

/// <summary>The ranking rows' look: gold, silver and bronze medals drawn as discs, and the row layout.</summary>
public static class RankingLook
{
    public const float RankWidth = 44f;
    public const float FigureWidth = 84f;

    public static readonly Color[] Medals = [new(1f, 0.8f, 0.2f), new(0.78f, 0.8f, 0.86f), new(0.8f, 0.5f, 0.25f)];

    public static readonly Color RowColor = new(0.12f, 0.14f, 0.2f, 0.9f);

    public static readonly Color PointColor = new(0.55f, 0.85f, 1f);

    /// <summary>A row of <paramref name="size"/>: place, name (with the level under it when asked), then one or two figures at the right.</summary>
    public static TopRankView Row(UiNode parent, string name, Vector2 size, bool withLevel, bool withPoint2, float fontSize = 22f)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddImage(name, Anchor.TopLeft, size: size, color: RowColor);
        root.Shape = SpriteShape.RoundedRect;
        var medal = root.AddImage("SpecialRank", Anchor.Left, size: new Vector2(size.Y - 12f), position: new Vector2(8f + (RankWidth - size.Y + 12f) / 2f, 0f));
        medal.Shape = SpriteShape.Ellipse;
        var medalText = medal.AddLabel("Place", "", fontSize, Anchor.Stretch, alignment: Alignment.Center);
        medalText.Color = new Color(0.15f, 0.1f, 0.05f);
        var normal = root.AddNode("NormalRank", Anchor.Left, size: new Vector2(RankWidth, size.Y), position: new Vector2(8f, 0f));
        var rank = normal.AddLabel("Rank", "", fontSize, Anchor.Stretch, alignment: Alignment.Center);
        var textLeft = RankWidth + 20f;
        // Two figures stand one over the other at the right, so narrow boards keep room for the name.
        var pointsWidth = withPoint2 ? FigureWidth : 120f;
        var nameWidth = size.X - textLeft - pointsWidth - 10f;
        var nameHeight = withLevel ? size.Y * 0.55f : size.Y;
        var nameLabel = root.AddLabel("Name", "...", fontSize, Anchor.TopLeft, size: new Vector2(nameWidth, nameHeight), position: new Vector2(textLeft, 0f));
        Label? level = null;
        if (withLevel)
        {
            level = root.AddLabel("Level", "", fontSize * 0.8f, Anchor.TopLeft, size: new Vector2(nameWidth, size.Y - nameHeight), position: new Vector2(textLeft, nameHeight - 4f));
            level.Color = new Color(0.75f, 0.78f, 0.85f);
        }
        var figureHeight = withPoint2 ? size.Y / 2f : size.Y;
        var point1 = root.AddLabel("Point1", "", withPoint2 ? fontSize * 0.85f : fontSize, Anchor.TopRight, size: new Vector2(pointsWidth, figureHeight), position: new Vector2(-10f, 0f),
            alignment: Alignment.Right);
        point1.Color = PointColor;
        // A time written in words ("02 phút 05 giây") shrinks before it runs over the name.
        point1.BestFit = true;
        Label? point2 = null;
        if (withPoint2)
        {
            point2 = root.AddLabel("Point2", "", fontSize * 0.85f, Anchor.TopRight, size: new Vector2(pointsWidth, figureHeight), position: new Vector2(-10f, figureHeight),
                alignment: Alignment.Right);
            point2.Color = new Color(0.75f, 0.78f, 0.85f);
            point2.BestFit = true;
        }
        var view = new TopRankView(root, nameLabel)
        {
            normalRankObj = normal,
            rank = rank,
            level = level,
            specialRank = medal,
            specialRankText = medalText,
            point1 = point1,
            point2 = point2,
        };
        medal.Visible = false;
        view.Clear();
        return view;
    }
}
