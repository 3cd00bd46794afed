using Engine.Scenes;
using Game.App;
using Game.Battle.Modes.Trick;
using Game.Save;
using Game.Ui.Hud.Trick;
using TestSupport;

namespace Game.Tests.Battle.Modes.Trick;

/// <summary>A trick-mode run from the lobby's hand-off, headless at 50 frames a second with its own HUD.</summary>
public sealed class TrickGame : IDisposable
{
    public const float FrameDelta = 0.02f;
    public const int FramesPerSecond = 50;

    public TrickGame(Action<GameManager>? before = null, int seed = HeadlessGame.DefaultSeed, bool straight = false, Action<HeadlessGame>? host = null)
    {
        Game = HeadlessGame.Start(frameDelta: FrameDelta, seed: seed);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        host?.Invoke(Game);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        Profile(manager);
        before?.Invoke(manager);
        var handOff = DataSceneManager.Instance;
        if (!straight)
        {
            handOff.SaveDataTrickMode(new bool[4], 1f, 1f, 0f);
            handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        }
        SceneLoader.LoadScene(GameplayTrickScene.Name);
        Game.RunFrames(2);
        Run = ManagerTrickMode.Instance!;
        Hud = ObjectLifetime.FindObjectOfType<ControlUITrickMode>()!;
    }

    public HeadlessGame Game { get; }

    public ManagerTrickMode Run { get; }

    public ControlUITrickMode Hud { get; }

    public void RunSeconds(float seconds) => Game.RunFrames((int)MathF.Round(seconds / FrameDelta));

    public void RunUntil(Func<bool> condition, float seconds, string what) => Game.RunUntil(condition, (int)(seconds * FramesPerSecond), what);

    /// <summary>The lever is struck as a blow of the hero would, then the run plays until the round is fought.</summary>
    public void StrikeAndFight()
    {
        Run.boxSpinMap!.Strike(Run.mController);
        RunUntil(() => Run.IsFighting, 40f, "the round's fight");
    }

    /// <summary>Kills every enemy standing, as a blow of the hero would, until the round is won.</summary>
    public void WinRound()
    {
        var round = Run.Round;
        RunUntil(() =>
        {
            KillStanding();
            return Run.Round > round;
        }, 60f, "the round won");
    }

    public void KillStanding()
    {
        var hero = Run.mController!;
        foreach (var enemy in Run.listEnemies.Where(e => !e.isDead && e.CanHurt).ToList())
        {
            var hit = hero.GetDamage(0f).Clone();
            hit.damage = 1e9f;
            hit.canHurt = true;
            enemy.takeDamage!.Execute(hit);
        }
    }

    /// <summary>A profile with one hero slot, signed in so that its results may be posted.</summary>
    public static void Profile(GameManager manager)
    {
        var profile = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-trickster" };
        var slot = profile.AddSlot(0, "Trickster");
        slot.dataPlayer = new DataPlayer { namePlayer = "Trickster", Level = 9 };
        manager.dataPlayerCreated = profile;
        manager.selectedSlotIndex = 0;
        manager.selectedSlotId = slot.indexCreate;
    }

    public static DataPlayer Record => GameManager.Current.currentDataPlayer!;

    public void Dispose() => Game.Dispose();
}
