/*
 * Runs a hero's bot through game frames in a BotArena and checks what it decides, how long it
 * waits between decisions, and what starts, pauses or stops it. A test builds its own arena from a
 * hero table, a level table or both, takes the hero and its bot from Hero, and steps time with
 * RunFrames. The outcome is then read from the bot's state, such as MoveInput and CurrentAction,
 * or from the hero's position. An enemy, where one is needed, is a dummy placed at a chosen x, so
 * its side and distance decide which table rows hold.
 */
using System.Globalization;
using Engine.Input;
using Engine.Timing;
using Game.Battle.Ai;
using Game.Battle.Ai.Actions;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Ai;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters here
/// because the tests go through statics such as Time.Elapsed and GameManager.Current.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class BotControllerTests
{
    /// <summary>
    /// One action and one row: with a target 0 to 100 away, moving closer scores 10 and has no
    /// rival, so the bot's direction shows where it believes its target is.
    /// </summary>
    private const string Walker = "action/condition,MovingCloserTarget/1\nTargetInDistance/0/100,10\n";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void AFrameHoldEndsAfterItsFrames(int frames)
    {
        using var arena = new BotArena(Walker);
        var (_, bot) = arena.Hero();
        bot.StopAllActionInFrame(frames);
        // The hold is checked before each frame is run. With 4 frames it must stand at i = 0 to 3
        // and be gone after the fourth; with 0 the loop is skipped and no hold may have begun.
        for (var i = 0; i < frames; i++)
        {
            Assert.True(bot.IsStopAllAction, $"held after {i} of {frames} frames");
            arena.Arena.Game.RunFrames(1);
        }
        Assert.False(bot.IsStopAllAction);
    }

    [Fact]
    public void EveryChoiceWaitsItsLevelsDelayAndNoDecisionIsTakenMeanwhile()
    {
        // The open band "~" takes any elo, so the 0.2 to 0.5 s delay applies whatever elo the hero
        // has. Without a hero table there is nothing to score, and the bot falls back to walking
        // right.
        using var arena = new BotArena(heroTable: null, levels: "level,elo,delay\n0,~,0.2~0.5\n");
        var (hero, bot) = arena.Hero();
        var delays = new List<float>();
        // A negative value means that no wait is being timed; the two branches below use the sign
        // to tell the start of a wait from its end.
        var waitingSince = -1f;
        bot.StartAi(true);
        for (var frame = 0; frame < 500; frame++)
        {
            arena.Arena.Game.RunFrames(1);
            if (bot.IsStopUpdateAi && waitingSince < 0f)
            {
                waitingSince = Time.Elapsed;
            }
            else if (!bot.IsStopUpdateAi && waitingSince >= 0f)
            {
                delays.Add(Time.Elapsed - waitingSince);
                waitingSince = -1f;
                // The walk right is performed when the wait ends.
                Assert.Equal(1f, bot.MoveInput);
            }
        }
        // Even if each wait took the full 0.5 s, 10 s would hold nearly 20 of them, so 15 leaves
        // room for the frames between waits.
        Assert.True(delays.Count >= 15, $"{delays.Count} decisions in 10 s");
        // The flag is sampled once per 0.02 s frame, so a measured wait may be a frame short or
        // long; the extra 0.001 absorbs float rounding.
        Assert.All(delays, d => Assert.InRange(d, 0.2f - 0.021f, 0.5f + 0.021f));
        Assert.True(delays.Max() - delays.Min() > 0.1f, "the delays are drawn, not fixed");
        Assert.True(hero.Transform.Position.X > 1f, "the hero walked right");
    }

    [Theory]
    [InlineData(TypeMode.PVEMode, 1f)]
    [InlineData(TypeMode.TrainingMode, 0f)]
    public void WithNoEnemyAWaveBotWalksRightAndADuelBotKeepsStill(TypeMode mode, float move)
    {
        using var arena = new BotArena(Walker);
        var (_, bot) = arena.Hero(mode: mode);
        bot.StartAi(true);
        arena.Arena.Game.RunFrames(5);
        Assert.Equal(move, bot.MoveInput);
        // Compares two truths, so the duel row also proves that the bot did not choose
        // MoveToRight, not merely that its input was 0.
        Assert.Equal(move != 0f, bot.CurrentAction is MoveToRight);
    }

    [Fact]
    public void TheSwitchesStartAndStopTheBotAndStoppingEndsTheWalk()
    {
        using var arena = new BotArena(Walker);
        var (hero, bot) = arena.Hero();
        Assert.False(bot.IsRunning);
        // Either switch alone starts the bot; the skill switch also decides whether skills are
        // barred, as the second SetAuto below shows from the other side.
        AutoplayBot.SetAuto(bot, autoAttack: false, autoSkill: true);
        Assert.True(bot.IsRunning);
        Assert.False(bot.BlockAutoUseSkill);
        arena.Mode.SpawnDummy(0, 6f);
        arena.Arena.Game.RunFrames(3);
        Assert.Equal(1f, bot.MoveInput);
        bot.TurnOnOffAi();
        Assert.False(bot.IsRunning);
        // Stopping has to clear the input as well, or the hero would go on walking on the last
        // command.
        Assert.Equal(0f, bot.MoveInput);
        Assert.Null(bot.CurrentAction);
        AutoplayBot.SetAuto(bot, autoAttack: true, autoSkill: false);
        Assert.True(bot.IsRunning);
        Assert.True(bot.BlockAutoUseSkill);
        Assert.Same(bot, hero.playerAI);
    }

    [Fact]
    public void APausedBotTakesNoDecisionAndKeepsItsCommands()
    {
        using var arena = new BotArena(Walker);
        var (_, bot) = arena.Hero();
        bot.StartAi(true);
        arena.Mode.SpawnDummy(0, 6f);
        arena.Arena.Game.RunFrames(3);
        bot.Pause(true);
        // The enemy changes sides during the pause, so a fresh decision would turn the input to
        // -1. It staying at 1 shows both that nothing was decided and that the old command was
        // kept.
        arena.Mode.listEnemies[0].Transform.Position = new System.Numerics.Vector3(-6f, Game.Battle.Arena.TestArenaScene.GroundTop, 0f);
        arena.Arena.Game.RunFrames(3);
        Assert.Equal(1f, bot.MoveInput);
        bot.Pause(false);
        arena.Arena.Game.RunFrames(2);
        Assert.Equal(-1f, bot.MoveInput);
    }

    [Fact]
    public void TheJoystickBeatsTheBotsMove()
    {
        using var arena = new BotArena(Walker);
        var (hero, bot) = arena.Hero();
        // The command is written by hand and the bot is not started here, so the test sets one
        // fixed order to the right against the held Left key.
        bot.MoveInput = 1f;
        arena.Arena.Game.Host.InputState.SetKey(Key.Left, true);
        var x = hero.Transform.Position.X;
        arena.Arena.Game.RunFrames(20);
        Assert.Equal(-1f, hero.InputHandler.MoveInput);
        Assert.True(hero.Transform.Position.X < x - 0.5f, "the hero walked left");
    }

    /// <summary>
    /// In wave mode the bot runs if either switch is on, and skills are barred when the skill
    /// switch is off. In the duel row both switches are on, yet the bot stays off with its skills
    /// barred.
    /// </summary>
    [Theory]
    [InlineData(TypeMode.PVEMode, true, false, true, true)]
    [InlineData(TypeMode.PVEMode, false, true, true, false)]
    [InlineData(TypeMode.PVEMode, false, false, false, true)]
    [InlineData(TypeMode.PVPMode, true, true, false, true)]
    public void TheSavedSwitchesOfTheModeStartThePlayersBot(TypeMode mode, bool attack, bool skill, bool running, bool skillsBarred)
    {
        using var arena = new BotArena(Walker);
        var switches = Game.App.GameManager.Current.AutoPlay;
        switches.SetAutoAttack((int)mode, attack);
        switches.SetAutoSkill((int)mode, skill);
        // The switches must be saved before this call, because setting up the hero is what reads
        // them.
        var (hero, bot) = arena.Hero(mode: mode);
        Assert.Equal(running, bot.IsRunning);
        Assert.Equal(skillsBarred, bot.BlockAutoUseSkill);
        Assert.Equal(mode == TypeMode.PVEMode ? AiMode.Pve : AiMode.Pvp, bot.AiMode);
        var classic = Game.Battle.Ai.Autoplay.AutoPlayerController.Of(hero);
        Assert.Equal((attack && mode != TypeMode.PVPMode, skill && mode != TypeMode.PVPMode), (classic.isAutoAttack, classic.isAutoSkill));
    }

    [Fact]
    public void AWaveBotWithoutItsTableWalksRightPastItsEnemy()
    {
        using var arena = new BotArena(Walker);
        var (hero, bot) = arena.Hero();
        // The enemy stands on the left, so a bot still scoring the Walker table would walk left;
        // walking right can only come from the fallback.
        arena.Mode.SpawnDummy(0, -4f);
        bot.SetInfo(AiMode.Pve, elo: 5);
        Assert.Null(bot.Calculation!.HeroAIData);
        Assert.Equal("PVP/heroes_ai/hero_0_1_5", bot.Calculation.HeroTablePath);
        bot.StartAi(true);
        arena.Arena.Game.RunFrames(20);
        Assert.Equal(1f, bot.MoveInput);
        Assert.True(hero.Transform.Position.X > 0.5f, "the hero walked right");
    }

    // A duel bot against a standing dummy in reach, its pause scored against the swing. A pause that could follow
    // itself would win every decision once taken and the bot would never swing again.
    [Theory]
    [InlineData(16f, "0.45~0.8")]
    [InlineData(30f, "0.45~0.8")]
    [InlineData(30f, "0~0")]
    [InlineData(6f, "0.25~0.5")]
    public void ADuelBotThatScoresAPauseInReachStillSwingsBetweenPauses(float idlePoints, string delay)
    {
        // In reach, a swing scores 12 against the pause's 16, 30 or 6, so in the first three cases
        // the pause would win on points alone. The invariant culture keeps a fractional score from
        // being written with a comma, which would split the cell.
        var table = "action/condition,MovingCloserTarget/1.4,NormalAttack,Idle/0.6\nTargetOutDistance/1.4/100,10,,8\n"
            + $"TargetInDistance/0/1.4,,12,{idlePoints.ToString(CultureInfo.InvariantCulture)}\n";
        using var arena = new BotArena(table, levels: $"level,elo,delay\n0,~,{delay}\n");
        var (hero, bot) = arena.Hero(mode: TypeMode.PVPMode);
        arena.Mode.SpawnDummy(0, 1f);
        bot.StartAi(true);
        var swings = 0;
        var attacking = false;
        for (var frame = 0; frame < 500; frame++)
        {
            arena.Arena.Game.RunFrames(1);
            // Counts the frame on which isAttack turns on, so a swing lasting many frames adds 1.
            swings += hero.isAttack && !attacking ? 1 : 0;
            attacking = hero.isAttack;
        }
        Assert.True(swings >= 3, $"{swings} swings in 10 s; the bot last did {bot.LastPerformed}");
    }
}
