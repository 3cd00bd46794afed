/*
 * Checks single bot actions by calling CanAction and Execute on them directly and reading what
 * they leave on the bot: MoveInput, SkillInput, the jump and attack flags and the holds. Make
 * builds each action from its type, its two characters and its parameters. Tests of timed effects
 * then run the arena on, by seconds or by frames, and read the flags again. The bot's gates are
 * static, so the class shares the scene collection and does not run beside its other classes.
 */
using System.Numerics;
using Game.Battle.Actions;
using Game.Battle.Ai;
using Game.Battle.Ai.Actions;
using Game.Battle.Arena;
using Xunit;

namespace Game.Tests.Battle.Ai;

[Collection(SceneCollection.Name)]
public sealed class ActionTests
{
    /// <summary>
    /// The two walks refuse differently. Closer at 1.4, inside its 1.5, sets MoveInput to 0 from
    /// CanAction alone, while away at 6, beyond its 5, leaves the earlier 0.5 as it was. A looping
    /// skill lets the closer walk act even inside its distance, but the move stays 0.
    /// </summary>
    public static TheoryData<ActionAITypes, float, float, bool, bool, float> Walks => new()
    {   // action, p0, target x (hero at 0), in a looping skill, can act, MoveInput after (CanAction then Execute when it can)
        { ActionAITypes.MovingCloserTarget, 1.5f, 1.4f, false, false, 0f },
        { ActionAITypes.MovingCloserTarget, 1.5f, 1.4f, true, true, 0f },
        { ActionAITypes.MovingCloserTarget, 1.5f, -3f, false, true, -1f },
        { ActionAITypes.MovingAwayTarget, 5f, 6f, false, false, 0.5f },
        { ActionAITypes.MovingAwayTarget, 5f, -4f, false, true, 1f },
        { ActionAITypes.MovingAwayTarget, 5f, 4f, false, true, -1f },
    };

    [Theory, MemberData(nameof(Walks))]
    public void WalksCloseOrOpenTheGap(ActionAITypes type, float p0, float targetX, bool skillLoop, bool canAct, float move)
    {
        using var arena = new BotArena(null);
        var (hero, bot) = arena.Hero();
        var action = Make(type, hero, arena.Mode.SpawnDummy(0, targetX), p0);
        // A starting value that neither walk writes in these rows, so an untouched input can be
        // told from one set to 0.
        bot.MoveInput = 0.5f;
        hero.isSkillLoop = skillLoop;
        Assert.Equal(canAct, action.CanAction());
        if (canAct)
        {
            action.Execute();
        }
        Assert.Equal(move, bot.MoveInput);
    }

    /// <summary>
    /// At 8.2 with the gate at 9, fleeing a target at -5 would mean dashing right into the wall, so
    /// the hero turns left, towards the target. At 0 no wall is near and the target's side decides:
    /// a target at 3 sends the hero left.
    /// </summary>
    [Theory]
    [InlineData(8.2f, -5f, true)]
    [InlineData(-8.2f, 5f, false)]
    [InlineData(0f, 3f, true)]
    [InlineData(0f, -3f, false)]
    public void ADashAwayTurnsOffAWallWhateverTheTargetsSideElseAwayFromTheTarget(float heroX, float targetX, bool facesLeft)
    {
        using var arena = new BotArena(null);
        var (hero, bot) = arena.Hero(x: heroX);
        // The gates are static and must be set before the action runs, because the wall cases are
        // measured against them.
        PlayerAIController.LeftGate = -9f;
        PlayerAIController.RightGate = 9f;
        var action = Make(ActionAITypes.DashingAwayTarget, hero, arena.Mode.SpawnDummy(0, targetX));
        Assert.True(action.CanAction());
        action.Execute();
        Assert.Equal(facesLeft, hero.flipChar);
        // The dash is ordered through the skill input, as number 4, and the bot's other actions
        // are stopped with it.
        Assert.Equal(4, bot.SkillInput);
        Assert.True(bot.IsStopAllAction);
    }

    [Fact]
    public void AnIdleHoldBlocksEverythingButTheWalksForItsSeconds()
    {
        using var arena = new BotArena(null);
        var (hero, bot) = arena.Hero();
        var dummy = arena.Mode.SpawnDummy(0, 5f);
        // The parameter is the hold in seconds; the 1.6 s run below goes just past its 1.5.
        Make(ActionAITypes.Idle, hero, dummy, 1.5f).Execute();
        ActionAITypes[] blocked = [ActionAITypes.NormalAttack, ActionAITypes.DashingCloserTarget, ActionAITypes.JumpInPlace, ActionAITypes.MoveRight, ActionAITypes.AirAttack, ActionAITypes.Idle];
        Assert.All(blocked, type => Assert.False(Make(type, hero, dummy).CanAction(), $"{type} during the hold"));
        // The dummy stands at 5, well beyond the walk's distance of 1, so only the hold could have
        // refused this walk.
        Assert.True(Make(ActionAITypes.MovingCloserTarget, hero, dummy, 1f).CanAction());
        arena.Arena.RunSeconds(1.6f);
        Assert.False(bot.IsStopActionWhenIdleState);
        Assert.All(blocked, type => Assert.True(Make(type, hero, dummy).CanAction(), $"{type} after the hold"));
    }

    [Fact]
    public void AnAirAttackJumpsFirstAttacksOnTheNextFrameAndHoldsTheBotForFourFrames()
    {
        using var arena = new BotArena(null);
        var (hero, bot) = arena.Hero();
        var action = Make(ActionAITypes.AirAttack, hero, arena.Mode.SpawnDummy(0, 3f));
        action.Execute();
        Assert.True(bot.IsJump);
        Assert.False(bot.IsAttack_);
        // The target is on the right at 3, so the jump already carries the hero towards it.
        Assert.Equal(1f, bot.MoveInput);
        arena.Arena.Game.RunFrames(1);
        Assert.True(bot.IsAttack_);
        // Three frames have now run since Execute and the hold still stands; the fourth, below,
        // releases it.
        arena.Arena.Game.RunFrames(2);
        Assert.True(bot.IsStopAllAction);
        arena.Arena.Game.RunFrames(1);
        Assert.False(bot.IsStopAllAction);
    }

    [Fact]
    public void TheSkillActionCastsTheSlotOfItsSkillNumberOnlyWhenReadyAndAllowed()
    {
        using var arena = new BotArena(null);
        var hero = arena.Mode.SetUpHero(Snapshot(), new Vector3(0f, TestArenaScene.GroundTop, 0f));
        // The hero has to finish its entrance and gain control before a bot is attached and skills
        // are tried.
        arena.Arena.Game.RunUntil(() => hero.isControl, 60, "the entrance");
        var bot = AutoplayBot.AttachToPlayer(hero, Game.Battle.Modes.TypeMode.PVEMode);
        var dummy = arena.Mode.SpawnDummy(0, 2f);
        var skills = hero.SkillController;
        // Takes the first number from 1 to 6 whose converted list index holds a skill, since the
        // lookup can return null. First throws if none does, so a changed snapshot fails here and
        // not in a later check.
        var number = Enumerable.Range(1, 6).First(n => skills.GetSkillIndexByPlayerActiveListSkillIndex(Game.Battle.Skills.SkillIdTables.Convert1To6SkillIdToPlayerSkillListIndex(n)) is not null);
        var action = (Skill)Make(ActionAITypes.Skill, hero, dummy, number);
        // The saved switches are off, so the bot starts barred from skills.
        Assert.False(action.CanAction());
        AutoplayBot.SetAuto(bot, autoAttack: true, autoSkill: true);
        Assert.True(action.CanAction());
        // The block overrides the switch just turned on, and lifting it is enough to allow the
        // skill again.
        bot.BlockAutoUseSkill = true;
        Assert.False(action.CanAction());
        bot.BlockAutoUseSkill = false;
        action.Execute();
        var skill = skills.GetSkillIndexByPlayerActiveListSkillIndex(Game.Battle.Skills.SkillIdTables.Convert1To6SkillIdToPlayerSkillListIndex(number))!;
        Assert.Equal(skills.GetSkillIndex(skill.SkillId), bot.SkillInput);
        // Marking the skill as used this instant puts it on cooldown, so the same action is now
        // refused.
        skill.UsedTime = Engine.Timing.Time.Elapsed;
        Assert.False(action.CanAction());
        // A number past the six must be refused, not throw.
        Assert.False(Make(ActionAITypes.Skill, hero, dummy, 7f).CanAction());
    }

    /// <summary>
    /// AutoplayBrainTests sets up its hero from this too, so a change here also moves its
    /// ready-slot test. Each call builds a new object.
    /// </summary>
    internal static Game.Save.DataPlayerInGamePlay Snapshot()
    {
        var snapshot = new Game.Save.DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        snapshot.sl.AddRange([100, 0, 300, 0, 200, 0]);
        return snapshot;
    }

    /// <summary>
    /// Sets the parameters and both characters before handing the action over, because CanAction
    /// and Execute read them. Leaving the parameters out gives an empty array, not null. A type the
    /// factory does not know would fail on the next assignment.
    /// </summary>
    private static ActionAI Make(ActionAITypes type, Game.Battle.Combat.BaseCharacterController self, Game.Battle.Combat.BaseCharacterController target, params float[] parameters)
    {
        var action = ActionAIFactory.GetActionAI(type)!;
        action.Params = parameters;
        action.SelfController = self;
        action.TargetController = target;
        return action;
    }
}
