using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>
/// Places the visible children of one node (those not marked <see cref="UiNode.IgnoreLayout"/>) and
/// tells the node's preferred size, so that a node fitting its content grows with them.
/// </summary>
public abstract class LayoutGroup
{
    private Padding _padding;
    private float _spacing;
    private Alignment _childAlignment;

    protected UiNode? Owner { get; private set; }

    public Padding Padding { get => _padding; set { _padding = value; Owner?.MarkLayoutDirty(); } }
    public float Spacing { get => _spacing; set { _spacing = value; Owner?.MarkLayoutDirty(); } }
    /// <summary>Where the children sit as a block when they do not fill the box.</summary>
    public Alignment ChildAlignment { get => _childAlignment; set { _childAlignment = value; Owner?.MarkLayoutDirty(); } }

    internal void Attach(UiNode owner)
    {
        if (Owner is not null)
        {
            throw new InvalidOperationException("A layout group belongs to one node.");
        }
        Owner = owner;
    }

    internal void Detach() => Owner = null;

    /// <summary>Size of the children's block with padding, in canvas units.</summary>
    public abstract Vector2 PreferredSize();

    /// <summary>Gives every laid-out child its rect inside <paramref name="box"/>.</summary>
    internal abstract void Arrange(Rect box);

    protected static bool IsLaidOut(UiNode child) => child.Visible && !child.IgnoreLayout;

    protected int LaidOutCount()
    {
        var count = 0;
        for (var i = 0; i < Owner!.ChildCount; i++)
        {
            if (IsLaidOut(Owner.GetChild(i)))
            {
                count++;
            }
        }
        return count;
    }

    protected static void Place(UiNode child, Rect rect)
    {
        child.GroupRect = rect;
        child.HasGroupRect = true;
    }
}
