/*
 * Registers three named scenes that put the ads panels on show without a walk through the game.
 * SceneLoader calls the matching build method, which makes a camera or the test arena, runs
 * Prepare, and then opens its panel or starts a watcher. Prepare has to come before a panel is
 * opened, since it supplies the language, the panel stack and the player data.
 */
using System.Collections;
using Engine.Routines;
using Game.Services;
using Game.Services.Ads;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Ads;

/// <summary>
/// "StandInAd": the test arena's battle with the ads network started and a rewarded video asked for over it.
/// "VideoReward": the day's video panel as the home's video button opens it. "Rating": the rating panel at three stars.
/// </summary>
public static class AdsScenes
{
    public const string StandInAd = "StandInAd";
    public const string VideoReward = "VideoReward";
    public const string Rating = "Rating";

    public static void RegisterAll()
    {
        SceneLoader.Register(StandInAd, BuildStandInAd);
        SceneLoader.Register(VideoReward, BuildVideoReward);
        SceneLoader.Register(Rating, BuildRating);
    }

    private static void BuildRating(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>();
        Prepare();
        var rating = QKPanel.Get<Ui.Rating.QKPRating>();
        rating.InitAndOpen();
        // The star index counts from zero, so 2 picks the third star.
        rating.ChooseStar(2);
    }

    private static void BuildStandInAd(Scene scene)
    {
        Battle.Arena.TestArenaScene.Build(scene);
        Prepare();
        new GameObject("Viewer").AddComponent<Viewer>();
    }

    private static void BuildVideoReward(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>();
        Prepare();
        AdvertisementManager.Instance.LoadAds();
        Framework.Goto.FeaturePanels.Open(Framework.Goto.WatchAdsFeature.Panel, isKeepParent: true);
    }

    /// <summary>
    /// Fills in just what is missing, so a language already chosen, a QKPanel already in the scene
    /// or a player already loaded is kept. The manager is reached through the QKPanel, which is why
    /// that is found or made first.
    /// </summary>
    private static void Prepare()
    {
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            (LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.")).InitLanguage();
        }
        var manager = (ObjectLifetime.FindObjectOfType<QKPanel>() ?? new GameObject(nameof(QKPanel)).AddComponent<QKPanel>()).Game;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
    }

    private sealed class Viewer : Behaviour
    {
        protected override void Start() => StartRoutine(Watch());

        private static IEnumerator Watch()
        {
            AdvertisementManager.Instance.LoadAds();
            // Loading takes time, so the routine waits for a video before asking for one; the null
            // leaves out the reward callback.
            yield return new WaitUntil(() => AdsManager.HaveAds);
            AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, StandInAd, null);
        }
    }
}
