using Engine.Physics;

namespace Game.Ui.Helpers;

/// <summary>Keeps a hit box's x offset in step with a followed point, mirrored objects included.</summary>
public sealed class FixedColliderAnimation : Behaviour
{
    public BoxCollider2D? box;
    public Transform? target;
    public Vector2 offsetX;

    protected override void Awake()
    {
        if (box is not null)
        {
            offsetX = box.Offset;
        }
    }

    protected override void Update()
    {
        if (box is null || target is null)
        {
            return;
        }
        var boxTransform = box.Transform;
        var s = boxTransform.Right.X >= 0f ? 1f : -1f;
        box.Offset = new Vector2(offsetX.X + (target.Position.X - boxTransform.Position.X) * s, box.Offset.Y);
    }
}
