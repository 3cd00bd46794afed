namespace Game.Battle.Modes.Trick;

/// <summary>The background layers: each slides against the followed object's x by its own factor, only when that moved.</summary>
public sealed class ParallaxTrickMode : Behaviour
{
    public sealed record ParallaxData(Transform obj, float speed);

    public List<ParallaxData> parallaxData = [];
    public Transform? target;
    public Vector3 lastPos;

    protected override void Start()
    {
        // The camera is followed unless another target was set.
        target ??= ManagerStateCamera.Instance?.Transform;
        if (target is not null)
        {
            lastPos = target.LocalPosition;
        }
    }

    protected override void LateUpdate() => Follow();

    public void Follow()
    {
        if (target is null)
        {
            return;
        }
        var now = target.LocalPosition;
        if (Vector3.DistanceSquared(lastPos, now) < 1e-10f)
        {
            return;
        }
        foreach (var layer in parallaxData)
        {
            layer.obj.LocalPosition = new Vector3(-(now.X * layer.speed), layer.obj.LocalPosition.Y, layer.obj.LocalPosition.Z);
        }
        lastPos = now;
    }
}
