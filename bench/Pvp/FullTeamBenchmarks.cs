using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Scenes;
using Game;
using Game.Battle.Combat;
using Game.Battle.Modes.Pvp;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Bench.Pvp;

/// <summary>
/// A full-team battle's hero change: the next hero of the player's side placed from its record, on autoplay, and the
/// HUD refreshed with both rosters of five; the replaced hero goes back to its pool so every change starts alike.
/// </summary>
[MemoryDiagnoser]
public class FullTeamBenchmarks
{
    private const int TeamSize = 5;

    private HeadlessGame _game = null!;
    private ManagerFullTeamBattleMode _team = null!;
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f, contentRoot: HostOptions.FindContentRoot());
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        var mine = Enumerable.Range(0, TeamSize).Select(i => new DataPlayerInGamePlay { h = i % 6, l = 30, n = "Ally" + i }).ToList();
        var theirs = Enumerable.Range(0, TeamSize).Select(i => new DataPlayerInGamePlay { h = (i + 3) % 6, l = 30, n = "Rival" + i }).ToList();
        if (!AutoHandOff.TryHandOverTeams(mine, theirs))
        {
            throw new InvalidOperationException("The benchmark's teams were refused.");
        }
        SceneLoader.LoadScene(GameplayAutoScene.Name);
        _game.RunUntil(() => ObjectLifetime.FindObjectOfType<ManagerFullTeamBattleMode>() is { mController.isControl: true }, 3000, "the full team's fight");
        _team = ObjectLifetime.FindObjectOfType<ManagerFullTeamBattleMode>()!;
        // Warm-up: every hero of the player's side has been placed once.
        for (var i = 0; i < TeamSize; i++)
        {
            HeroChange();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public PlayerController HeroChange()
    {
        var old = _team.mController!;
        _next = (_next + 1) % TeamSize;
        _team.curSlotTeam1 = _next;
        var hero = _team.InsPlayer(_team.listDataTeam1[_next], isEnemy: false);
        _team.UpdateUI();
        SmartPool.Instance.Despawn(old.GameObject);
        return hero;
    }
}
