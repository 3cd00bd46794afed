using Game.Battle.Heroes;

namespace Game.Ui.Older.SkillTree;

/// <summary>
/// Where the older window puts a tree's nodes: the first line of each skill runs on along the top row, every other
/// line drops to the row below one column on, so a branch's second choice sits under its first.
/// </summary>
public static class SkillTreeLayout
{
    public const float ColumnWidth = 150f;
    public const float Margin = 80f;
    public static readonly float[] RowY = [110f, 290f];

    /// <summary>The column and row of each node; a node no line reaches stays at column 0 of the lower row.</summary>
    public static (int Column, int Row)[] Cells(IReadOnlyList<SkillData> nodes)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        var cells = new (int Column, int Row)[nodes.Count];
        var placed = new bool[nodes.Count];
        var column = 0;
        for (var at = 0; at >= 0 && at < nodes.Count && !placed[at];)
        {
            cells[at] = (column++, 0);
            placed[at] = true;
            var lines = nodes[at].connectSkillIndex;
            at = lines.Length > 0 ? lines[0] : -1;
        }
        for (var i = 0; i < nodes.Count; i++)
        {
            if (!placed[i] || cells[i].Row != 0)
            {
                continue;
            }
            var lines = nodes[i].connectSkillIndex;
            for (var k = 1; k < lines.Length; k++)
            {
                if (lines[k] >= 0 && lines[k] < nodes.Count && !placed[lines[k]])
                {
                    cells[lines[k]] = (cells[i].Column + 1, 1);
                    placed[lines[k]] = true;
                }
            }
        }
        for (var i = 0; i < nodes.Count; i++)
        {
            if (!placed[i])
            {
                cells[i] = (0, 1);
            }
        }
        return cells;
    }

    public static Vector2 Centre((int Column, int Row) cell) => new(Margin + cell.Column * ColumnWidth, RowY[Math.Clamp(cell.Row, 0, RowY.Length - 1)]);

    public static float Width((int Column, int Row)[] cells)
    {
        ArgumentNullException.ThrowIfNull(cells);
        return 2f * Margin + (cells.Length == 0 ? 0 : cells.Max(c => c.Column)) * ColumnWidth;
    }

    /// <summary>A node whose learning picks one line of a fork: a child of a skill with more than one line.</summary>
    public static bool IsBranchChoice(IReadOnlyList<SkillData> nodes, int index)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        foreach (var node in nodes)
        {
            if (node.connectSkillIndex.Length > 1 && Array.IndexOf(node.connectSkillIndex, index) >= 0)
            {
                return true;
            }
        }
        return false;
    }
}
