using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Tests.Battle.Modes;
using Game.Tests.Battle.Modes.Trial;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Maps;

[Collection(SceneCollection.Name)]
public sealed class HeroInViewTests
{
    public enum Field
    {
        FirstStage,
        HeroTrial,
        TutorialBattle,
    }

    // How much of the hero's body must show inside the view's edge, in world units.
    private const float Seen = 0.4f;

    /// <summary>
    /// The hero holds the right key through the battle, past the gates of the running wave and on to the next:
    /// the view moves with it, so the hero is never out of sight, and never shows what lies past the map's end.
    /// </summary>
    [Theory]
    [InlineData(Field.FirstStage)]
    [InlineData(Field.HeroTrial)]
    [InlineData(Field.TutorialBattle)]
    public void AHeroWalkingRightStaysInViewPastTheGatesToTheMapsEnd(Field field)
    {
        using var battle = Start(field, out var game, out var mode);
        var hero = mode.mController!;
        var camera = ManagerStateCamera.Instance!;
        var view = Camera2D.Main!;
        var wall = GameObject.Find("BlockRight")!.Transform.Position.X;
        var pastGate = false;
        var lastX = float.NegativeInfinity;
        var still = 0;
        game.Host.InputState.SetKey(Key.D, true);
        game.RunUntil(() =>
        {
            hero.stat!.health!.Add(hero.stat.health.GetFinal(0f));
            var x = hero.Transform.Position.X;
            var seen = view.ViewBounds;
            Assert.True(x >= seen.X + Seen && x <= seen.XMax - Seen, $"the hero at {x} is inside the view {seen.X}..{seen.XMax}");
            Assert.True(seen.XMax <= wall + 0.5f + 1e-3f, $"the view {seen.XMax} shows past the map's end {wall}");
            pastGate |= mode.listEnemies.Count > 0 && x > camera.posRightGate;
            StrikeDown(mode, hero);
            still = x - lastX < 1e-3f ? still + 1 : 0;
            lastX = x;
            return mode.isFinishGame || still > 50;
        }, 50 * 120, "the hero to stop at the map's end");
        game.Host.InputState.SetKey(Key.D, false);
        Assert.True(pastGate, "the hero stepped past a running wave's gate");
    }

    private static IDisposable Start(Field field, out HeadlessGame game, out ManagerModeBase mode)
    {
        switch (field)
        {
            case Field.FirstStage:
                var stage = new PveGame();
                (game, mode) = (stage.Game, stage.Mode);
                return stage;
            default:
                var trial = new TrialGame(tutorial: field == Field.TutorialBattle);
                (game, mode) = (trial.Game, trial.Mode);
                return trial;
        }
    }

    private static void StrikeDown(ManagerModeBase mode, PlayerController hero)
    {
        foreach (var enemy in mode.listEnemies.ToList())
        {
            if (enemy.CanHurt && !enemy.isDead)
            {
                var hit = hero.GetDamage(0f).Clone();
                hit.damage = 1e7f;
                hit.canHurt = true;
                hit.isFall = false;
                enemy.takeDamage!.Execute(hit);
            }
        }
    }
}
