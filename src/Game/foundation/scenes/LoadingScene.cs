/*
 * Builds the loading scene's objects: a camera, the Loading behaviour that runs the scene change,
 * and a bar whose fill LoadingBar stretches by Loading.Progress.
 */
using Engine.Rendering;

namespace Game.Foundation.Scenes;

/// <summary>The in-between scene of every scene change: a dark screen with a filling bar.</summary>
public static class LoadingScene
{
    public const string Name = nameof(NameScene.loadingScene);

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera2D>().Background = new Color(0.05f, 0.06f, 0.09f);

        var loader = new GameObject("Loading");
        var loading = loader.AddComponent<Loading>();

        var bar = new GameObject("LoadingBar");
        bar.Transform.Position = new Vector3(0f, -2.5f, 0f);
        var back = bar.AddComponent<SpriteRenderer>();
        back.Size = new Vector2(8.2f, 0.5f);
        back.Color = new Color(0.18f, 0.2f, 0.26f);

        var fillObject = new GameObject("Fill", bar.Transform);
        // Half of LoadingBar's default width of 8: with the left-end pivot, a full bar spans -4 to
        // 4 around its parent.
        fillObject.Transform.LocalPosition = new Vector3(-4f, 0f, 0f);
        var fill = fillObject.AddComponent<SpriteRenderer>();
        fill.Pivot = new Vector2(0f, 0.5f);
        // Starts empty; the height equals LoadingBar's default, so its updates change only the
        // width.
        fill.Size = new Vector2(0f, 0.3f);
        fill.Color = new Color(1f, 0.85f, 0.35f);
        fill.SortingOrder = 1;
        var filler = bar.AddComponent<LoadingBar>();
        filler.loading = loading;
        filler.fill = fill;
    }
}
