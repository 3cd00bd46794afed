using Engine.Input;
using Engine.Rendering;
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

    // Design pixels of the hero's body that must show inside the view's edge, in world units.
    private const float Seen = 0.4f;

    /// <summary>
    /// The hero holds the right key through every wave: in each it walks to the fight area's right end and stays
    /// there, in view, until the wave is struck down; then on to the next area, in view all the way.
    /// </summary>
    [Theory]
    [InlineData(Field.FirstStage)]
    [InlineData(Field.HeroTrial)]
    [InlineData(Field.TutorialBattle)]
    public void AHeroWalkingRightStaysInViewToTheEndOfEveryFightArea(Field field)
    {
        using var battle = Start(field, out var game, out var mode);
        var hero = mode.mController!;
        var camera = ManagerStateCamera.Instance!;
        var view = Camera2D.Main!;
        var endsReached = 0;
        var atEnd = false;
        game.Host.InputState.SetKey(Key.D, true);
        game.RunUntil(() =>
        {
            hero.stat!.health!.Add(hero.stat.health.GetFinal(0f));
            var x = hero.Transform.Position.X;
            var seen = view.ViewBounds;
            Assert.True(x >= seen.X + Seen && x <= seen.XMax - Seen, $"the hero at {x} is inside the view {seen.X}..{seen.XMax}");
            var (_, high) = camera.HeroRange;
            Assert.True(x <= high + 1e-3f, $"the hero at {x} passed the fight area's end {high}");
            var wave = mode.listEnemies.Exists(e => e.CanHurt && !e.isDead);
            // A wave is struck down only once the hero has stood at the area's end.
            if (wave && x >= high - 0.05f && view.ViewBounds.XMax >= high)
            {
                atEnd = true;
                StrikeDown(mode, hero);
            }
            if (!wave && atEnd)
            {
                endsReached++;
                atEnd = false;
            }
            return mode.isFinishGame || endsReached >= 2;
        }, 6000, "the hero to fight two areas through");
        game.Host.InputState.SetKey(Key.D, false);
        Assert.True(endsReached >= 1, "the hero reached a fight area's end");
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
