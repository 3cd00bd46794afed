/*
 * Checks when the on-screen control kit shows and hides, and how the camera makes room for it.
 * Each test drives a CampaignHudGame with key presses, taps and clicks, then reads the kit's
 * state, its nodes' rectangles or the camera. A play key hides the kit, a press in its area brings
 * it back, and the setting in the pause panel keeps it shown. The tests that need the kit hidden
 * press a play key first, because a new game starts with it shown.
 */
using Engine.Input;
using Game.Battle.InputButtons;
using Game.Battle.Modes;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using Game.Ui.Hud.Controls;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class TouchControlsTests
{
    private const string Attack = "Touch/Controls/Attack";

    public static TheoryData<Key, bool> Keys => new()
    {
        // a key pressed in battle, whether the kit still shows after it
        { Key.D, false }, { Key.Left, false }, { Key.J, false }, { Key.Space, false }, { Key.Digit1, false }, { Key.LeftShift, false },
        { Key.Escape, true }, // the pause says nothing about how the player plays
    };

    [Theory, MemberData(nameof(Keys))]
    public void AKeyOfPlayHidesTheKitAndTheBackKeyDoesNot(Key key, bool stillShown)
    {
        using var game = new CampaignHudGame();
        // The kit has to be showing before the key is pressed, or the rows that expect it hidden
        // would prove nothing.
        Assert.True(game.Game.IsShown(Attack));
        Assert.Equal(KitVisibility.ShownAlpha, CampaignHudGame.KitNode("Attack").EffectiveAlpha, 3);
        game.Press(key);
        Assert.Equal(stillShown, game.Kit.IsShown);
        Assert.Equal(stillShown, game.Game.IsShown(Attack));
    }

    [Fact]
    public void APressInTheKitsAreaShowsItAgainAndWorksTheControlUnderIt()
    {
        using var game = new CampaignHudGame();
        var controls = InputGameController.controls!;
        game.Press(Key.D);
        Assert.False(game.Game.IsShown(Attack));

        // A press on the field away from the kit leaves it hidden (and is an attack there).
        game.Game.Tap(new System.Numerics.Vector2(640f, 200f));
        Assert.False(game.Kit.IsShown);

        // The rectangle is read while the kit is still hidden, so the press lands where the button
        // is about to appear.
        var attack = CampaignHudGame.KitNode("Attack").WorldRect.Center;
        // The pointer goes down and up in two separate steps with a frame after each, so that the
        // held state can be read in between.
        game.Input.SetPointer(attack, true);
        game.Game.RunFrames(1);
        Assert.True(game.Game.IsShown(Attack));
        Assert.True(controls.IsHeld(KitAction.Attack), "the press that showed the kit went to the attack button");
        game.Input.SetPointer(attack, false);
        game.Game.RunFrames(1);
        Assert.False(controls.IsHeld(KitAction.Attack));

        // Close beside the joystick's pad counts as its area too.
        game.Press(Key.A);
        var pad = CampaignHudGame.KitNode("Joystick").WorldRect;
        // Half the margin past the pad's right edge is outside the pad itself but still within the
        // area that brings the kit back.
        game.Game.Tap(new System.Numerics.Vector2(pad.XMax + (KitVisibility.AreaMargin * 0.5f), pad.Center.Y));
        Assert.True(game.Kit.IsShown);
    }

    [Fact]
    public void ThePausePanelKeepsTheKitShownAndTheChoiceOutlivesARestart()
    {
        // Both games use this folder for their user data, so the setting can pass from one to the
        // other only through what was saved. The first game is disposed before the second starts,
        // and the folder outlives both.
        using var folder = TempFolder.Create();
        using (var game = new CampaignHudGame(userData: folder.Path))
        {
            var toggle = OpenPause(game).alwaysShowControls;
            Assert.False(toggle.IsOn);
            game.Game.Click(toggle.Path);
            Assert.True(toggle.IsOn);
            Assert.True(TouchControlsPreference.AlwaysShow);
            // The panel is closed and its animation run out first, so that the keys that follow
            // are pressed in play and not in the pause.
            game.Game.Click(QKPanel.Get<QKPPauseController>().btnResume.Path);
            game.Game.RunFrames(HudGame.AnimFrames);
            game.Press(Key.D);
            game.Press(Key.J);
            Assert.True(game.Game.IsShown(Attack));
        }
        using (var again = new CampaignHudGame(userData: folder.Path))
        {
            again.Press(Key.D);
            Assert.True(again.Game.IsShown(Attack));
            var toggle = OpenPause(again).alwaysShowControls;
            Assert.True(toggle.IsOn);
            // Switching the setting off again must bring back the usual behaviour: the next play
            // key hides the kit.
            again.Game.Click(toggle.Path);
            again.Game.Click(QKPanel.Get<QKPPauseController>().btnResume.Path);
            again.Game.RunFrames(HudGame.AnimFrames);
            again.Press(Key.D);
            Assert.False(again.Game.IsShown(Attack));
        }
    }

    [Fact]
    public void TheCameraKeepsTheHeroAndTheFoesNearItAboveTheShownKit()
    {
        using var game = new CampaignHudGame();
        game.StartNextWave();
        var spawner = game.Mode.managerMapBase!.SpawnPoint[0];
        // Only X changes, to half a unit left of the right gate. That puts the hero in the right
        // third of the screen, which is checked below.
        game.Hero.Transform.Position = game.Hero.Transform.Position with { X = spawner.posGateRight.X - 0.5f };
        game.Game.RunUntil(() => game.Mode.listEnemies.Exists(e => MathF.Abs(e.positionX - game.Hero.positionX) < ManagerStateCamera.NearFoeRange), 300,
            "a foe near the hero");
        // These frames give the camera time to settle before anything is measured on the screen.
        game.Game.RunFrames(60);
        // Screen Y grows downwards, so "above the kit" means a smaller Y than this. The value is
        // kept because the kit is hidden by the time the last check uses it.
        var top = game.Kit.Top();
        var hero = CampaignHudGame.OnScreen(game.Hero.Transform.Position);
        Assert.True(hero.X > 1280f * 2f / 3f, $"the hero stands in the right third, at {hero.X}");
        Assert.True(hero.Y < top, $"the hero's feet at {hero.Y} are above the kit's top at {top}");
        // Only living foes within NearFoeRange of the hero count; dead or distant ones may stand
        // lower on the screen.
        foreach (var foe in game.Mode.listEnemies.FindAll(e => !e.isDead && MathF.Abs(e.positionX - game.Hero.positionX) < ManagerStateCamera.NearFoeRange))
        {
            Assert.True(CampaignHudGame.OnScreen(foe.Transform.Position).Y < top, foe.GameObject.Name + " walks behind the kit");
        }

        // Hidden, the kit leaves the camera at its own height, where the ground line lies across the kit.
        game.Press(Key.D);
        game.Game.RunFrames(60);
        Assert.Null(ManagerStateCamera.Instance!.clearAbove);
        Assert.True(CampaignHudGame.OnScreen(game.Hero.Transform.Position).Y > top);
    }

    /// <summary>
    /// Opens the pause panel with its button and waits for the animation. The check that it is the
    /// last panel makes sure the callers' clicks are meant for a panel that is really open.
    /// </summary>
    private static QKPPauseController OpenPause(CampaignHudGame game)
    {
        game.Game.Click("Touch/Pause");
        game.Game.RunFrames(HudGame.AnimFrames);
        var pause = QKPanel.Get<QKPPauseController>();
        Assert.True(QKPanel.IsLast(pause));
        return pause;
    }
}
