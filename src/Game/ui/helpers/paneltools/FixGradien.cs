namespace Game.Ui.Helpers;

/// <summary>Authoring tool: switches the colour gradient off on every label of a panel.</summary>
public static class FixGradien
{
    public static void Fix(PanelWidget root)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var label in root.OfKind(PanelWidgetKind.Label))
        {
            label.Gradient = false;
        }
    }
}
