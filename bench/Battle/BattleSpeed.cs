using System.Diagnostics;
using System.Globalization;
using Engine.Hosting;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Maps;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using Game.Tests.Battle;
using Game.Tutorial.Feature;

namespace Bench.Battle;

/// <summary>
/// The battle's speed as a headless run sees it: first stage 1-1 won in a bare host from a cold start (nothing of
/// the battle compiled yet) and again once warmed; then, per crowd, a fixed seed's fight for 30 s of game time (the
/// hero kept alive, the crowd falling) as times real time; then the fixed crowd's step (everyone kept standing) once
/// warmed, as the median of rounds, with what a step allocates. <c>--stage</c> plays stage 1-1 alone as a player's
/// first fight: reached along the player's road (StageRoad) in a fresh process, then along it again
/// in fresh hosts. The bench runs it under the JIT, <c>BattleSpeedNative</c> compiled ahead of time; each is one
/// process, so the JIT's figures include its warm-up.
/// </summary>
public static partial class BattleSpeed
{
    public const int Seed = 1;
    private const float GameSeconds = 30f;
    private const int WarmUpPasses = 4;
    private const int WarmUpFramesPerPass = 500;
    private const int Rounds = 25;
    private const int StepsPerRound = 100;
    private static readonly int[] _crowds = [10, 30, 60];

    public static int Run(string program, string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (args is ["--crowd", var crowd, "--seconds", var seconds])
        {
            return HoldCrowd(program, int.Parse(crowd, CultureInfo.InvariantCulture), double.Parse(seconds, CultureInfo.InvariantCulture));
        }
        if (args is ["--stage"])
        {
            var played = false;
            PlayStageOneOneAlongTheRoad(program, ref played);
            if (!played)
            {
                PlayStageOneOne(program);
            }
            return 0;
        }
        if (args is ["--stage", "--bare"])
        {
            PlayStageOneOne(program);
            return 0;
        }
        if (args.Length > 0)
        {
            Console.Error.WriteLine("Takes nothing, --stage for stage 1-1 alone along the player's road (--stage --bare: in a bare host), or --crowd N --seconds S to step a fixed crowd that long (for a profiler).");
            return 2;
        }
        Console.WriteLine($"{program}: seed {Seed}, frames of {CrowdFight.FrameDelta} s, medians of {Rounds} rounds of {StepsPerRound} steps");
        // First, while nothing of the battle is compiled yet: a player's first fight.
        PlayStageOneOne(program);
        foreach (var enemies in _crowds)
        {
            PlayFight(program, enemies);
        }
        foreach (var enemies in _crowds)
        {
            TimeFixedCrowd(program, enemies);
        }
        return 0;
    }

    private static void PlayStageOneOne(string program)
    {
        var (cold, gameSeconds) = WinStageOneOne();
        var warm = 0.0;
        for (var i = 0; i < 4; i++)
        {
            warm = WinStageOneOne().Speed;
        }
        Console.WriteLine(Say($"{program}: stage 1-1 ({gameSeconds:F0} s of game time) won headless at {cold:F0}x real time from a cold start, {warm:F0}x on the fifth run ({warm / cold:F1}x)"));
    }

    // The first fight as a player meets it, in a program that has the player's road to it (the bench; not the native one).
    static partial void PlayStageOneOneAlongTheRoad(string program, ref bool played);

    private static void PlayFight(string program, int enemies)
    {
        using var host = StartHost(out var folder);
        try
        {
            var fight = new CrowdFight(host, enemies);
            var frames = (int)MathF.Round(GameSeconds / CrowdFight.FrameDelta);
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < frames; i++)
            {
                fight.KeepHeroStanding();
                fight.Step();
            }
            var seconds = clock.Elapsed.TotalSeconds;
            var left = fight.Enemies.Count(e => !e.isDead);
            Console.WriteLine(Say($"{program}: {enemies,2} enemies, {GameSeconds:F0} s of game time in {seconds:F2} s: {GameSeconds / seconds:F0}x real time ({left} still up at the end)"));
        }
        finally
        {
            Close(host, folder);
        }
    }

    private static void TimeFixedCrowd(string program, int enemies)
    {
        using var host = StartHost(out var folder);
        try
        {
            var fight = new CrowdFight(host, enemies, level: 20);
            // Passes with pauses between: the runtime promotes code after a pause in new compiling.
            for (var pass = 0; pass < WarmUpPasses; pass++)
            {
                for (var i = 0; i < WarmUpFramesPerPass; i++)
                {
                    FixedStep(fight);
                }
                Thread.Sleep(400);
            }
            var rounds = new double[Rounds];
            var clock = new Stopwatch();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            for (var r = 0; r < Rounds; r++)
            {
                clock.Restart();
                for (var i = 0; i < StepsPerRound; i++)
                {
                    FixedStep(fight);
                }
                rounds[r] = clock.Elapsed.TotalMicroseconds / StepsPerRound;
            }
            var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)(Rounds * StepsPerRound);
            Array.Sort(rounds);
            var up = fight.Enemies.Count(e => !e.isDead);
            if (fight.Hero.isDead || up != enemies)
            {
                throw new InvalidOperationException($"The fixed crowd of {enemies} did not hold: {up} up, the hero {(fight.Hero.isDead ? "down" : "up")}.");
            }
            Console.WriteLine(Say($"{program}: fixed crowd of {enemies,2}, warmed: step median {rounds[Rounds / 2]:F0} us (min {rounds[0]:F0}, max {rounds[^1]:F0}), {allocated:F0} B a step"));
        }
        finally
        {
            Close(host, folder);
        }
    }

    /// <summary>Steps a fixed crowd for a while of real time, for a profiler to sample.</summary>
    private static int HoldCrowd(string program, int enemies, double seconds)
    {
        using var host = StartHost(out var folder);
        try
        {
            var fight = new CrowdFight(host, enemies, level: 20);
            var clock = Stopwatch.StartNew();
            var steps = 0;
            // The clock read in batches: read at every step it shows in the profile it is run for.
            while (clock.Elapsed.TotalSeconds < seconds)
            {
                for (var i = 0; i < 50; i++)
                {
                    FixedStep(fight);
                }
                steps += 50;
            }
            Console.WriteLine(Say($"{program}: fixed crowd of {enemies}, {steps} steps in {clock.Elapsed.TotalSeconds:F1} s: {clock.Elapsed.TotalMicroseconds / steps:F0} us a step"));
            return 0;
        }
        finally
        {
            Close(host, folder);
        }
    }

    private static void FixedStep(CrowdFight fight)
    {
        fight.KeepStanding();
        fight.Step();
    }

    /// <summary>Stage 1-1 from the scene's start to the victory: the hero walks into each fight area and strikes every enemy down.</summary>
    private static (double Speed, double GameSeconds) WinStageOneOne()
    {
        using var host = StartHost(out var folder);
        try
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            GameManager.Instance!.LoadPlayerCreated();
            // Its lesson waits for taps that a headless run never gives: the stage is played as one who has had it.
            GamePrefs.Store.SetInt(TutorialController.KeyOf(BattleTutorials.WinGameName), UtilityGame.TRUE);
            var handOff = DataSceneManager.Instance;
            handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 0), false, 1f, 1f, 0f);
            handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
            var clock = Stopwatch.StartNew();
            SceneLoader.LoadScene(GameplayPVEScene.Name);
            host.RunFrame();
            var frames = 1 + WinTheStage(host);
            var gameSeconds = frames * CrowdFight.FrameDelta;
            return (gameSeconds / clock.Elapsed.TotalSeconds, gameSeconds);
        }
        finally
        {
            Close(host, folder);
        }
    }

    /// <summary>From the battle scene's start to the victory: the hero walks into each fight area and strikes every enemy down; the frames run.</summary>
    private static int WinTheStage(GameHost host)
    {
        var mode = ObjectLifetime.FindObjectOfType<ManagerPVEMode>()!;
        var hero = mode.mController!;
        var frames = 0;
        while (!mode.canBackToMenu)
        {
            if (frames++ > 30000)
            {
                throw new InvalidOperationException("Stage 1-1 was not won in 30,000 frames.");
            }
            StrikeOn(mode, hero);
            host.RunFrame();
        }
        return frames;
    }

    /// <summary>One frame's push through a stage: the hero steps into the next fight area once the last is cleared and strikes every enemy down.</summary>
    internal static void StrikeOn(ManagerPVEMode mode, PlayerController hero)
    {
        var map = mode.managerMapBase!;
        if (ManagerMapBase.numEnemy == 0 && map.indexState < mode.lengthSpawnPoint && !map.SpawnPoint[map.indexState].isInSpawn)
        {
            hero.Transform.Position = hero.Transform.Position with { X = map.SpawnPoint[map.indexState].triggerBoundaries!.Transform.Position.X };
        }
        for (var i = mode.listEnemies.Count - 1; i >= 0; i--)
        {
            var enemy = mode.listEnemies[i];
            if (enemy.CanHurt && !enemy.isDead)
            {
                var hit = hero.GetDamage(0f).Clone();
                hit.damage = 1e7f;
                hit.canHurt = true;
                enemy.takeDamage!.Execute(hit);
            }
        }
    }

    private static GameHost StartHost(out string folder)
    {
        folder = Path.Combine(Path.GetTempPath(), "battle-speed-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return new GameHost(new HeadlessPlatform(CrowdFight.FrameDelta), new HostOptions { Seed = Seed, UserDataFolder = folder, ContentRoot = HostOptions.FindContentRoot() });
    }

    private static void Close(GameHost host, string folder)
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static string Say(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
