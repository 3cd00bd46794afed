using System.Numerics;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Showcase;

/// <summary>Lays out the showcase's column of countdown labels in the top-left corner.</summary>
public static class PanelsShowcaseBuilder
{
    public const string RootName = "Countdowns";
    public const int Count = 4;

    public static IReadOnlyList<Label> Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var column = parent.AddNode(RootName, Anchor.TopLeft, size: new Vector2(300f, 4 * 44f), position: new Vector2(24f, 24f));
        column.Layout = LinearLayout.Column(8f);
        var labels = new Label[Count];
        for (var i = 0; i < Count; i++)
        {
            labels[i] = column.AddLabel("Time" + i, "", 26f, Anchor.TopLeft, size: new Vector2(300f, 36f));
        }
        return labels;
    }
}
