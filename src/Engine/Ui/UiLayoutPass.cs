using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>
/// Places the nodes that changed, top-down. A node whose own values changed is placed again with its
/// whole subtree; an untouched branch is not visited at all, so a still screen costs nothing.
/// </summary>
internal static class UiLayoutPass
{
    public static void Run(UiNode root, Rect canvasRect, UiTransform canvasTransform, bool force)
    {
        if (force)
        {
            root.SelfDirty = true;
        }
        Visit(root, canvasRect, canvasTransform, false);
    }

    private static void Visit(UiNode node, Rect parentRect, UiTransform parentTransform, bool parentChanged)
    {
        var changed = parentChanged || node.SelfDirty;
        if (!changed && !node.DescendantDirty)
        {
            return;
        }
        // Cleared first: a node that moves something in OnLayout is placed again on the next pass.
        node.SelfDirty = false;
        node.DescendantDirty = false;
        if (changed)
        {
            Place(node, parentRect, parentTransform);
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            Visit(node.GetChild(i), node.LayoutRect, node.WorldTransform, changed);
        }
    }

    private static void Place(UiNode node, Rect parentRect, UiTransform parentTransform)
    {
        var rect = node.HasGroupRect ? node.GroupRect : FromAnchors(node, parentRect);
        if (node.Fit != ContentFit.None && !node.HasGroupRect)
        {
            var preferred = node.GetPreferredSize();
            var width = (node.Fit & ContentFit.Width) != 0 ? preferred.X : rect.Width;
            var height = (node.Fit & ContentFit.Height) != 0 ? preferred.Y : rect.Height;
            // A fitted box keeps its pivot where the anchors put it and grows around it.
            var pivotPoint = rect.Min + rect.Size * node.Pivot;
            rect = new Rect(pivotPoint.X - width * node.Pivot.X, pivotPoint.Y - height * node.Pivot.Y, width, height);
        }
        node.LayoutRect = rect;
        var pivot = rect.Min + rect.Size * node.Pivot;
        node.WorldTransform = node.Scale == Vector2.One
            ? parentTransform
            : UiTransform.ScaleAbout(pivot, node.Scale).Then(parentTransform);
        for (var i = 0; i < node.ChildCount; i++)
        {
            node.GetChild(i).HasGroupRect = false;
        }
        node.Layout?.Arrange(rect);
        node.OnLayout();
    }

    private static Rect FromAnchors(UiNode node, Rect parent)
    {
        var anchorMin = parent.Min + parent.Size * node.AnchorMin;
        var anchorMax = parent.Min + parent.Size * node.AnchorMax;
        var size = anchorMax - anchorMin + node.SizeDelta;
        var pivotPoint = anchorMin + (anchorMax - anchorMin) * node.Pivot + node.AnchoredPosition;
        var min = pivotPoint - size * node.Pivot;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
