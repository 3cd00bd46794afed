/*
 * Draws the fifteen stage buttons of the first map in a real window and writes the path of the
 * picture to the test output. The start callback registers the resources and the registry template
 * before it loads the scene, because Build takes the registry from there. Build then makes some
 * progress and lays out the buttons from it.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Campaign;
using Game.Campaign.Buttons;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Campaign;

[Collection(SceneCollection.Name)]
public sealed class StageButtonsWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheFirstMapsButtonsInTheWindow()
    {
        var path = WindowGame.Shoot(Open, 1280, 720, "campaign-stage-buttons", 20, host =>
        {
            GameResources.RegisterAll(host.Resources);
            MapLevelManager.RegisterTemplate(host.Resources);
            SceneLoader.Register("StageButtons", Build);
            SceneLoader.LoadScene("StageButtons");
        });
        output.WriteLine(path);
    }

    // Map 0 with stages 1 to 6 won on Normal (the fifth with two stars) and stage 1 won on Hard.
    private static void Build(Scene scene)
    {
        var registry = MapLevelManager.Instance!;
        var progress = new List<MapDataLevel>();
        // The registry and the profile are given the same list, so wins recorded below show up in
        // both.
        registry.BindProgress(progress);
        GameManager.Current.dataPlayerCreated = new DataCreatePlayer { listDataMap = progress };
        for (var s = 0; s < 6; s++)
        {
            registry.DoneLevelStateGame(TypeLevelMap.Normal, 0, s, s == 4 ? 2 : 3, 90, 90, 100, 10);
        }
        registry.DoneLevelStateGame(TypeLevelMap.Hard, 0, 0, 1, 90, 90, 100, 10);
        // The progress marker is worked out from the recorded wins, so this comes after them.
        registry.SetMapProcess();
        var canvas = new GameObject("Canvas").AddComponent<UiCanvas>();
        canvas.Root.AddPanel("Backdrop", Anchor.Stretch, color: new Color(0.12f, 0.16f, 0.14f));
        for (var s = 0; s < 15; s++)
        {
            // Five columns 230 apart and three rows 220 apart: stage 7 is column 2, row 1 and sits
            // at (0, 20).
            var view = LevelMapSelectBuilder.Build(canvas.Root, "Stage" + s, new Vector2(-460 + s % 5 * 230, -200 + s / 5 * 220));
            var design = registry.GetDataStageRaw(0, s);
            var difficulty = s == 0 ? TypeLevelMap.Hard : TypeLevelMap.Normal;
            view.lbBoss.Visible = design.isBoss;
            var button = new LevelMapSelect(view, registry) { isLastMap = s % 5 == 4 };
            // Stars are read at the difficulty shown, which is Hard for stage 0, while the lock is
            // asked for on Normal for every button.
            button.UpdateInfo(difficulty, 0, s, registry.GetMapStar(0, s, difficulty), registry.IsUnlocked(TypeLevelMap.Normal, 0, s), design.isBoss, design.isSpecial);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Stage buttons", HostOptions.FindContentRoot(), width, height);
}
