using Engine.Cameras;
using Engine.Scenes;
using Game.Battle.Actions;
using Xunit;

namespace Game.Tests.Battle.Actions;

[Collection(SceneCollection.Name)]
public sealed class CameraFollowAnimTests
{
    public static TheoryData<bool, bool, bool, bool> Lists => new()
    {   // dash in the start list, in the end list; camera on the point while it plays, back on the hero once it is cut short
        { true, true, true, true },
        { true, false, true, false },
        { false, true, false, true },
        { false, false, false, true },
    };

    [Theory, MemberData(nameof(Lists))]
    public void TheCameraLooksAtTheAnimatedPointOnlyBetweenAListedStartAndAListedEnd(bool inStart, bool inEnd, bool onPoint, bool backOnHero)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var follow = hero.GameObject.AddComponent<CameraFolowAnimPlayer>();
        follow.animStart = inStart ? ["dash"] : [];
        follow.animEnd = inEnd ? ["dash"] : [];
        arena.Game.RunFrames(2);
        var camera = ObjectLifetime.FindObjectOfType<CameraFollow2D>()!;
        Assert.Same(hero.Transform, Assert.Single(camera.Targets).Transform);

        Assert.NotNull(hero.transformPosAnim);
        hero.SpineController.Dash();
        arena.Game.RunFrames(1);
        // On the animated point itself, so the camera keeps up with it as the animation carries it.
        Assert.Equal(onPoint, ReferenceEquals(hero.transformPosAnim, Assert.Single(camera.Targets).Transform));
        // Another move on the dash's track cuts it short.
        hero.SpineController.SetAnimation(3, "show", false, 1f);
        arena.Game.RunFrames(1);
        Assert.Equal(backOnHero, ReferenceEquals(hero.Transform, Assert.Single(camera.Targets).Transform));
    }
}
