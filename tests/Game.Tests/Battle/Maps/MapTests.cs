/*
 * Exercises the campaign map: how its ground and wind change a hero's speed, how calm and gusts
 * alternate, which ground a map id or a ground-arena scene gives, and how an enemy gate fades. The
 * narrow cases put one component into an EnemyArena; the others start a battle through PveGame or
 * HeadlessGame and advance it by frames or game seconds. Each test disposes the game it started
 * before the next one begins. The shared "Scenes" collection keeps xUnit from running these tests
 * in parallel with others of that collection, which matters because the running map is reached
 * through a static Instance.
 */
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Maps;
using Game.Battle.Modes;
using Game.Battle.Pickups;
using Game.Tests.Battle.Modes;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Maps;

[Collection("Scenes")]
public sealed class MapTests
{
    /// <summary>
    /// On wind ground a move with the sign of the wind doubles the speed and one against it halves
    /// it; no wind, or another ground, leaves it at 1.
    /// </summary>
    public static TheoryData<TypeGround, float, float, float> Speeds => new()
    {
        // ground, wind, the hero's move, the factor
        { TypeGround.Normal, 0.5f, 1f, 1f },
        { TypeGround.Ice, 0.5f, 1f, 1f },
        { TypeGround.Wind, 0f, 1f, 1f },
        { TypeGround.Wind, 0.5f, 1f, 2f },
        { TypeGround.Wind, 0.5f, -1f, 0.5f },
        { TypeGround.Wind, -0.5f, -1f, 2f },
        // A hero standing still counts as moving left.
        { TypeGround.Wind, -0.5f, 0f, 2f },
        { TypeGround.Wind, 0.5f, 0f, 0.5f },
    };

    [Theory, MemberData(nameof(Speeds))]
    public void TheWindDoublesOrHalvesAHerosSpeed(TypeGround ground, float wind, float move, float factor)
    {
        using var arena = new EnemyArena();
        var map = new GameObject("Map").AddComponent<ManagerMapPVE>();
        map.typeGround = ground;
        map.mapSpeed = wind;
        Assert.Equal(factor, map.getRatioSpeed(move));
    }

    [Fact]
    public void TheHerosStepOnTheWindMapIsScaledByTheWind()
    {
        // Map 0 is normal ground and serves as the unscaled step.
        var calm = StepRight(0);
        var windy = StepRight(3, out var factor);
        // Without this check a missing gust would give a factor of 1, and the comparison below
        // would pass without testing the wind.
        Assert.NotEqual(1f, factor);
        Assert.Equal(calm * factor, windy, 4);
    }

    private static float StepRight(int mapId) => StepRight(mapId, out _);

    private static float StepRight(int mapId, out float factor)
    {
        // Disposed on return, so the calm and the windy battle of one test never overlap.
        using var pve = new PveGame(map: mapId);
        var hero = pve.Mode.mController!;
        var map = (ManagerMapPVE)pve.Mode.managerMapBase!;
        if (map.typeGround == TypeGround.Wind)
        {
            // A gust now, rather than after the calm the map opens with.
            map.MoiTruongGio();
        }
        factor = map.getRatioSpeed(1f);
        hero.FlipPlayer(false);
        hero.MoveHorizontal(1f);
        var before = hero.Transform.Position.X;
        // Calling Move directly, instead of running a frame, limits the measured difference to
        // this one step of 0.1.
        hero.Move(0.1f);
        return hero.Transform.Position.X - before;
    }

    [Theory]
    [InlineData(0, TypeGround.Normal)]
    [InlineData(1, TypeGround.Normal)]
    [InlineData(2, TypeGround.Ice)]
    [InlineData(3, TypeGround.Wind)]
    public void EachMapTemplateHasItsGroundAndItsFightAreas(int mapId, TypeGround ground)
    {
        using var pve = new PveGame(map: mapId);
        var map = pve.Mode.managerMapBase!;
        Assert.Equal(ground, map.typeGround);
        // The mode holds its own copies of the ground and, below, of the ground line; both must
        // agree with the map.
        Assert.Equal(ground, pve.Mode.typeGround);
        Assert.Equal(MapTemplates.SpawnersPerMap, map.SpawnPoint.Count);
        // The sequence comparison also fixes the order: a spawner's index must equal its place in
        // the list.
        Assert.Equal(Enumerable.Range(0, MapTemplates.SpawnersPerMap), map.SpawnPoint.Select(s => s.indexSpawn));
        Assert.Equal(map.groundY, pve.Mode.groundY);
    }

    [Fact]
    public void TheWindBlowsInGustsAfterACalm()
    {
        using var pve = new PveGame(map: 3);
        var map = pve.Mode.managerMapBase!;
        Assert.Equal(0f, map.mapSpeed);
        pve.Game.RunUntil(() => map.mapSpeed != 0f, 250, "a gust after at most 4 s of calm");
        // The flag goes with a positive speed, which by the Speeds table helps a hero moving
        // right.
        Assert.Equal(map.isWindLeft ? 0.5f : -0.5f, map.mapSpeed);
        // The extra 0.1 s steps past the end of the gust and into the calm that follows.
        pve.RunSeconds(ManagerMapPVE.GustSeconds + 0.1f);
        Assert.Equal(0f, map.mapSpeed);
    }

    [Theory]
    [InlineData(GroundArena.NormalName, TypeGround.Normal)]
    [InlineData(GroundArena.IceName, TypeGround.Ice)]
    [InlineData(GroundArena.WindName, TypeGround.Wind)]
    public void EachGroundArenaFightsOnItsGroundAndOnlyTheWindBlows(string scene, TypeGround ground)
    {
        using var game = HeadlessGame.Start(frameDelta: PveGame.FrameDelta);
        // Scenes and resources must be registered before the load, and the resources need the host
        // of a game already started.
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(scene);
        game.RunFrames(1);
        var map = Assert.IsType<ManagerMapPVE>(ManagerMapBase.Instance);
        Assert.Equal(ground, map.typeGround);
        PlayerController? hero = null;
        // The pattern is false for null too, so the wait covers both a hero not yet spawned and
        // one still entering.
        game.RunUntil(() => (hero = ObjectLifetime.FindObjectOfType<PlayerController>()) is { isControl: true }, 200, "the hero's entrance to end");
        Assert.NotNull(hero);
        var blew = false;
        // Past the longest calm, so a wind ground has blown at least once.
        for (var i = 0; i < 260; i++)
        {
            game.RunFrames(1);
            // Accumulated over the frames, because a gust may be over again by the last one.
            blew |= map.mapSpeed != 0f;
        }
        Assert.Equal(ground == TypeGround.Wind, blew);
        // A map without a rain controller counts as one whose rain is off.
        Assert.Equal(ground == TypeGround.Wind, map.controlRain?.GameObject.ActiveSelf ?? false);
        // The hero's bot fights the wave on that ground.
        Assert.Contains(ObjectLifetime.FindObjectsOfType<EnemyController>(includeInactive: true), e => e.isDead || e.stat!.health!.Hp < e.stat.health.GetFinal(0f));
    }

    [Fact]
    public void AnEnemyGateFadesInWhileOnAndDissolvesWhenOff()
    {
        using var arena = new EnemyArena();
        var portal = new GameObject("Gate").AddComponent<PortalManager>();
        arena.Game.RunFrames(1);
        portal.SetupPortal(true);
        arena.RunSeconds(5f);
        // The level runs down towards 0 as the gate appears and back up to LevelHidden as it
        // dissolves.
        Assert.True(portal._level < 0.05f);
        portal.SetupPortal(false);
        arena.RunSeconds(12f);
        Assert.Equal(PortalManager.LevelHidden, portal._level, 0.01f);
        Assert.Equal(PortalManager.EdgesHidden, portal._edges, 0.01f);
    }
}
