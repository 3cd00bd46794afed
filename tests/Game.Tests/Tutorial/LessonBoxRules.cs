using Engine.Mathematics;
using Engine.Ui;
using Game.Tutorial;
using Game.Tutorial.Feature;

namespace Game.Tests.Tutorial;

/// <summary>
/// What a lesson's own boxes may not do to the screen under them, read off the screen as it is: the text box and the
/// skip button stay wholly on the screen, off the framed control and off each other, and cover none of what the screen
/// shows (its buttons, texts, fields and pictures), beyond a sliver of an edge.
/// </summary>
internal static class LessonBoxRules
{
    private const float Sliver = LessonPlacement.Sliver;

    /// <summary>The faults of the guided step on screen now; none when no step shows.</summary>
    public static List<string> Guided(string where)
    {
        var faults = new List<string>();
        if (QKPTutorial.tutControl is not { } panel || !panel.Root.IsVisibleInTree)
        {
            return faults;
        }
        var root = panel.Root;
        var frame = panel.rectFocus.Visible ? panel.rectFocus.WorldRect : (Rect?)null;
        // A frame round the whole screen (the battle's controls together) is gone over, as nothing else has room.
        if (frame is { } f && f.Width * f.Height >= root.WorldRect.Width * root.WorldRect.Height * 0.9f)
        {
            frame = null;
        }
        var skip = UiSystem.Require().Find("Panels/" + QKPTutorialBuilder.RootName + "/Skip");
        Check(where, root, root.WorldRect, panel.txtTutBox.Visible ? panel.txtTutBox : null, skip, frame, faults);
        return faults;
    }

    /// <summary>The faults of the placed lesson's step on screen now; none when no step shows.</summary>
    public static List<string> Placed(string where)
    {
        var faults = new List<string>();
        if (QKTutorialUIMananger.Live is not { isShow: true, IsCovered: false } overlay || !overlay.View.Root.IsVisibleInTree)
        {
            return faults;
        }
        var view = overlay.View;
        var hole = view.ClickButton.Visible ? view.ClickButton.WorldRect : (Rect?)null;
        var box = view.TextBoxParent.Visible ? (UiNode)view.BgrTextBox : null;
        Check(where + " " + overlay.step, view.Root, view.Root.WorldRect, box, view.SkipButton.Visible ? view.SkipButton : null, hole, faults);
        return faults;
    }

    private static void Check(string where, UiNode lesson, Rect screen, UiNode? box, UiNode? skip, Rect? frame, List<string> faults)
    {
        var shown = new List<(UiNode Node, Rect Rect)>();
        LessonPlacement.CollectShown(lesson, screen, (node, rect) => shown.Add((node, rect)));
        foreach (var (name, node) in new[] { ("text", box), ("skip", skip) })
        {
            if (node is null)
            {
                continue;
            }
            var rect = node.WorldRect;
            if (!screen.Contains(rect.Min) || !screen.Contains(rect.Max - System.Numerics.Vector2.One))
            {
                faults.Add($"{where}: the {name} box runs off the screen at {rect}");
            }
            if (frame is { } f && Hides(rect, f))
            {
                faults.Add($"{where}: the {name} box covers the framed control");
            }
            foreach (var (other, at) in shown)
            {
                if (Hides(rect, at))
                {
                    faults.Add($"{where}: the {name} box at {rect} covers {other.Path}{(other is Engine.Ui.Widgets.Label label ? " \"" + label.Text + "\"" : "")}");
                }
            }
        }
        if (box is not null && skip is not null && box.WorldRect.Overlaps(skip.WorldRect))
        {
            faults.Add($"{where}: the text and the skip button overlap");
        }
    }

    private static bool Hides(Rect a, Rect b)
    {
        var w = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X);
        var h = MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y);
        return w > Sliver && h > Sliver;
    }
}
