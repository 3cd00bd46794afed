/*
 * Stores one skill's state as three numbers and two flags, copied straight across.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="SkillDataPlayer"/> under short keys.</summary>
public sealed class ShortSkillDataPlayer
{
    public int i;
    public int l;
    /// <summary>
    /// Comes from indexSelectLineSkill, a number; the similar si below is only the isSelectIndex
    /// flag.
    /// </summary>
    public int sl;
    public bool e;
    public bool si;

    public ShortSkillDataPlayer()
    {
    }

    public ShortSkillDataPlayer(SkillDataPlayer full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.indexSkill;
        l = full.level;
        sl = full.indexSelectLineSkill;
        e = full.isEquip;
        si = full.isSelectIndex;
    }
}
