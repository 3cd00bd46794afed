namespace Game.Ui.Helpers;

/// <summary>Authoring tools that tidy the depths and atlases of a panel; run by hand, never by the game.</summary>
public static class FixPanel
{
    /// <summary>Makes every depth unique, keeping the order: each repeat and everything above it moves up one.</summary>
    public static void FixLayerSprite(PanelWidget root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var sorted = root.SelfAndDescendants().Where(w => w.Kind != PanelWidgetKind.Container).OrderBy(w => w.Depth).ToList();
        for (var i = 1; i < sorted.Count; i++)
        {
            if (sorted[i].Depth != sorted[i - 1].Depth)
            {
                continue;
            }
            for (var j = i; j < sorted.Count; j++)
            {
                sorted[j].Depth++;
            }
        }
    }

    public static void FixAtlas(PanelWidget root, string atlas)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var sprite in root.OfKind(PanelWidgetKind.Sprite))
        {
            sprite.Atlas = atlas;
        }
    }

    public static void FixSprite(PanelWidget root, int index)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var widget in root.OfKind(PanelWidgetKind.Sprite).Concat(root.OfKind(PanelWidgetKind.Texture)))
        {
            widget.Depth += index;
        }
    }

    public static void FixText(PanelWidget root, int index)
    {
        ArgumentNullException.ThrowIfNull(root);
        var i = 0;
        foreach (var label in root.OfKind(PanelWidgetKind.Label))
        {
            label.Depth = i++ + index;
        }
    }
}
