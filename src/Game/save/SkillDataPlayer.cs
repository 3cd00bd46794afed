namespace Game.Save;

public sealed class SkillDataPlayer
{
    public int indexSkill;
    public int level;
    public int indexSelectLineSkill;
    public bool isEquip;
    public bool isSelectIndex;

    public SkillDataPlayer()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public SkillDataPlayer(ShortSkillDataPlayer s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        indexSkill = s.i;
        level = s.l;
        indexSelectLineSkill = s.sl;
        isEquip = s.e;
        isSelectIndex = s.si;
    }
}
