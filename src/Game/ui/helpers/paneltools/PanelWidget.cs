namespace Game.Ui.Helpers;

/// <summary>
/// One widget of an authored panel as the panel tools see it: a drawing depth, an atlas for sprites and a
/// colour gradient for labels. Switched-off widgets are part of the tree like any other.
/// </summary>
public sealed class PanelWidget
{
    private readonly List<PanelWidget> _children = [];

    public PanelWidget(string name, PanelWidgetKind kind, int depth = 0)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        Kind = kind;
        Depth = depth;
    }

    public string Name { get; }

    public PanelWidgetKind Kind { get; }

    public int Depth { get; set; }

    public bool Active { get; set; } = true;

    public string? Atlas { get; set; }

    public bool Gradient { get; set; }

    public IReadOnlyList<PanelWidget> Children => _children;

    public PanelWidget Add(PanelWidget child)
    {
        ArgumentNullException.ThrowIfNull(child);
        _children.Add(child);
        return child;
    }

    /// <summary>This widget and everything under it, in hierarchy order.</summary>
    public IEnumerable<PanelWidget> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in _children)
        {
            foreach (var widget in child.SelfAndDescendants())
            {
                yield return widget;
            }
        }
    }

    public IEnumerable<PanelWidget> OfKind(PanelWidgetKind kind) => SelfAndDescendants().Where(w => w.Kind == kind);
}
