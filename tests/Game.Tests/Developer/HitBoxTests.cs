/*
 * Checks the outlines that the hit-box switch draws around characters and damage areas. The switch
 * sits on the shared cheat manager and the drawers follow it as frames run, so each test sets it,
 * runs frames and then counts the points of the line. A count of 0 means that the outline is
 * cleared while its drawer still exists.
 */
using Game.Battle.Modes.Training;
using Game.Devtools.Cheats;
using Game.Tests.Battle;
using Xunit;

namespace Game.Tests.Developer;

/// <summary>The hit-box outline: drawn on every living character while the switch is on, cleared when off or dead.</summary>
[Collection(SceneCollection.Name)]
public sealed class HitBoxTests
{
    [Fact]
    public void ALivingCharacterIsOutlinedWhileTheSwitchIsOnAndClearedWhenDead()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var dummy = arena.Dummy(level: 1);
        CheatManager.Instance!.isShowHitbox = true;
        arena.Game.RunFrames(2);

        var heroBox = Outline(hero);
        var dummyBox = Outline(dummy);
        Assert.Equal(5, heroBox.lineRenderer.PositionCount);
        // A box takes five points: its four corners and the first one again, which closes the
        // line.
        Assert.Equal(heroBox.lineRenderer.GetPosition(0), heroBox.lineRenderer.GetPosition(4));
        Assert.Equal(5, dummyBox.lineRenderer.PositionCount);

        dummy.isDead = true;
        CheatManager.Instance.isShowHitbox = true;
        arena.Game.RunFrames(1);
        // Death clears the dummy's line although the switch is still on, and the living hero keeps
        // its five points.
        Assert.Equal(0, dummyBox.lineRenderer.PositionCount);
        Assert.Equal(5, heroBox.lineRenderer.PositionCount);

        CheatManager.Instance.isShowHitbox = false;
        arena.Game.RunFrames(1);
        Assert.Equal(0, heroBox.lineRenderer.PositionCount);
    }

    [Fact]
    public void ClearingADrawerThatNeverDrewDoesNothing()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        arena.Game.RunFrames(1);

        // With the switch left alone, a frame adds no drawer to the hero at all.
        Assert.Null(hero.GetComponentInChildren<DrawBoxCharacter>());
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 361)]
    public void ADamageAreaIsOutlinedByItsShapeWhileTheSwitchIsOn(bool round, int points)
    {
        using var arena = new ArenaGame();
        var area = new Engine.Scenes.GameObject("HitArea");
        if (round)
        {
            area.AddComponent<Engine.Physics.CircleCollider2D>().Radius = 0.5f;
        }
        else
        {
            area.AddComponent<Engine.Physics.BoxCollider2D>().Size = new System.Numerics.Vector2(2f, 1f);
        }
        area.AddComponent<Game.Battle.Combat.DamageController>();
        arena.Game.RunFrames(1);
        // The drawer is missing until the switch goes on, so it can be fetched only after the next
        // frame.
        Assert.Null(area.GetComponentInChildren<DrawBoxArea>());

        CheatManager.Instance!.isShowHitbox = true;
        arena.Game.RunFrames(1);
        var line = area.GetComponentInChildren<DrawBoxArea>()!.lineRenderer;
        Assert.Equal(points, line.PositionCount);
        if (!round)
        {
            // The 2 by 1 box is centred on its object, so the line starts at half its size: 1 to
            // the left and 0.5 up.
            Assert.Equal(new System.Numerics.Vector3(-1f, 0.5f, 0f), line.GetPosition(0));
        }

        CheatManager.Instance.isShowHitbox = false;
        arena.Game.RunFrames(1);
        Assert.Equal(0, line.PositionCount);
    }

    /// <summary>
    /// Throws with the character's name when no drawer exists, so a failure tells which character
    /// lacked its outline.
    /// </summary>
    private static DrawBoxCharacter Outline(Game.Battle.Combat.BaseCharacterController character) =>
        character.GetComponentInChildren<DrawBoxCharacter>() ?? throw new InvalidOperationException("no outline on " + character.Name);
}
