/*
 * Moves a rhino sideways each frame and returns it to the pool once it has passed its owner by the
 * set distance. Enabling draws the speed, and SetController must follow the spawn, since without
 * an owner the rhino runs on with no distance check.
 */
using Engine.Timing;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Hammer;

/// <summary>A charging rhino: it runs along its owner's facing and is gone once it is far enough past its owner.</summary>
public sealed class RhinoMovement : Behaviour
{
    public float speed;
    public PlayerController? controller;
    public int xFlip = 1;
    public StatsRhino? statsRhino;

    public void SetController(PlayerController hero)
    {
        controller = hero ?? throw new ArgumentNullException(nameof(hero));
        // The direction is fixed here, so a hero who turns later does not turn the rhino.
        xFlip = hero.flipChar ? -1 : 1;
    }

    protected override void OnEnable()
    {
        statsRhino = StatsRhino.Current;
        // Speed is drawn at random on each read, so it is kept for the whole run.
        speed = statsRhino.Speed;
    }

    /// <summary>
    /// Undoes the size and mirroring that Rhinos applied, so the pooled object starts its next use
    /// plain.
    /// </summary>
    protected override void OnDisable() => Transform.LocalScale = Vector3.One;

    protected override void Update()
    {
        var at = Transform.Position;
        Transform.Position = at with { X = at.X + (xFlip * speed * Time.DeltaTime) };
        if (controller is null || statsRhino is null)
        {
            return;
        }
        var x = Transform.Position.X;
        var ownerX = controller.Transform.Position.X;
        // Measured from where the owner is now: with a distance of 14 and the owner at x 5, a
        // rhino running right goes beyond 19.
        var past = xFlip > 0 ? x > ownerX + statsRhino.distanceInvisible : x < ownerX - statsRhino.distanceInvisible;
        if (past)
        {
            SmartPool.Instance.Despawn(GameObject);
        }
    }
}
