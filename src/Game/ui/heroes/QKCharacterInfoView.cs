using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Heroes;

/// <summary>The widgets of a hero's description and skill wheel; toggle i holds icon i, its lock mark and the level it opens at.</summary>
public sealed record QKCharacterInfoView(UiNode Root, ScrollView HeroDes, Label HeroDesText, ScrollView HeroSkill, Label HeroSkillText,
    UiNode Wheel, IReadOnlyList<Toggle> SkillToggles, IReadOnlyList<Icon> SkillIcons, IReadOnlyList<UiNode> SkillLocks, IReadOnlyList<Label> SkillOpens);
