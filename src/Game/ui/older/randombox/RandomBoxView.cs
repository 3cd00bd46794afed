using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.RandomBox;

/// <summary>A random-box window's widgets: title, description and the sideways strip of cells.</summary>
public sealed record RandomBoxView(Label Title, Label Descriptions, ScrollView ScrollItem, UiNode Grid);

/// <summary>The strip's placement after a fill: centred under five cells, else from the left, scrolled to the start.</summary>
public static class RandomBoxLayout
{
    public const int CentredBelow = 5;

    public static void Place(RandomBoxView view, int cells)
    {
        ArgumentNullException.ThrowIfNull(view);
        var centred = cells < CentredBelow;
        ((LinearLayout)view.Grid.Layout!).ChildAlignment = centred ? Alignment.Center : Alignment.Left;
        // A few cells sit in the middle of the strip's width; more make the strip as long as they are.
        view.Grid.Fit = centred ? ContentFit.None : ContentFit.Width;
        if (centred)
        {
            view.Grid.SizeDelta = new System.Numerics.Vector2(view.ScrollItem.SizeDelta.X, view.Grid.SizeDelta.Y);
        }
        view.ScrollItem.NormalizedPosition = System.Numerics.Vector2.Zero;
    }
}
