/*
 * Checks that the chaos skill's spin depends on time and not on the number of frames, by running
 * the same second in 50 and then in 100 frames and comparing the summed turn.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Heroes.Mage;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

[Collection(SceneCollection.Name)]
public sealed class ChaosSpinTests
{
    [Fact]
    public void TheChaosBeamsTurnAsFarInASecondAtAnyFrameRate()
    {
        var at50 = TurnInOneSecond(0.02f);
        var at100 = TurnInOneSecond(0.01f);

        // The two turns may differ by 5 percent, so 90 degrees allows 4.5.
        Assert.Equal(at50, at100, 0.05f * at50);
        // Without this, beams that never turn would pass, as zero equals zero.
        Assert.True(at50 > 0f);
    }

    private static float TurnInOneSecond(float frame)
    {
        using var game = HeadlessGame.Start(frameDelta: frame);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        Engine.Scenes.SceneLoader.LoadScene(Game.Battle.Arena.TestArenaScene.Name);
        game.RunFrames(1);
        Game.App.HeroTemplates.Register(Resources.Registry);
        var owner = new GameObject("Owner").AddComponent<Game.Battle.Combat.PetController>();
        var chaos = SmartPool.Instance.Spawn(Resources.LoadPrefab(MageTemplates.ChaosPath)!, Vector3.Zero, Vector3.Zero).GetComponent<SkillChaos>()!;
        chaos.Init(owner);
        // Rounded because the float division may fall just under a whole number, and a bare cast
        // would then lose a frame.
        var frames = (int)MathF.Round(1f / frame);
        var total = 0f;
        var last = chaos.Transform.LocalEulerAngles.Z;
        for (var i = 0; i < frames; i++)
        {
            game.RunFrames(1);
            var now = chaos.Transform.LocalEulerAngles.Z;
            // Brings each step into 0 to 360, so passing the full circle counts rightly: from 350
            // to 10 gives -340, then 20. It holds for a positive turn of under 360 a frame; a step
            // back of 5 would count as 355.
            total += ((now - last) % 360f + 360f) % 360f;
            last = now;
        }
        return total;
    }
}
