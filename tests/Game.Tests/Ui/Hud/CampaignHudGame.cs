/*
 * Boots a headless game, hands one normal stage to the PVE scene and keeps the mode, the HUD and
 * the touch kit that the scene creates. The constructor returns only when the hero can be
 * controlled, so a test can act at once. Tests then drive the stage with StartNextWave and
 * ClearWave in turn, or with Press for single keys. All of these advance the same game clock
 * through Game. Disposing this object disposes the headless game.
 */
using System.Globalization;
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using Game.Ui.Hud;
using Game.Ui.Hud.Controls;
using TestSupport;

namespace Game.Tests.Ui.Hud;

/// <summary>A campaign stage with its own HUD, as the stage panel opens it, at 50 frames a second, in English.</summary>
internal sealed class CampaignHudGame : IDisposable
{
    public const float FrameDelta = 0.02f;

    public CampaignHudGame(int map = 0, int stage = 0, string? userData = null, Action<GameManager>? before = null)
    {
        Game = HeadlessGame.Start(frameDelta: FrameDelta, userData: userData);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        // Runs after the player data is loaded and before the stage is handed over, so whatever a
        // test changes in the manager is in place when the scene loads.
        before?.Invoke(manager);
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, map, stage), false, 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        SceneLoader.LoadScene(GameplayPVEScene.Name);
        Game.RunFrames(1);
        // The lookups follow the frame run after LoadScene, because the stage's objects come from
        // that scene.
        Mode = ObjectLifetime.FindObjectOfType<ManagerPVEMode>()!;
        Hud = ObjectLifetime.FindObjectOfType<ControlUIPVE>()!;
        Kit = ObjectLifetime.FindObjectOfType<KitVisibility>()!;
        Game.RunUntil(() => Hero.isControl, 300, "the hero's entrance to end");
    }

    public HeadlessGame Game { get; }

    public ManagerPVEMode Mode { get; }

    public ControlUIPVE Hud { get; }

    public KitVisibility Kit { get; }

    public PlayerController Hero => Mode.mController!;

    public InputState Input => Game.Host.InputState;

    public static UiNode KitNode(string name) => UiSystem.Require().Find("Touch/" + ControlKitBuilder.RootName + "/" + name)
        ?? throw new InvalidOperationException("no kit node " + name);

    /// <summary>
    /// Holds the key for one frame and leaves it up for another, so two calls in a row count as two
    /// separate presses.
    /// </summary>
    public void Press(Key key)
    {
        Input.SetKey(key, true);
        Game.RunFrames(1);
        Input.SetKey(key, false);
        Game.RunFrames(1);
    }

    /// <summary>The hero walks into the next wave's area and its first foe is out.</summary>
    public void StartNextWave()
    {
        var map = Mode.managerMapBase!;
        var spawner = map.SpawnPoint[map.indexState];
        // Only X changes, so the hero keeps height and depth. The spawner is the one at the map's
        // current index, so the previous wave has to be cleared first.
        Hero.Transform.Position = Hero.Transform.Position with { X = spawner.triggerBoundaries!.Transform.Position.X };
        Game.RunUntil(() => Mode.listEnemies.Count > 0, 300, "the wave's first foe");
    }

    /// <summary>Strikes every foe of the running wave down until the wave is cleared.</summary>
    public void ClearWave()
    {
        var map = Mode.managerMapBase!;
        var index = map.indexState;
        // The condition does the fighting as well as the checking: foes that appear later are
        // struck on a later poll, until the index has moved past the value taken above.
        Game.RunUntil(() =>
        {
            // Loops over a copy, since a list that changes during its own foreach throws, and a
            // deadly hit may remove a foe.
            foreach (var enemy in Mode.listEnemies.ToList())
            {
                if (enemy.CanHurt && !enemy.isDead)
                {
                    // Works on a clone so that the forced damage and flags stay off the object
                    // GetDamage returned.
                    var hit = Hero.GetDamage(0f).Clone();
                    hit.damage = 1e7f;
                    hit.isCrit = false;
                    hit.isFall = false;
                    hit.isSkill = false;
                    hit.canHurt = true;
                    enemy.takeDamage!.Execute(hit);
                }
            }
            return map.indexState > index;
        }, 3000, "the wave to be cleared");
    }

    /// <summary>Where a world point is drawn, design pixels down from the top.</summary>
    public static Vector2 OnScreen(Vector3 world) => Camera2D.Main!.WorldToScreen(new Vector2(world.X, world.Y));

    public void Dispose() => Game.Dispose();
}
