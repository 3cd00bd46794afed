/*
 * Plays a battle in a real window up to a chosen moment and saves a picture of it, whose path goes
 * to the test output. The setup callback registers scenes and resources, hands over the player and
 * stage, and loads the scene with a Director in it. From then on Director.Update steers the fight
 * each frame, holding keys through the HeldWindow that wraps the platform. Nothing is asserted
 * about the picture here; it is there to be looked at.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Hosting;
using Engine.Input;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Trial;
using Game.Foundation;
using Game.Save;
using Game.Ui.Hud;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Hud;

/// <summary>Shoots the battle as a player sees it at two window sizes: the hero held at a fight area's end, the frost, the victory.</summary>
[Collection(SceneCollection.Name)]
public sealed class BattleViewWindowTests(ITestOutputHelper output)
{
    public enum Moment
    {
        /// <summary>Stage 1-1, the right key held through the first wave: the hero at its end, a combo and the boost markers up.</summary>
        StageEnd,

        /// <summary>The tutorial battle, the right key held: the hero at its first area's end.</summary>
        TutorialEnd,

        /// <summary>Stage 1-1, the hero frozen.</summary>
        Frost,

        /// <summary>Stage 1-1 won by its kills: the result panel.</summary>
        Victory,
    }

    /// <summary>
    /// Pairs each moment with both window sizes, so a new Moment value is shot without a change
    /// here: four moments give eight shots.
    /// </summary>
    public static TheoryData<int, int, Moment> Shots()
    {
        var shots = new TheoryData<int, int, Moment>();
        foreach (var moment in Enum.GetValues<Moment>())
        {
            shots.Add(1280, 720, moment);
            shots.Add(1920, 1080, moment);
        }
        return shots;
    }

    [WindowTheory]
    [MemberData(nameof(Shots))]
    public void TheBattleKeepsTheHeroInViewAndItsHudOnScreen(int width, int height, Moment moment)
    {
        // Filled by the opener passed to Shoot and read later by the setup callback, which gives
        // it to the director. If no window can be opened, the opener returns null and no wrapper
        // is made.
        HeldWindow? window = null;
        var name = "battle-view-" + moment.ToString().ToLowerInvariant();
        var path = WindowGame.Shoot((w, h) => window = Open(w, h) is { } inner ? new HeldWindow(inner) : null, width, height, name, Director.FramesOf(moment), host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            var manager = GameManager.Current;
            manager.LoadPlayerCreated();
            var handOff = DataSceneManager.Instance;
            string scene;
            if (moment == Moment.TutorialEnd)
            {
                // The tutorial needs a player with hero 0, so one is created when the save has
                // none; creating it a second time is avoided by the index check.
                if (manager.dataPlayerCreated!.IndexOfHero(0) < 0)
                {
                    manager.Slots.CreateHero(0, "Tester");
                }
                // The index is looked up again after the possible creation, since the earlier
                // answer may have been negative.
                manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated.IndexOfHero(0));
                manager.isTryingHero = true;
                handOff.isTutorialTryHero = true;
                handOff.SaveDataHeroTryingTutorial(0);
                scene = GameplayHeroTryingScene.Name;
            }
            else
            {
                // Doubled gold and experience, so their markers show.
                handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 0), false, 2f, 2f, 0f);
                // The hand-off must be complete before LoadScene below, as the battle scene takes
                // its stage and player from it.
                handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
                scene = GameplayPVEScene.Name;
            }
            var director = new GameObject("Director").AddComponent<Director>();
            director.moment = moment;
            director.window = window!;
            // The director is made before the battle scene is loaded, so it has to be kept across
            // the load or nothing would steer the fight.
            ObjectLifetime.DontDestroyOnLoad(director.GameObject);
            SceneLoader.LoadScene(scene);
        });
        output.WriteLine(path);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Battle", HostOptions.FindContentRoot(), width, height);

    /// <summary>The real window, with keys held by the script over what the player does.</summary>
    private sealed class HeldWindow(IPlatform inner) : IPlatform
    {
        public readonly HashSet<Key> held = [];

        public bool IsHeadless => inner.IsHeadless;
        public IAudioBackend Audio => inner.Audio;
        public bool QuitRequested => inner.QuitRequested;
        public bool HasFocus => inner.HasFocus;
        public Vector2 WindowSize => inner.WindowSize;
        public int TargetFrameRate { get => inner.TargetFrameRate; set => inner.TargetFrameRate = value; }

        public float BeginFrame() => inner.BeginFrame();

        /// <summary>
        /// The real input is read first and the held keys are set after it, so a key in the set
        /// counts as down even when the player isn't pressing it.
        /// </summary>
        public void PollInput(InputState input)
        {
            inner.PollInput(input);
            foreach (var key in held)
            {
                input.SetKey(key, true);
            }
        }

        public void Render(Engine.Rendering.DrawList drawList) => inner.Render(drawList);

        public bool SaveScreenshot(string path) => inner.SaveScreenshot(path);

        public Vector2 MeasureText(string text, float fontSize, int fontId) => inner.MeasureText(text, fontSize, fontId);

        public void Dispose() => inner.Dispose();
    }

    /// <summary>Plays the battle to the moment to be shot.</summary>
    private sealed class Director : Behaviour
    {
        public Moment moment;
        public HeldWindow window = null!;
        private int _frame;

        /// <summary>
        /// Length of the run in frames. Victory gets 1500 because every wave of the stage has to be
        /// fought; the other moments are reached within 600.
        /// </summary>
        public static int FramesOf(Moment moment) => moment == Moment.Victory ? 1500 : 600;

        protected override void Update()
        {
            // Counted before the guard, so the frame numbers below run from the director's first
            // update and include the time before the hero can be controlled.
            _frame++;
            if (ManagerModeBase.Instance is not { mController: { isControl: true } hero } mode)
            {
                return;
            }
            switch (moment)
            {
                case Moment.StageEnd or Moment.TutorialEnd:
                    window.held.Add(Key.D);
                    // Repeated each frame to make good the damage taken while the hero stands at
                    // the area's end with the key held.
                    hero.stat!.health!.Add(hero.stat.health.GetFinal(0f));
                    // Starts late in the 600 frames and repeats until the shot, so the combo and
                    // both boost markers are still up when the picture is taken.
                    if (moment == Moment.StageEnd && _frame > 400 && mode.controlUI is ControlUIPVE hud)
                    {
                        hud.OnComboHited(27);
                        hud.iconBoostGold!.Visible = true;
                        hud.iconBoostExp!.Visible = true;
                    }
                    break;
                // Matches a single frame, so the freeze is applied once, with 300 frames left for
                // the frost to show. The hero must be under control by then.
                case Moment.Frost when _frame == 300:
                    hero.SetFreeze(true);
                    break;
                case Moment.Victory when mode is ManagerPVEMode pve:
                    PveStrike(pve);
                    break;
                default:
                    break;
            }
        }

        /// <summary>
        /// Wins the stage by its own rules: walks the hero into each spawn trigger in turn and
        /// strikes down what appears, until the mode reports the game as finished.
        /// </summary>
        private static void PveStrike(ManagerPVEMode mode)
        {
            if (mode.isFinishGame)
            {
                return;
            }
            var hero = mode.mController!;
            var map = mode.managerMapBase!;
            // Moves on only when no enemy is left and the current point hasn't begun to spawn. The
            // index is checked against the number of points before it is used, because it can run
            // past the last one.
            if (ManagerMapBaseEnemies() == 0 && map.indexState < mode.lengthSpawnPoint && !map.SpawnPoint[map.indexState].isInSpawn)
            {
                hero.Transform.Position = hero.Transform.Position with { X = map.SpawnPoint[map.indexState].triggerBoundaries!.Transform.Position.X };
            }
            // Loops over a copy, since a killing blow may take the enemy out of the list during
            // the loop.
            foreach (var enemy in mode.listEnemies.ToArray())
            {
                if (enemy.CanHurt && !enemy.isDead)
                {
                    // The hit is cloned before its damage is raised, so the change stays out of
                    // the hero's own damage data.
                    var hit = hero.GetDamage(0f).Clone();
                    hit.damage = 1e7f;
                    hit.canHurt = true;
                    enemy.takeDamage!.Execute(hit);
                }
            }
        }

        private static int ManagerMapBaseEnemies() => Game.Battle.Maps.ManagerMapBase.numEnemy;
    }
}
