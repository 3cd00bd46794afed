/*
 * Builds the overlay component under the owner and its skeleton under the object named Main
 * Camera, so the picture moves with the camera.
 */
using Engine.Animation;

namespace Game.Ui.Hud.TeamBattle;

/// <summary>Makes the ready-and-fight overlay: its skeleton rides on the battle camera, in the middle of the view.</summary>
public static class ControlUIReadyFightBuilder
{
    public const int SortingOrder = 95;

    public static ControlUIReadyFight Build(Transform owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var overlay = new GameObject(nameof(ControlUIReadyFight), owner).AddComponent<ControlUIReadyFight>();
        // With no such camera the overlay keeps a null skeleton, and PlayReadyFight finishes by
        // its 1.6-second delay instead.
        if (GameObject.Find("Main Camera") is { } camera)
        {
            var go = new GameObject("ReadyFightSkeleton", camera.Transform);
            go.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
            var anim = go.AddComponent<SkeletonAnimator>();
            anim.SkeletonPath = ControlUIReadyFight.SkeletonPath;
            anim.Loop = false;
            go.AddComponent<SkeletonRenderer>().SortingOrder = SortingOrder;
            // Stays hidden until PlayReadyFight activates it.
            go.SetActive(false);
            overlay.skeletonAnimation = anim;
        }
        return overlay;
    }
}
