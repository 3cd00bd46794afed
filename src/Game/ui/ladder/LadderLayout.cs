using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Ladder;

/// <summary>The ladder screens' shared look: colours and the table-like rows of labels.</summary>
public static class LadderLayout
{
    public static readonly Color Panel = new(0.1f, 0.12f, 0.18f);
    public static readonly Color RowIdle = new(0.16f, 0.19f, 0.27f);
    public static readonly Color RowSelected = new(0.3f, 0.42f, 0.7f);
    public static readonly Color TextSelect = new(1f, 0.92f, 0.55f);
    public static readonly Color TextUnSelect = new(0.9f, 0.92f, 1f);
    public static readonly Color Gold = new(1f, 0.82f, 0.3f);

    /// <summary>The win bar's colours below 10 wins, from 10 and from 40, as 32-bit RGBA with red in the low byte.</summary>
    public const uint ProgressColorRankDown = 0xFF3A3AE0;
    public const uint ProgressColorRankIdle = 0xFF3AC8F0;
    public const uint ProgressColorRankUp = 0xFF52D85A;

    public static Color FromRgba(uint rgba) =>
        new((rgba & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f, ((rgba >> 16) & 0xFF) / 255f, ((rgba >> 24) & 0xFF) / 255f);

    /// <summary>Adds one label per width, left to right, each <paramref name="height"/> tall, named by <paramref name="names"/>.</summary>
    public static List<Label> Cells(UiNode row, float height, float fontSize, IReadOnlyList<string> names, IReadOnlyList<float> widths)
    {
        var labels = new List<Label>(names.Count);
        var x = 10f;
        for (var i = 0; i < names.Count; i++)
        {
            var label = row.AddLabel(names[i], "", fontSize, Anchor.Left, new Vector2(widths[i], height), new Vector2(x, 0f), Alignment.Center);
            label.Overflow = TextOverflow.Ellipsis;
            label.BlocksPointer = false;
            labels.Add(label);
            x += widths[i];
        }
        return labels;
    }

    public static ScrollView List(UiNode parent, string name, Anchor anchor, Vector2 size, Vector2 position)
    {
        var list = parent.AddScrollView(name, vertical: true, horizontal: false, anchor, size, position);
        list.Content.Layout = new LinearLayout(horizontal: false, 6f) { ChildAlignment = Alignment.Top };
        list.Content.Fit = ContentFit.Height;
        list.ClipChildren = true;
        return list;
    }

    public static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);
}
