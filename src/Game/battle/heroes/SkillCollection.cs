using System.Text.Json.Serialization;
using Game.Data;

namespace Game.Battle.Heroes;

/// <summary>Every skill design record of every hero, in design order; the level tables match it by position.</summary>
public sealed class SkillCollection
{
    public List<Skill> listSkill = [];

    private Dictionary<SkillTypeName, Skill>? _skillDict;

    [JsonIgnore]
    public List<Skill> ListSkill => listSkill;

    /// <summary>The first record of each kind, built on first use.</summary>
    [JsonIgnore]
    public Dictionary<SkillTypeName, Skill> SkillDict => _skillDict ??= BuildDict(listSkill);

    /// <summary>The skill of that kind, or a new empty record when there is none (never nothing).</summary>
    public Skill GetSkill(SkillTypeName typeName) => SkillDict.TryGetValue(typeName, out var skill) ? skill : new Skill();

    /// <summary>The skill of that kind as <typeparamref name="T"/>, or nothing when it is of another class.</summary>
    public T? GetSkill<T>(SkillTypeName typeName) where T : Skill => GetSkill(typeName) as T;

    public bool Contains(SkillTypeName typeName) => SkillDict.ContainsKey(typeName);

    public void InitSkillDict(List<Skill> skills)
    {
        ArgumentNullException.ThrowIfNull(skills);
        listSkill = skills;
        _skillDict = BuildDict(skills);
    }

    private static Dictionary<SkillTypeName, Skill> BuildDict(List<Skill> skills)
    {
        var dict = new Dictionary<SkillTypeName, Skill>();
        foreach (var kind in Enum.GetValues<SkillTypeName>())
        {
            if (kind == SkillTypeName.None)
            {
                continue;
            }
            var first = skills.Find(s => s.TypeName == kind);
            if (first is not null)
            {
                dict.TryAdd(kind, first);
            }
        }
        return dict;
    }
}
