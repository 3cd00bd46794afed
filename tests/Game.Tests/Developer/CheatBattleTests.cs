/*
 * Builds an arena for each test, sets a cheat switch by key, by field or through the cheat bar,
 * and checks what the battle does with it. The switches sit on the shared CheatManager instance
 * and test mode is a static flag, so each test sets the ones it depends on after its arena exists.
 * Damage is dealt directly through ReduceHealth, which keeps the expected health a plain
 * subtraction.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.Ui;
using Game.Battle.CombatText;
using Game.Battle.Modes.Training;
using Game.Developer.Cheats;
using Game.Devtools.Cheats;
using Game.Foundation;
using Game.Tests.Battle;
using Xunit;

namespace Game.Tests.Developer;

/// <summary>The cheat switches where a battle reads them: the hot keys, immortality and the cheat bar.</summary>
[Collection(SceneCollection.Name)]
public sealed class CheatBattleTests
{
    // Keys held together for ten frames, test mode; the switches (hit boxes, immortal hero) after.
    [Theory]
    [InlineData(new[] { Key.L }, true, true, false)]
    [InlineData(new[] { Key.O }, true, false, true)]
    [InlineData(new[] { Key.P, Key.O }, true, false, false)]
    [InlineData(new[] { Key.L }, false, false, false)]
    public void AHotKeyActsOncePerPress(Key[] keys, bool testMode, bool hitBoxes, bool immortal)
    {
        using var arena = new ArenaGame();
        arena.Hero(x: 0f);
        var cheats = CheatManager.Instance!;
        UtilityGame.IS_TEST = testMode;

        foreach (var key in keys)
        {
            // The keys go down once and are not released. A switch that flipped in each of the ten
            // frames would end where it began, so a switch found on shows that holding a key
            // counts as one press.
            arena.Game.Host.InputState.SetKey(key, true);
        }
        arena.Game.RunFrames(10);

        Assert.Equal((hitBoxes, immortal), (cheats.isShowHitbox, cheats.isImmortalPlayer));
    }

    [Fact]
    public void AnImmortalHeroShowsTheLossButKeepsItsHealth()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        CheatManager.Instance!.isImmortalPlayer = true;
        var health = hero.stat!.health!.Hp;

        hero.ReduceHealth(37f, false);

        Assert.Equal(health, hero.stat.health.Hp);
        Assert.Contains(ObjectLifetime.FindObjectsOfType<TextHPLost>(), t => t.text.Text == "37");
        CheatManager.Instance.isImmortalPlayer = false;
        // The same hit with the switch off takes the full 37, so it was the switch that kept the
        // health before, and the text showed the real loss.
        hero.ReduceHealth(37f, false);
        Assert.Equal(health - 37f, hero.stat.health.Hp);
    }

    [Fact]
    public void AnImmortalEnemyLosesNothingWhileTheHeroStillDoes()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var dummy = arena.Dummy(level: 1);
        arena.Game.RunFrames(1);
        CheatManager.Instance!.isImmortalEnemy = true;
        var (heroHp, dummyHp) = (hero.stat!.health!.Hp, dummy.stat!.health!.Hp);

        dummy.ReduceHealth(5f, false);
        hero.ReduceHealth(5f, false);

        // Both take the same hit of 5, so the difference shows that the enemy switch does not
        // reach the hero.
        Assert.Equal((heroHp - 5f, dummyHp), (hero.stat.health.Hp, dummy.stat.health.Hp));
    }

    [Fact]
    public void TheCheatBarHidesTheInterfaceAndKeepsItsPopupButtonHidden()
    {
        using var arena = new ArenaGame();
        // The cheat bar is attached by its path, so the developer resources have to be registered
        // before Attach.
        Game.Developer.DeveloperTools.RegisterAll(arena.Game.Host.Resources);
        UtilityGame.IS_TEST = true;
        var canvas = new GameObject("Hud").AddComponent<Engine.Ui.UiCanvas>();
        var groups = canvas.Root.AddNode("Touch");
        var bar = DeveloperParts.Attach(canvas.Transform, DeveloperParts.CheatBarPath)!.GetComponent<CheatGamePlay>()!;
        arena.Game.RunFrames(1);
        Assert.True(bar.cheat.Visible);

        bar.OnClickHideUI();
        // Hiding works through the alpha of the canvas's node, so Visible would not tell whether
        // the interface is hidden.
        Assert.Equal(0f, groups.Alpha);
        Assert.Equal("Cheat: Hide UI is True", Game.Ui.Framework.Panels.QKToast.instance!.txtMessage.Text);
        bar.OnClickHideUI();

        Assert.Equal(1f, groups.Alpha);
        // The second click brings the interface back and clears isHideUI, yet the bar's own popup
        // button stays hidden.
        Assert.False(bar.cheat.Visible);
        Assert.False(CheatManager.Instance!.isHideUI);
    }

    [Fact]
    public void WithTestModeOffTheBarShowsNothingAndDoesNothing()
    {
        using var arena = new ArenaGame();
        Game.Developer.DeveloperTools.RegisterAll(arena.Game.Host.Resources);
        var hero = arena.Hero(x: 0f);
        UtilityGame.IS_TEST = false;
        var canvas = new GameObject("Hud").AddComponent<Engine.Ui.UiCanvas>();
        var bar = DeveloperParts.Attach(canvas.Transform, DeveloperParts.CheatBarPath)!.GetComponent<CheatGamePlay>()!;
        arena.Game.RunFrames(1);
        var health = hero.stat!.health!.Hp;

        Assert.False(bar.cheat.Visible);
        // The handlers check test mode themselves: they return false and leave the health alone
        // even when called without a visible button.
        Assert.False(CheatGamePlay.OnClickCheatHealthPlayer());
        Assert.False(CheatGamePlay.OnClickCheatTime());
        Assert.Equal(health, hero.stat.health.Hp);
        UtilityGame.IS_TEST = true;
        Assert.True(CheatGamePlay.OnClickCheatHealthPlayer());
        // One click leaves nine tenths of the health, so 100 would become 90. The comparison uses
        // two decimals because the product is a float.
        Assert.Equal(health * 0.9f, hero.stat.health.Hp, 2);
    }
}
