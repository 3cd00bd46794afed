namespace Game.Battle.Actions;

/// <summary>How many times each skill, the dash and the jump were asked for in this run.</summary>
public sealed class InputPressCounts
{
    public int skill1PressCount;
    public int skill2PressCount;
    public int skill3PressCount;
    public int skill4PressCount;
    public int dashPressCount;
    public int jumpPressCount;

    public void CountSkillInput(int input)
    {
        switch (input)
        {
            case 0: skill1PressCount++; break;
            case 1: skill2PressCount++; break;
            case 2: skill3PressCount++; break;
            case 3: skill4PressCount++; break;
            case 4: dashPressCount++; break;
            default: break;
        }
    }
}
