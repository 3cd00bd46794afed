using Game.Battle.Heroes;
using Game.Save;

namespace Game.Data;

// Heroes, skills, hero prices, skins and rebirth levels.
public sealed partial class ObjectDataManager
{
    public HeroCollection? heroCollection => Load<HeroCollection>(ResourcesFolderPath.FORDER_PLAYER, "HeroCollection");
    public InAppPurchaseHero? inAppPurchaseHero => Load<InAppPurchaseHero>(ResourcesFolderPath.FORDER_PLAYER, "InAppPurchaseHero");
    public DataSkin? skinsData => Load<DataSkin>(ResourcesFolderPath.FORDER_DATA, "SkinsData");
    public RebirthData? rebirthData => Load<RebirthData>(ResourcesFolderPath.FORDER_REBIRTH, "RebirthData");
    public SkillCollection? skillCollection => Load<SkillCollection>(ResourcesFolderPath.FORDER_SKILL, "SkillCollection");

    public IReadOnlyList<ListSkinData> listSkinsData => (skinsData ?? throw MissingTable(nameof(skinsData))).listSkinsData;

    public Hero GetHero(int heroId) => (heroCollection ?? throw MissingTable(nameof(heroCollection))).GetHero(heroId);

    /// <summary>The hero's stats at <paramref name="level"/> (from 0); past the cap, the cap's.</summary>
    public DataLevel GetHeroDataLevel(int heroId, int level) => GetHero(heroId).GetDataLevel(level);

    public SkillsConnection GetSkillsConnection(int heroId) => GetHero(heroId).SkillTree;

    /// <summary>The hero's skill-tree node at that index, or a new empty node outside the tree.</summary>
    public SkillData GetSkillData(int heroId, int skillIndex)
    {
        var skills = GetSkillsConnection(heroId).listSkills;
        return skills is not null && skillIndex >= 0 && skillIndex < skills.Count ? skills[skillIndex] : new SkillData();
    }

    /// <summary>The design record of the hero's skill at that index, or nothing when it is of another class.</summary>
    public T? GetSkill<T>(int heroId, int skillIndex) where T : Skill =>
        (skillCollection ?? throw MissingTable(nameof(skillCollection))).GetSkill(GetSkillData(heroId, skillIndex).typeName) as T;

    public SkinData? GetSkinData(int playerId, int skinId) => listSkinsData[playerId].GetSkinById(skinId);

    public IReadOnlyList<SkinData> GetListSkinData(int playerId) => listSkinsData[playerId].GetListSkins();

    /// <summary>The localisation key of a skin's name.</summary>
    public static string GetSkinName(int heroId, int skinId) =>
        string.Create(CultureInfo.InvariantCulture, $"skin_{heroId}_{skinId}");
}
