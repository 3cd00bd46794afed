/*
 * Lays children out along one main axis in two passes over the same laid-out children.
 * PreferredSize adds their sizes up along the axis and takes the largest across it; Arrange calls
 * it again to learn the block's size, aligns the block in the padded box, then walks a cursor from
 * child to child. Both passes must skip the same children and count spacing alike, or the block
 * sits off its alignment.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>Children in a row (horizontal) or a column (vertical), each at its preferred size.</summary>
public sealed class LinearLayout : LayoutGroup
{
    private bool _stretchCross;

    public LinearLayout(bool horizontal, float spacing = 0f)
    {
        Horizontal = horizontal;
        Spacing = spacing;
        ChildAlignment = horizontal ? Alignment.Left : Alignment.Top;
    }

    public bool Horizontal { get; }

    /// <summary>Children take the whole box across the main axis (full width in a column).</summary>
    public bool StretchCross { get => _stretchCross; set { _stretchCross = value; Owner?.MarkLayoutDirty(); } }

    public static LinearLayout Row(float spacing = 0f) => new(true, spacing);

    public static LinearLayout Column(float spacing = 0f) => new(false, spacing);

    public override Vector2 PreferredSize()
    {
        var main = 0f;
        var cross = 0f;
        var count = 0;
        for (var i = 0; i < Owner!.ChildCount; i++)
        {
            var child = Owner.GetChild(i);
            if (!IsLaidOut(child))
            {
                continue;
            }
            var size = child.GetPreferredSize();
            main += Horizontal ? size.X : size.Y;
            cross = MathF.Max(cross, Horizontal ? size.Y : size.X);
            count++;
        }
        // Spacing goes between children only: three of 100 with spacing 10 give 320. The Max keeps
        // an empty group at 0 instead of minus one spacing.
        main += Math.Max(0, count - 1) * Spacing;
        return Horizontal
            ? new Vector2(main + Padding.Horizontal, cross + Padding.Vertical)
            : new Vector2(cross + Padding.Horizontal, main + Padding.Vertical);
    }

    internal override void Arrange(Rect box)
    {
        var inner = new Rect(box.X + Padding.Left, box.Y + Padding.Top, MathF.Max(0f, box.Width - Padding.Horizontal), MathF.Max(0f, box.Height - Padding.Vertical));
        // PreferredSize includes the padding, which inner has already lost, so it comes off again
        // here.
        var content = PreferredSize() - new Vector2(Padding.Horizontal, Padding.Vertical);
        var align = ChildAlignment.ToFraction();
        // The free space is shared out by the fraction: 500 wide with 320 of content at 0.5 starts
        // 90 in. Content larger than the box makes this negative, so the block then sticks out on
        // both sides.
        var cursor = Horizontal
            ? inner.X + (inner.Width - content.X) * align.X
            : inner.Y + (inner.Height - content.Y) * align.Y;
        for (var i = 0; i < Owner!.ChildCount; i++)
        {
            var child = Owner.GetChild(i);
            if (!IsLaidOut(child))
            {
                continue;
            }
            var size = child.GetPreferredSize();
            if (Horizontal)
            {
                // A stretched child leaves no free space across the axis, so the alignment term
                // below becomes zero.
                var height = StretchCross ? inner.Height : size.Y;
                Place(child, new Rect(cursor, inner.Y + (inner.Height - height) * align.Y, size.X, height));
                cursor += size.X + Spacing;
            }
            else
            {
                var width = StretchCross ? inner.Width : size.X;
                Place(child, new Rect(inner.X + (inner.Width - width) * align.X, cursor, width, size.Y));
                cursor += size.Y + Spacing;
            }
        }
    }
}
