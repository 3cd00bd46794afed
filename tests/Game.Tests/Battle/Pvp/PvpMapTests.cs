/*
 * Checks how the handed-over map number and rival id shape the arena, and where its fixed camera
 * stands. Hand writes the map and rival into DataSceneManager; it runs as the PvpGame set-up
 * action because the scene reads them while loading. The tests then compare the played map,
 * ground, background and traps, or project the fighters onto the screen to see that the HUD leaves
 * them visible.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Game.App;
using Game.Battle.Maps;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>One map number, the hand-off's, drives the arena: its ground, its background and its traps; bad numbers and ids are kept in range.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpMapTests
{
    private const float FighterHeight = 1.8f;
    private const float TopHudBottom = 150f;
    private const float BottomHudHeight = 150f;

    /// <summary>
    /// Map numbers are held to 0 through 3: 7 is played as 3 and -2 as 0, each with that map's
    /// ground, background and trap.
    /// </summary>
    public static TheoryData<int, int, TypeGround, string, string?> Maps => new()
    {
        // handed map, map played, ground, background, trap
        { 0, 0, TypeGround.Normal, "Bg1", null },
        { 1, 1, TypeGround.Normal, "Bg2", "Fruit" },
        { 2, 2, TypeGround.Normal, "Bg3", "Ice" },
        { 3, 3, TypeGround.Wind, "Bg4", null },
        { 7, 3, TypeGround.Wind, "Bg4", null },
        { -2, 0, TypeGround.Normal, "Bg1", null },
    };

    [Theory, MemberData(nameof(Maps))]
    public void TheHandedMapSetsGroundBackgroundAndTrapsFromTheTwelfthSecond(int handed, int played, TypeGround ground, string background, string? trap)
    {
        using var pvp = new PvpGame(_ => Hand(map: handed, rivalHero: 1));
        var mode = PvpGame.Mode;
        var map = ManagerMapPVP.Instance!;

        Assert.Equal((played, played, ground, ground), (ManagerPVPMode.mapId, map.mapId, map.typeGround, mode.typeGround));
        Assert.Equal(background, map.map!.Transform.Children.Single().GameObject.Name);
        Assert.Empty(Traps());
        // 13 s at 0.02 s a frame are 650 frames, just past the twelfth second, when the first trap
        // is due.
        pvp.Game.RunFrames((int)(13f / PvpGame.FrameDelta));
        Assert.Equal(trap is null ? 0 : 1, Traps().Count);
        // The spawner's template is compared by name, and a map without traps must have no
        // template at all.
        Assert.Equal(trap, ObjectLifetime.FindObjectOfType<ManagerPVPSpawnEnemy>()!.TrapOfMap is { } template ? TrapPath(template) : null);
    }

    /// <summary>
    /// Hero ids run from 0 to 5, so 9 becomes 5 and -3 becomes 0, while 4 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(9, 5)]
    [InlineData(-3, 0)]
    [InlineData(4, 4)]
    public void ARivalHeroIdOutsideTheHeroesIsClamped(int handed, int fought)
    {
        using var pvp = new PvpGame(_ => Hand(map: 0, rivalHero: handed));

        Assert.Equal(fought, PvpGame.Mode.eController!.id);
    }

    [Fact]
    public void TheFixedViewStandsBetweenTheGatesAndFollowsNobody()
    {
        using var pvp = new PvpGame();
        var camera = ManagerStateCamera.Instance!;
        var hero = PvpGame.Mode.mController!;
        var before = camera.Transform.Position;

        // The hero is put far to the left; a camera that followed it would leave X = 0 within the
        // 60 frames.
        hero.Transform.Position = hero.Transform.Position with { X = -7f };
        pvp.Game.RunFrames(60);

        Assert.Equal((-PvpArenaTemplate.GateX, PvpArenaTemplate.GateX), (camera.posLeftGate, camera.posRightGate));
        Assert.Equal(0f, camera.Transform.Position.X, 2);
        Assert.Equal(before.Y, camera.Transform.Position.Y, 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryMapsFixedViewFramesBothFightersAboveTheBottomControls(int map)
    {
        using var pvp = new PvpGame(_ => Hand(map, rivalHero: 1));
        pvp.Game.RunFrames(60);
        var camera = Camera2D.Main!;

        foreach (var fighter in new[] { PvpGame.Mode.mController!.Transform.Position, PvpGame.Mode.eController!.Transform.Position })
        {
            var feet = camera.WorldToScreen(new Vector2(fighter.X, fighter.Y));
            // The head is taken as a point 1.8 world units above the feet and projected on its
            // own, since the camera decides how tall that is on screen.
            var head = camera.WorldToScreen(new Vector2(fighter.X, fighter.Y + FighterHeight));
            Assert.InRange(feet.X, 0f, Camera2D.DesignWidth);
            // Below the health bars at the top, and the feet clear of the stick and skill buttons at the bottom.
            Assert.InRange(head.Y, TopHudBottom, feet.Y);
            // Screen Y grows downwards, so the head has the smaller value and the feet must stay
            // at least 150 above the bottom edge.
            Assert.InRange(feet.Y, head.Y, Camera2D.DesignHeight - BottomHudHeight);
        }
    }

    /// <summary>
    /// Only traps active in the scene count; inactive ones are left out.
    /// </summary>
    private static List<PvpTrap> Traps() => [.. ObjectLifetime.FindObjectsOfType<PvpTrap>().Where(t => t.GameObject.ActiveInHierarchy)];

    private static string TrapPath(Prefab template) => template.Name;

    private static void Hand(int map, int rivalHero)
    {
        // The profile is ensured first, then the fight's data and mode are set, all before the
        // scene loads.
        Game.Ui.MainMenu.MenuProfile.Ensure();
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVP(map, new DataPlayerInGamePlay { h = rivalHero, l = 3, n = "Rival" }, "Rival", isBuffed: false);
        ModeManager.currentModePlay = TypeMode.PVPMode;
    }
}
