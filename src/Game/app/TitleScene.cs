/*
 * Builds the title screen from a camera, a ground strip, a caption and a hero, each a GameObject
 * given its place and components. Build only sets them up; the hero's movement then comes from
 * TitleRunner's own Update.
 */
using Engine.Animation;
using Engine.Rendering;

namespace Game.App;

/// <summary>The first scene until the loading scene exists: the title and a hero running to and fro.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera2D>().Background = new Color(0.10f, 0.12f, 0.18f);

        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0f, -3.5f, 0f);
        var groundSprite = ground.AddComponent<SpriteRenderer>();
        // Half the height of 1 above -3.5 gives -3, the runner's Y, so move both together.
        groundSprite.Size = new Vector2(20f, 1f);
        groundSprite.Color = new Color(0.25f, 0.45f, 0.25f);

        var title = new GameObject("Title");
        title.Transform.Position = new Vector3(0f, 2.5f, 0f);
        var text = title.AddComponent<TextRenderer>();
        text.Text = "Action RPG";
        text.FontSize = 72f;
        text.Color = new Color(1f, 0.85f, 0.35f);

        var runner = new GameObject("Runner");
        runner.Transform.Position = new Vector3(0f, -3f, 0f); // the skeleton's origin is at its feet
        var animator = runner.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = "skeletons/humanoid";
        animator.AnimationName = "run";
        runner.AddComponent<SkeletonRenderer>();
        // Keeps the default speed 3 and range 5, so from X 0 an end is about 1.7 seconds away.
        runner.AddComponent<TitleRunner>();
    }
}
