/*
 * Builds the test arena with the campaign HUD on top, for tests that need a HUD but no real stage.
 * The constructor registers a scene whose callback makes the arena, sets the mode and builds the
 * HUD, then loads it and runs two frames. Hero and Enemy put fighters into the arena on request.
 * Result and Pilot are handed to the HUD, so a test can read back what the HUD did with them.
 */
using System.Globalization;
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Game.App;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using Game.Ui.Hud;
using Game.Ui.Hud.Showcase;
using TestSupport;

namespace Game.Tests.Ui.Hud;

/// <summary>The test arena at 50 frames a second with the campaign HUD over it, in English.</summary>
internal sealed class HudGame : IDisposable
{
    public const string SceneName = "HudArenaTest";
    public const float FrameDelta = 0.02f;

    // Longer than the panels' 0.3-s animations.
    public const int AnimFrames = 24;

    public HudGame(TypeMode mode = TypeMode.PVEMode, PveStage? stage = null)
    {
        Game = HeadlessGame.Start(frameDelta: FrameDelta);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register(SceneName, scene =>
        {
            TestArenaScene.Build(scene);
            // The language is initialised before the HUD is built, and after the override above,
            // so the HUD's texts come out in English.
            LanguageManager.Instance!.InitLanguage();
            ModeManager.currentModePlay = mode;
            // Result and Pilot already exist here, because property initialisers run before the
            // constructor's body. Without a given stage it is a boss stage of 125 seconds.
            Hud = PveHudBuilder.Build(stage ?? new PveStage(isBoss: true, timeToFinish: 125f), Result, Pilot);
        });
        SceneLoader.LoadScene(SceneName);
        Game.RunFrames(2);
        Mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
    }

    public HeadlessGame Game { get; }

    public ControlUIPVE Hud { get; private set; } = null!;

    public ManagerTestMode Mode { get; }

    public CountingPilot Pilot { get; } = new();

    public ShowcaseResult Result { get; } = new();

    public static AutoPlaySwitches Auto => GameManager.Current.AutoPlay;

    public PlayerController Hero(DataPlayerInGamePlay? snapshot = null)
    {
        var hero = Mode.SetUpHero(snapshot ?? new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        Game.RunFrames(1);
        return hero;
    }

    public TrainingDummy Enemy(bool isBoss, bool isSpecial, int id = 2)
    {
        var dummy = Mode.SpawnDummy(0, 3f);
        dummy.isBoss = isBoss;
        dummy.isSpecial = isSpecial;
        dummy.id = id;
        return dummy;
    }

    /// <summary>
    /// 24 frames of 0.02 s make 0.48 s, enough for a 0.3 s panel animation to finish.
    /// </summary>
    public void Settle() => Game.RunFrames(AnimFrames);

    public void PressBack()
    {
        Game.Host.InputState.SetKey(Key.Escape, true);
        Game.RunFrames(1);
        Game.Host.InputState.SetKey(Key.Escape, false);
        Game.RunFrames(1);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Stands in for the hero's bot and remembers what it was told.</summary>
    public sealed class CountingPilot : IHeroAutoPilot
    {
        public bool IsRunning { get; private set; }

        /// <summary>
        /// Starts as true, so a call that passes false leaves a visible trace.
        /// </summary>
        public bool BlockAutoUseSkill { get; private set; } = true;

        public void StartAi(bool active) => IsRunning = active;

        public void CheckAutoPlayer(bool blockAutoUseSkill) => BlockAutoUseSkill = blockAutoUseSkill;
    }
}
