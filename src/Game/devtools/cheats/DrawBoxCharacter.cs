using Engine.Physics;
using Game.Battle.Combat;
using Game.Ui.Older.Widgets;

namespace Game.Devtools.Cheats;

/// <summary>
/// The outline of a character's hit box while the developer's hit-box switch is on, drawn on a child of the
/// character made on first use and kept; a dead character, or the switch off, clears it.
/// </summary>
public sealed class DrawBoxCharacter : HitOutline
{
    private Collider2D? _collider;

    /// <summary>One frame of a character's outline: drawn while it lives and the switch is on, cleared otherwise.</summary>
    public static void Follow(BaseCharacterController character, ref DrawBoxCharacter? drawer)
    {
        ArgumentNullException.ThrowIfNull(character);
        if (!IsShown || character.isDead)
        {
            drawer?.Clear();
            return;
        }
        Ensure(ref drawer, character.Transform, "DrawBox");
        if (drawer._collider is null || drawer._collider.IsDestroyed)
        {
            drawer._collider = character.GetComponent<Collider2D>();
        }
        if (drawer._collider is { } collider)
        {
            drawer.Draw(collider);
        }
    }

    /// <summary>A closed rectangle of the collider's world half size, centred half its height above the drawer's origin.</summary>
    public void Draw(Collider2D collider)
    {
        ArgumentNullException.ThrowIfNull(collider);
        var scale = Vector2.Abs(Transform.LossyScale);
        var half = collider.Bounds.Size * 0.5f / Vector2.Max(scale, new Vector2(1e-4f));
        ColliderDrawingUtils.DrawBox(lineRenderer, new Vector3(0f, half.Y, 0f), half);
    }
}
