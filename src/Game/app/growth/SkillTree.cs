using Game.Data;

namespace Game.App;

/// <summary>
/// The selected hero's skill tree as the menus see it: one <see cref="SkillPlayer"/> per skill index, in
/// index order, taking its state from the hero's saved skill records. The first skill is learned from the start.
/// </summary>
public sealed class SkillTree(GameManager game)
{
    private readonly List<SkillPlayer> _entries = [];
    private Game.Save.DataPlayer? _loadedFor;

    /// <summary>The price table; the design data's unless a test sets its own.</summary>
    public SkillPrice? Prices { get; set; }

    internal GameManager Game => game;

    /// <summary>The entries of the selected hero, index i at position i; loaded again after a change of hero.</summary>
    public IReadOnlyList<SkillPlayer> ListSkillPlayer =>
        _entries.Count > 0 && ReferenceEquals(_loadedFor, game.currentDataPlayer) ? _entries : Load();

    /// <summary>Builds the entries for the selected hero; each learned child rewrites its parents' line choice.</summary>
    public IReadOnlyList<SkillPlayer> Load()
    {
        _entries.Clear();
        _loadedFor = game.currentDataPlayer;
        for (var i = 0; i < UtilityGame.MAX_SKILL; i++)
        {
            _entries.Add(new SkillPlayer(this, i));
        }
        _entries[0].MarkEquipped();
        if (game.currentDataPlayer is { } hero)
        {
            // Only learned entries are read in: an entry that holds a line choice alone would be marked learned
            // by the level notice its read raises.
            foreach (var saved in hero.skillData.ToList())
            {
                if (saved.isEquip && Get(saved.indexSkill) is { } entry)
                {
                    entry.UpdateInfo(saved.isEquip, saved.isSelectIndex, saved.indexSelectLineSkill, saved.level);
                }
            }
        }
        return _entries;
    }

    /// <summary>Drops the entries, so the next use loads them from the records again.</summary>
    public void Forget()
    {
        _entries.Clear();
        _loadedFor = null;
    }

    public SkillPlayer? Get(int index) => index >= 0 && index < _entries.Count ? _entries[index] : null;

    /// <summary>The ids of the skills raised above level 0, in tree order: what a battle equips.</summary>
    public List<int> GetActiveSkillsId() => [.. ListSkillPlayer.Where(e => e.Level.Lv > 0).Select(e => e.Data.skillId)];

    /// <summary>The price row of a skill index at a level, or null when the tables have none.</summary>
    public Tier? FindTier(int skillIndex, int level)
    {
        var prices = Prices ?? ObjectDataManager.Instance?.skillPrice;
        if (prices is null || skillIndex < 0 || skillIndex >= prices.listSkillTiers.Count)
        {
            return null;
        }
        var tier = prices.listSkillTiers[skillIndex];
        return tier >= 0 && tier < prices.listTierLevels.Count && level >= 0 && level < prices.listTierLevels[tier].tiers.Count
            ? prices.listTierLevels[tier].tiers[level]
            : null;
    }
}
