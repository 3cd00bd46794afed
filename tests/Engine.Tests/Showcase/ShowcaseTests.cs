/*
 * Runs the showcase scenes in two ways. The headless test checks the fighter's run, jump, landing
 * and first hit by numbers. The window tests take pictures and write their paths to the test
 * output, without judging the pictures themselves.
 */
using Engine.Effects;
using Engine.Physics;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Tests.Ui;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Engine.Tests.Showcase;

[Collection(SceneCollection.Name)]
public sealed class ShowcaseTests(ITestOutputHelper output)
{
    // Mid-attack: landed from the jump, and the first swing has just struck (a jump at 6 m/s is 1.22 s of air).
    private const int MidAttackFrame = (int)((ShowcaseFighter.RunSeconds + 1.25f + 0.38f) * 60f);

    [Fact]
    public void TheFighterRunsJumpsLandsAndHitsWithSparks()
    {
        using var game = HeadlessGame.StartScene(BattleShowcaseScene.Name, _ => BattleShowcaseScene.Build());
        var hero = GameObject.Find("Hero")!;
        var fighter = hero.GetComponent<ShowcaseFighter>()!;
        var startX = hero.Transform.Position.X;
        // 0.8 s at 60 frames a second is 48 frames; ten more put the check about 0.17 s into the
        // jump, while the body still rises.
        game.RunFrames((int)(ShowcaseFighter.RunSeconds * 60f) + 10);
        // At 3 units a second, 58 frames cover about 2.9 units, so 1.5 leaves a wide margin.
        Assert.True(hero.Transform.Position.X > startX + 1.5f, "the fighter should have run right");
        Assert.True(hero.GetComponent<Rigidbody2D>()!.Velocity.Y > 0f, "the fighter should be rising in the jump");
        game.RunUntil(() => fighter.Hits > 0, 180, "the first hit");
        Assert.True(hero.GetComponentInChildren<ParticleEmitter>()!.ParticleCount > 0);
        // About 1.22 s in the air puts the landing near 0.8 + 1.22 = 2.02 s, inside the range of
        // 1.8 to 2.3.
        Assert.InRange(fighter.AttackStartedAt, ShowcaseFighter.RunSeconds + 1f, ShowcaseFighter.RunSeconds + 1.5f);
        Assert.Equal(-3f, hero.Transform.Position.Y, 1); // feet on the ground's top, not through it
    }

    [WindowFact]
    public void BattleLayersInTheWindowMidAttack()
    {
        var path = WindowGame.Shoot(Open, 1280, 720, "battle-mid-attack", MidAttackFrame, _ =>
        {
            // Registered first, since loading an unknown name just logs an error and changes
            // nothing.
            BattleShowcaseScene.Register();
            SceneLoader.LoadScene(BattleShowcaseScene.Name);
        });
        output.WriteLine(path);
    }

    [WindowFact]
    public void WidgetGalleryInTheWindowAtTwoSizes()
    {
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
        {
            var path = WindowGame.Shoot(Open, width, height, "widget-gallery", 30, _ =>
            {
                WidgetGalleryScene.Register();
                SceneLoader.LoadScene(WidgetGalleryScene.Name);
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) =>
        RaylibPlatform.Open("Showcase", Engine.Hosting.HostOptions.FindContentRoot(), width, height);
}
