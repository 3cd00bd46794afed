using Engine.Ui;

namespace Game.Ui.Menu.Settings.News;

/// <summary>The list's cells by node, and what the panel does to fill one and when its goto button is pressed.</summary>
public sealed class NewsCells
{
    public Dictionary<UiNode, NewsCellView> Views { get; } = [];

    public Action<NewsCellView, int>? Fill { get; set; }

    public Action<NewsCellView>? Goto { get; set; }

    internal void Bind(UiNode node, int index)
    {
        if (Views.TryGetValue(node, out var view))
        {
            Fill?.Invoke(view, index);
        }
    }
}
