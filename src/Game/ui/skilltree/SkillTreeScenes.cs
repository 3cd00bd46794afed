using Engine.Rendering;
using Game.App;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.SkillTree;

/// <summary>
/// The skill panel on its own, to look at: "SkillTree" over a hero at level 30 who learned skills 1 and 2, so the
/// left branch is lit, node 4 pulses and the right branch is locked.
/// </summary>
public static class SkillTreeScenes
{
    public const string SkillTreeName = "SkillTree";

    public static void RegisterAll()
    {
        Pets.PetScenes.RegisterAll();
        Older.SkillTree.OlderSkillScenes.RegisterAll();
        SceneLoader.Register(SkillTreeName, _ => Build((_, hero) =>
        {
            hero.skillData.RemoveAll(s => s.indexSkill > 0);
            // Each learned skill names the line the next one follows, as learning them in the tree does: a saved tree
            // off one line is emptied at the next load.
            if (hero.skillData.Find(s => s.indexSkill == 0) is { } first)
            {
                (first.isSelectIndex, first.indexSelectLineSkill) = (true, 1);
            }
            hero.skillData.Add(new SkillDataPlayer { indexSkill = 1, level = 3, isEquip = true, isSelectIndex = true, indexSelectLineSkill = 2 });
            hero.skillData.Add(new SkillDataPlayer { indexSkill = 2, level = 1, isEquip = true });
        }, () => QKPanel.Get<QKPSkill>().Open()));
    }

    /// <summary>A camera, the language, hero 0 selected at level 30 with money to spend, the panel stack, then <paramref name="open"/>.</summary>
    public static void Build(Action<GameManager, DataPlayer> shape, Action open)
    {
        ArgumentNullException.ThrowIfNull(shape);
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var manager = new GameObject(nameof(QKPanel)).AddComponent<QKPanel>().Game;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var profile = manager.dataPlayerCreated!;
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        manager.HeroLv?.SetLevel(29);
        if (manager.currentDataPlayer is { } hero)
        {
            shape(manager, hero);
        }
        manager.Wallet.AddResource(TypeResources.Resources, (int)Economy.TypeResourcesValue.Gold, 250_000, "showcase", "0");
        manager.Wallet.AddResource(TypeResources.Resources, (int)Economy.TypeResourcesValue.Soul, 400, "showcase", "0");
        new GameObject("Showcase").AddComponent<Opener>().open = open;
    }

    private sealed class Opener : Behaviour
    {
        public Action? open;

        protected override void Start() => open?.Invoke();
    }
}
