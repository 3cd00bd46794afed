/*
 * Drives a wrap list of five cells, 100 units per row, in a view 300 high, and checks which row
 * each cell shows. Days builds the list and records each bind; AssertRows compares the shown rows,
 * their texts and their positions with the scroll offset. One test runs an endless list into
 * negative rows, the other a list of ten rows up to its end.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Widgets;
using Xunit;

namespace Engine.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class WrapContentListTests
{
    private static WrapContentList Days(UiTestScreen screen, int rows, List<(int Cell, int Row)> binds)
    {
        var list = screen.Root.AddWrapContentList("Days", 5, () => new Label("Day"), (cell, index, row) =>
        {
            binds.Add((index, row));
            ((Label)cell).Text = "Day " + row;
        }, itemSize: 100f, size: new Vector2(300, 300));
        list.SetRowCount(rows);
        // Without inertia a drag stops where the pointer stops, so the rows after it can be
        // foretold.
        list.Inertia = false;
        screen.Frame();
        return list;
    }

    /// <summary>
    /// Expects the rows in ascending order, since the cells themselves may hold them in any order.
    /// A cell without a row is hidden and skipped. Row -7 at offset -700 must sit at the top of the
    /// list: -700 + 700 = 0.
    /// </summary>
    private static void AssertRows(WrapContentList list, params int[] rows)
    {
        var shown = Enumerable.Range(0, list.Cells.Count).Select(list.RowOf).Where(r => r is not null).Select(r => r!.Value).Order().ToArray();
        Assert.Equal(rows, shown);
        for (var i = 0; i < list.Cells.Count; i++)
        {
            if (list.RowOf(i) is { } row)
            {
                Assert.Equal("Day " + row, ((Label)list.Cells[i]).Text);
                Assert.Equal(row * 100f - list.Offset.Y, list.Cells[i].LayoutRect.Y - list.LayoutRect.Y, 2);
            }
        }
    }

    [Fact]
    public void EndlessListWrapsItsFiveCellsBothWays()
    {
        using var screen = UiTestScreen.Start();
        var binds = new List<(int, int)>();
        var list = Days(screen, 0, binds);
        AssertRows(list, 0, 1, 2, 3, 4);

        list.GoToIndex(-7);
        screen.Frame();
        AssertRows(list, -7, -6, -5, -4, -3);

        // Drops the binds made so far, so that the list afterwards holds only those caused by the
        // drag.
        binds.Clear();
        // Dragging up by 150 scrolls one and a half rows on. Row -7 leaves at the top, and its
        // cell, number 3, jumps five rows ahead to -2.
        screen.Drag(new Vector2(640, 500), new Vector2(640, 350), steps: 5);
        AssertRows(list, -6, -5, -4, -3, -2);
        Assert.Equal([(3, -2)], binds); // only the cell that came round was bound again
    }

    [Fact]
    public void BoundedListHidesCellsPastItsLastRowAndHoldsItsEnd()
    {
        using var screen = UiTestScreen.Start();
        var list = Days(screen, 10, []);
        list.GoToIndex(20);
        screen.Frame();
        // Ten rows of 100 less the view of 300 leave 700 as the furthest offset, so asking for row
        // 20 stops there. Only rows 7 to 9 remain, and the other two cells hide.
        Assert.Equal(700f, list.Offset.Y);
        AssertRows(list, 7, 8, 9);
        list.GoToIndex(0);
        screen.Frame();
        AssertRows(list, 0, 1, 2, 3, 4);
    }
}
