using Engine.Ui;

namespace Game.Ui.Upgrade;

/// <summary>Nodes made once and reused: a hidden one is taken before a new one is made.</summary>
public sealed class NodePool<T>(Func<T> make) where T : UiNode
{
    private readonly List<T> _nodes = [];

    public IReadOnlyList<T> Nodes => _nodes;

    public T Spawn()
    {
        foreach (var node in _nodes)
        {
            if (!node.Visible)
            {
                node.Visible = true;
                return node;
            }
        }
        var made = make();
        _nodes.Add(made);
        return made;
    }

    public void Despawn(T node)
    {
        ArgumentNullException.ThrowIfNull(node);
        node.Visible = false;
    }
}
