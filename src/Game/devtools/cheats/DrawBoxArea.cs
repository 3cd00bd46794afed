using Engine.Physics;
using Game.Battle.Combat;
using Game.Ui.Older.Widgets;

namespace Game.Devtools.Cheats;

/// <summary>
/// The outline of a damage source's hit area while the developer's hit-box switch is on, drawn in the source's
/// own space on a child made on first use and kept; with the switch off it is cleared.
/// </summary>
public sealed class DrawBoxArea : HitOutline
{
    private Collider2D? _collider;

    /// <summary>One frame of a source's outline; an inactive source is not ticked, so its child hides with it.</summary>
    public static void Follow(DamageControllerBase source, ref DrawBoxArea? drawer)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (!IsShown)
        {
            drawer?.Clear();
            return;
        }
        Ensure(ref drawer, source.Transform, "DrawBoxArea");
        if (drawer._collider is null || drawer._collider.IsDestroyed)
        {
            drawer._collider = source.GetComponent<Collider2D>();
        }
        if (drawer._collider is { } collider)
        {
            drawer.Draw(collider);
        }
    }

    /// <summary>A circle for a round area, otherwise the box of the collider's shape at its offset.</summary>
    public void Draw(Collider2D collider)
    {
        ArgumentNullException.ThrowIfNull(collider);
        var centre = new Vector3(collider.Offset, 0f);
        switch (collider)
        {
            case CircleCollider2D circle:
                ColliderDrawingUtils.DrawCircle(lineRenderer, centre, circle.Radius);
                break;
            case BoxCollider2D box:
                ColliderDrawingUtils.DrawBox(lineRenderer, centre, box.Size * 0.5f);
                break;
            default:
                var scale = Vector2.Max(Vector2.Abs(Transform.LossyScale), new Vector2(1e-4f));
                ColliderDrawingUtils.DrawBox(lineRenderer, centre, collider.Bounds.Size * 0.5f / scale);
                break;
        }
    }
}
