/*
 * Checks what a hero's InputHandler answers for skill, move, attack and jump when the request
 * comes from the keyboard, the on-screen kit, a pointer or the bot. Each test builds a KitArena,
 * whose hero has its control switched off so that the test is the one to read the answers.
 * Requests are set first, frames are run where a pointer has to reach the kit, and the properties
 * are read last. Reading matters: a skill answer is given once and raises a press counter.
 */
using System.Numerics;
using Engine.Input;
using Game.Battle.Actions;
using Game.Battle.InputButtons;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Input;

[Collection(SceneCollection.Name)]
public sealed class InputSourceTests
{
    public enum Source
    {
        None,
        Keys,
        Kit,
        Bot,
    }

    /// <summary>
    /// Skill answers count from 0, so skill 3 reads as 2, and -1 means no skill. A rival ignores
    /// keys and kit, giving -1, 0 and false, but follows its bot.
    /// </summary>
    public static TheoryData<bool, Source, int, float, bool, bool, int, int> Reads => new()
    {   // rival, what asks for skill 3 + right + attack + jump, then the reads and the counters' rise (skill 3, jump)
        { false, Source.None, -1, 0f, false, false, 0, 0 },
        { false, Source.Keys, 2, 1f, true, true, 1, 1 },
        { false, Source.Kit, 2, 1f, true, true, 1, 1 },
        // The bot's jump is no press of the player's.
        { false, Source.Bot, 2, 1f, true, true, 1, 0 },
        { true, Source.Keys, -1, 0f, false, false, 0, 0 },
        { true, Source.Kit, -1, 0f, false, false, 0, 0 },
        { true, Source.Bot, 2, 1f, true, true, 1, 0 },
    };

    [Theory, MemberData(nameof(Reads))]
    public void EachHeroReadsItsOwnSourcesAndCountsEverySkillAnswer(bool rival, Source source, int skill, float move, bool attack, bool jump,
        int skill3Rise, int jumpRise)
    {
        using var kit = new KitArena();
        var hero = kit.Hero;
        hero.isEnemy = rival;
        // The bot is attached in every row, so the key and kit rows also show that an idle bot
        // does not blank the player's input.
        var bot = hero.GameObject.AddComponent<PlayerAIController>();
        hero.playerAI = bot;
        switch (source)
        {
            case Source.Keys:
                kit.Input.SetKey(Key.Digit3, true);
                kit.Input.SetKey(Key.Right, true);
                kit.Input.SetKey(Key.J, true);
                kit.Input.SetKey(Key.K, true);
                break;
            case Source.Kit:
                kit.Controls.Press(KitAction.Skill3);
                kit.Controls.SetJoystick(1f, touched: true);
                kit.Controls.Press(KitAction.Attack);
                kit.Controls.Press(KitAction.Jump);
                break;
            case Source.Bot:
                bot.SkillInput = 2;
                bot.MoveInput = 1f;
                bot.IsAttack_ = true;
                bot.IsJump = true;
                break;
            default:
                break;
        }
        // The counters are reached through a static member and may not start at zero, so the test
        // compares their rise from the values taken here.
        var counts = ManagerModeBase.PressCounts;
        var (skill3, jumps) = (counts.skill3PressCount, counts.jumpPressCount);
        var input = hero.InputHandler;
        // No frame runs between the snapshot and the last assert, so the rise comes from these
        // reads. Reading a property a second time here could change the counts.
        Assert.Equal(skill, input.SkillInput);
        Assert.Equal(move, input.MoveInput);
        Assert.Equal(attack, input.IsAttack);
        Assert.Equal(jump, input.IsJump);
        Assert.Equal(skill3 + skill3Rise, counts.skill3PressCount);
        Assert.Equal(jumps + jumpRise, counts.jumpPressCount);
    }

    /// <summary>
    /// Dash shares the skill answer as number 4, after the skills at 0 to 3. Attack and Jump leave
    /// it at -1 and show as held flags instead.
    /// </summary>
    public static TheoryData<string, int, bool, bool> Buttons => new()
    {   // kit node the pointer goes down on, skill input, attack held, jump held
        { "Dash", 4, false, false },
        { "Skill1", 0, false, false },
        { "Skill2", 1, false, false },
        { "Skill4", 3, false, false },
        { "Attack", -1, true, false },
        { "Jump", -1, false, true },
    };

    [Theory, MemberData(nameof(Buttons))]
    public void APointerOnAKitButtonIsThatButtonAndNoAttackOnTheField(string button, int skill, bool attack, bool jump)
    {
        using var kit = new KitArena();
        kit.Input.SetPointer(KitArena.Node(button).WorldRect.Center, true);
        kit.Arena.Game.RunFrames(1);
        var input = kit.Hero.InputHandler;
        // For a button other than Attack this must be false, although a pointer held on the open
        // field does count as an attack.
        Assert.Equal(attack, input.IsAttack);
        Assert.Equal(jump, input.IsJump);
        Assert.Equal(skill, input.SkillInput);
        // One press is one answer, however long the button is held.
        kit.Arena.Game.RunFrames(1);
        // The pointer is still down here; the skill was used up by the read above, and holding
        // does not bring it back.
        Assert.Equal(-1, input.SkillInput);
        kit.Input.SetPointer(KitArena.Node(button).WorldRect.Center, false);
        kit.Arena.Game.RunFrames(1);
        Assert.False(input.IsAttack);
        Assert.False(input.IsJump);
    }

    [Fact]
    public void APressTheHeroCannotTakeAtOnceIsDroppedNotFiredLater()
    {
        using var kit = new KitArena();
        kit.Controls.Press(KitAction.Skill1);
        // Nobody reads the skill during these three frames, so the press must lapse by itself. In
        // the button test a press is still there after one frame.
        kit.Arena.Game.RunFrames(3);
        Assert.Equal(-1, kit.Hero.InputHandler.SkillInput);
    }

    public static TheoryData<float, float> Tilts => new()
    {   // pointer's offset right of the pad's centre in design pixels, axis
        { 0f, 0f },
        { -300f, -1f },
        { 300f, 1f },
    };

    [Theory, MemberData(nameof(Tilts))]
    public void TheJoystickSteersByTheDragAndRestsWhenLetGo(float offset, float axis)
    {
        using var kit = new KitArena();
        var centre = KitArena.Node(Game.Battle.Combat.InputHandler.Joystick).WorldRect.Center;
        // The pointer goes down on the pad's centre first, so the move that follows is a drag of
        // the pad and not a new press elsewhere.
        kit.Input.SetPointer(centre, true);
        kit.Arena.Game.RunFrames(1);
        kit.Input.SetPointer(centre + new Vector2(offset, 0f), true);
        kit.Arena.Game.RunFrames(2);
        Assert.Equal(axis, kit.Hero.InputHandler.MoveInput, 2);
        // The drag ends 300 pixels from the centre in two rows and still must not turn into an
        // attack on the field.
        Assert.False(kit.Hero.InputHandler.IsAttack);
        kit.Input.SetPointer(centre + new Vector2(offset, 0f), false);
        kit.Arena.Game.RunFrames(1);
        Assert.Equal(0f, kit.Hero.InputHandler.MoveInput);
    }

    [Fact]
    public void APointerHeldOnTheFieldAttacks()
    {
        using var kit = new KitArena();
        kit.Input.SetPointer(new Vector2(640f, 200f), true);
        kit.Arena.Game.RunFrames(1);
        Assert.True(kit.Hero.InputHandler.IsAttack);
    }
}
