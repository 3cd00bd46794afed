using Engine.Rendering;

namespace Game.Ui.Helpers.Showcase;

/// <summary>
/// The layout, list and effect helpers on their own, to look at: "Helpers" shows the lists, the ticker,
/// the frame-time label and the stamina stop message over the framed background; "HelpersBattle" shows a
/// hero mid-attack with its frame effects, a beam aimed at it, a poison cloud and bats.
/// </summary>
public static class HelpersScene
{
    public const string Name = "Helpers";
    public const string BattleName = "HelpersBattle";

    public static void RegisterAll()
    {
        SceneLoader.Register(Name, HelpersSceneBuilder.Build);
        SceneLoader.Register(BattleName, HelpersBattleBuilder.Build);
    }

    /// <summary>The camera, the night forest framed for the screen, and a stage group that shrinks on narrow screens.</summary>
    internal static GameObject Backdrop()
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        var background = new GameObject("Background");
        background.SetActive(false);
        background.Transform.Position = new System.Numerics.Vector3(0f, -2f, 0f);
        var skeleton = background.AddComponent<Engine.Animation.SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/background";
        background.AddComponent<Engine.Animation.SkeletonRenderer>().SortingOrder = -10;
        var select = background.AddComponent<SelectBackground>();
        select.anim = skeleton;
        select.w_h = 1.5f;
        background.SetActive(true);
        var stage = new GameObject("Stage");
        stage.SetActive(false);
        stage.AddComponent<FixScaleScreen>();
        stage.SetActive(true);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            (LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.")).InitLanguage();
        }
        new GameObject(nameof(Effects.ShowFPS)).AddComponent<Effects.ShowFPS>();
        return stage;
    }
}
