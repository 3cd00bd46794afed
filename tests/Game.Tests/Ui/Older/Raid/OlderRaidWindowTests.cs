/*
 * Takes one picture of the raid window for each of two rebirth levels and writes the picture's
 * path to the test output. The setup callback registers scenes and resources, selects English,
 * loads the raid scene and adds a Reborn object that changes the hero while the game runs. Nothing
 * is asserted about the look; the pictures are there to be viewed.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Ui.Older.Raid;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Older.Raid;

/// <summary>The older raid window as a player sees it: the hero dressed on its card beside the stage rows.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderRaidWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheRaidWindowInTheWindow()
    {
        foreach (var rebirth in new[] { 0, 2 })
        {
            var path = WindowGame.Shoot(Open, 1280, 720, "RaidInfoWindow-rebirth" + rebirth.ToString(CultureInfo.InvariantCulture), 200, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                LanguageManager.SetLanguageSelected();
                SceneLoader.LoadScene(OlderRaidScenes.Name);
                var reborn = new GameObject("Reborn");
                // Kept across scene changes, so that a load finishing later does not destroy it
                // before its thirtieth frame.
                ObjectLifetime.DontDestroyOnLoad(reborn);
                reborn.AddComponent<Reborn>().level = rebirth;
            });
            output.WriteLine(path);
        }
    }

    // Once the window is open, gives the hero its rebirth level and refreshes the card.
    private sealed class Reborn : Behaviour
    {
        public int level;
        private int _frame;

        protected override void Update()
        {
            // The counter is raised before the other conditions are tried, so it advances every
            // frame. The change happens on frame 30 only: if the window or the hero is missing
            // then, there is no second try.
            if (++_frame != 30 || ObjectLifetime.FindObjectOfType<ControlUIRaidInfo>() is not { } window || GameManager.Current.currentDataPlayer is not { } hero)
            {
                return;
            }
            hero.rebirthLevel = level;
            window.Init();
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Raid", HostOptions.FindContentRoot(), width, height);
}
