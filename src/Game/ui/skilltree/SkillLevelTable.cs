using Game.Save;

namespace Game.Ui.SkillTree;

/// <summary>
/// The tree as the skill panel sees it: each learned or open skill index with its level. The saved entries
/// give it, skill 0 is always learned and skill 1 at least open, and the children of the highest saved
/// index open at level 0. A missing index is a locked node.
/// </summary>
public sealed class SkillLevelTable
{
    private readonly Dictionary<int, int> _levels = [];

    /// <summary>The highest saved index, -1 when nothing is saved.</summary>
    public int Highest { get; private set; } = -1;

    public IReadOnlyDictionary<int, int> Levels => _levels;

    public bool Contains(int skillIndex) => _levels.ContainsKey(skillIndex);

    /// <summary>The level of an index, 0 when it is locked.</summary>
    public int LevelOf(int skillIndex) => _levels.TryGetValue(skillIndex, out var level) ? level : 0;

    /// <summary>
    /// Rebuilds from the saved entries and the links (null for a line that names none); <paramref name="shown"/>
    /// gets, per link, whether both its ends were in the table when it was checked. The trunk is the answer.
    /// </summary>
    public bool Rebuild(IReadOnlyList<SkillDataPlayer> saved, IReadOnlyList<SkillLink?> links, bool[] shown)
    {
        ArgumentNullException.ThrowIfNull(saved);
        ArgumentNullException.ThrowIfNull(links);
        ArgumentNullException.ThrowIfNull(shown);
        _levels.Clear();
        Highest = -1;
        for (var i = 0; i < saved.Count; i++)
        {
            _levels[saved[i].indexSkill] = saved[i].level;
            Highest = Math.Max(Highest, saved[i].indexSkill);
        }
        _levels.TryAdd(0, 1);
        _levels.TryAdd(1, 0);
        var trunk = false;
        for (var i = 0; i < links.Count; i++)
        {
            shown[i] = false;
            if (links[i] is not { } link)
            {
                continue;
            }
            shown[i] = _levels.ContainsKey(link.Parent) && _levels.ContainsKey(link.Child);
            trunk |= shown[i] && link.Parent == 1 && link.Child is 2 or 3;
            // Checked before it opens: a line to a child opened in this pass shows from the next rebuild.
            if (link.Parent == Highest)
            {
                _levels.TryAdd(link.Child, 0);
            }
        }
        return trunk;
    }
}
