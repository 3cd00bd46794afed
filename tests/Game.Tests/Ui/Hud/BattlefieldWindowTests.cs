/*
 * Shoots the first stage in a real window at each of its moments and writes the picture paths to
 * the test output. Each shot registers a scene that builds the stage and adds a Director, which
 * counts frames and sets the hero, a key or the pointer so that the moment falls on the last
 * frames. The key and pointer go through ScriptedWindow, which lays them over the real input. The
 * script is timed by frame number against Director.Frames.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Hosting;
using Engine.Input;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using Game.Ui.Hud;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class BattlefieldWindowTests(ITestOutputHelper output)
{
    public enum Moment
    {
        /// <summary>Mid-wave, the hero at the right gate, the controls shown.</summary>
        RightEdge,

        /// <summary>At the top of a jump, the controls hidden by the key.</summary>
        Jump,

        /// <summary>The first wave cleared: the hint to the next one.</summary>
        Hint,

        /// <summary>The pause button pressed: the pause panel and its switch.</summary>
        Pause,
    }

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheFirstStageDrawsItsBattlefieldAtTwoSizes(int width, int height)
    {
        // All moments are shot within one test case, so each window size gives four pictures, and
        // a failure stops the shots after it.
        foreach (var moment in Enum.GetValues<Moment>())
        {
            // Declared inside the loop, so each shot's setup callback captures the window opened
            // for that shot and not an earlier one.
            ScriptedWindow? window = null;
            var path = WindowGame.Shoot((w, h) => window = Open(w, h) is { } inner ? new ScriptedWindow(inner) : null, width, height, "battlefield-" + moment.ToString().ToLowerInvariant(), Director.Frames, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                GameManager.Current.LoadPlayerCreated();
                var handOff = DataSceneManager.Instance;
                handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 0), false, 1f, 1f, 0f);
                handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
                // The director is added while the scene is being built and so belongs to it; it
                // needs no protection from the scene load.
                SceneLoader.Register("BattlefieldShot", scene =>
                {
                    GameplayPVEScene.Build(scene, () => CampaignHud.Build());
                    var director = new GameObject("Director").AddComponent<Director>();
                    director.moment = moment;
                    director.window = window!;
                });
                SceneLoader.LoadScene("BattlefieldShot");
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Battlefield", HostOptions.FindContentRoot(), width, height);

    /// <summary>The real window, with keys and a pointer held by the script over what the player does.</summary>
    private sealed class ScriptedWindow(IPlatform inner) : IPlatform
    {
        public readonly HashSet<Key> held = [];
        /// <summary>
        /// Null leaves the pointer to the real input; a value holds it pressed at that place.
        /// </summary>
        public Vector2? pointer;

        public bool IsHeadless => inner.IsHeadless;
        public IAudioBackend Audio => inner.Audio;
        public bool QuitRequested => inner.QuitRequested;
        public bool HasFocus => inner.HasFocus;
        public Vector2 WindowSize => inner.WindowSize;
        public int TargetFrameRate { get => inner.TargetFrameRate; set => inner.TargetFrameRate = value; }

        public float BeginFrame() => inner.BeginFrame();

        /// <summary>
        /// The script's keys and pointer are set after the real poll, so that they win over it for
        /// this frame.
        /// </summary>
        public void PollInput(InputState input)
        {
            inner.PollInput(input);
            foreach (var key in held)
            {
                input.SetKey(key, true);
            }
            if (pointer is { } at)
            {
                input.SetPointer(at, true);
            }
        }

        public void Render(Engine.Rendering.DrawList drawList) => inner.Render(drawList);

        public bool SaveScreenshot(string path) => inner.SaveScreenshot(path);

        public Vector2 MeasureText(string text, float fontSize, int fontId) => inner.MeasureText(text, fontSize, fontId);

        public void Dispose() => inner.Dispose();
    }

    /// <summary>Plays the stage to the moment to be shot, by the frame.</summary>
    private sealed class Director : Behaviour
    {
        public const int Frames = 420;

        // Frames from the jump key to the shot: near the top of the jump at the window's rate.
        private const int JumpFrames = 18;

        public Moment moment;
        public ScriptedWindow window = null!;
        private int _frame;

        protected override void Update()
        {
            _frame++;
            // Waits until the PVE mode, a controllable hero and the map are all there. Frames are
            // counted meanwhile, so the stage must be ready well before the frame numbers used
            // below.
            if (ManagerModeBase.Instance is not ManagerPVEMode { mController: { isControl: true } hero } mode || mode.managerMapBase is not { } map)
            {
                return;
            }
            var first = map.SpawnPoint[0];
            // Puts the hero on the first trigger until its wave begins, but not in the first 60
            // frames. The early return keeps the moments below from acting before the wave has
            // started.
            if (!first.isInSpawn && _frame > 60)
            {
                hero.Transform.Position = hero.Transform.Position with { X = first.triggerBoundaries!.Transform.Position.X };
                return;
            }
            switch (moment)
            {
                // Repeated every frame from 201 on, so that neither movement nor hits carry the
                // hero away: with the gate at X 10 he stays at 9.4.
                case Moment.RightEdge when _frame > 200:
                    hero.Transform.Position = hero.Transform.Position with { X = first.posGateRight.X - 0.6f };
                    break;
                // Frame 420 - 18 = 402. The hero is first set 3 units inside the gate, then the
                // jump key goes down, leaving the last frames for the rise.
                case Moment.Jump when _frame == Frames - JumpFrames:
                    hero.Transform.Position = hero.Transform.Position with { X = first.posGateRight.X - 3f };
                    window.held.Add(Key.K);
                    break;
                // Released at frame 405, so the jump comes from a short press and not a key held
                // until the shot.
                case Moment.Jump when _frame == Frames - JumpFrames + 3:
                    window.held.Remove(Key.K);
                    break;
                // Strikes only while the first wave's point is current. Once the index moves on
                // the blows stop, and the hint to the next wave stays up for the shot.
                case Moment.Hint when map.indexState == 0:
                    // A copy of the list, because a kill may change it while the loop runs.
                    foreach (var enemy in mode.listEnemies.ToArray())
                    {
                        if (enemy.CanHurt && !enemy.isDead)
                        {
                            // A clone, so the raised damage doesn't stay in the hero's own data.
                            var hit = hero.GetDamage(0f).Clone();
                            hit.damage = 1e7f;
                            hit.canHurt = true;
                            enemy.takeDamage!.Execute(hit);
                        }
                    }
                    break;
                // The pointer goes down on the pause button at frame 380 and is let go at 382,
                // which makes a tap. The remaining 38 frames give the panel time to open before
                // the shot.
                case Moment.Pause when _frame == Frames - 40:
                    window.pointer = UiSystem.Require().Find("Touch/Pause")!.WorldRect.Center;
                    break;
                case Moment.Pause when _frame == Frames - 38:
                    window.pointer = null;
                    break;
                default:
                    break;
            }
        }
    }
}
