/*
 * Shoots a picture of the menu hero with the indicator over its head in a real window, for a
 * person to look at. The scene is built by hand and loaded before the frames run, and the test
 * asserts nothing about the image itself; it writes the path to the test output.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Scenes;
using Game.App;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class HeroObjectsWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheMenuHeroWithTheIndicatorOverItsHeadInTheWindow()
    {
        var path = WindowGame.Shoot(Open, 1280, 720, "hero-objects", 30, host =>
        {
            SceneLoader.Register("HeroObjects", _ =>
            {
                var camera = new GameObject("Main Camera");
                camera.AddComponent<Camera2D>().Background = new Color(0.17f, 0.21f, 0.3f);
                var hero = HeroObjects.InstanceHeroMainMenu(HeroTemplates.SwordHeroId)!;
                hero.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f; // no floor in this scene
                hero.Transform.Position = new Vector3(0f, -1.2f, 0f);
                // InstanceHeroMainMenu returns an inactive object, which would not be drawn.
                hero.SetActive(true);
                var indicator = HeroObjects.InstancePlayerIndicator()!;
                // The hero's shift of -1.2, the indicator's usual height of 2.2 and 0.4 of extra
                // room put it at 1.4.
                indicator.Transform.Position = new Vector3(0f, -1.2f + 2.2f + 0.4f, 0f);
            });
            SceneLoader.LoadScene("HeroObjects");
        });
        output.WriteLine(path);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Hero objects", HostOptions.FindContentRoot(), width, height);
}
