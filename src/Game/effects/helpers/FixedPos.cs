using System.Collections;
using Engine.Rendering;
using Engine.Routines;

namespace Game.Effects;

/// <summary>Puts a world object under a UI anchor, shortly after it starts (once the UI has been laid out).</summary>
public sealed class FixedPos : Behaviour
{
    public const float DelaySeconds = 0.2f;

    public Camera2D? cameraUI;
    public Camera2D? cameraMain;
    public Transform? posShowPlayerUI;

    protected override void Start() => StartRoutine(Place());

    private IEnumerator Place()
    {
        yield return new WaitForSeconds(DelaySeconds);
        if (cameraUI is null || cameraMain is null || posShowPlayerUI is null)
        {
            yield break;
        }
        var anchor = posShowPlayerUI.Position;
        var screen = cameraUI.WorldToScreen(new Vector2(anchor.X, anchor.Y));
        var world = cameraMain.ScreenToWorld(screen);
        Transform.Position = new Vector3(world.X, world.Y, Transform.Position.Z);
    }
}
