/*
 * Registers a showcase scene that seeds the current game's hero level, skill records and wallet,
 * then builds the older main menu over them. The seeding comes before the build, and the skill
 * window opens later, from a one-shot component's first update.
 */
using Game.Save;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.SkillTree;

/// <summary>"OlderSkill": the older menu with the skill window up, over a hero at level 30 who took the first line and one step past it.</summary>
public static class OlderSkillScenes
{
    public const string Name = "OlderSkill";

    public static void RegisterAll() => SceneLoader.Register(Name, scene =>
    {
        var game = MenuProfile.Ensure();
        game.HeroLv?.SetLevel(29);
        if (game.currentDataPlayer is { } hero)
        {
            // Emptied first, so that building the scene again leaves these three records instead
            // of piling up duplicates.
            hero.skillData.Clear();
            hero.skillData.Add(new SkillDataPlayer { indexSkill = 0, level = 0, isEquip = true, isSelectIndex = true, indexSelectLineSkill = 1 });
            hero.skillData.Add(new SkillDataPlayer { indexSkill = 1, level = 4, isEquip = true, isSelectIndex = true, indexSelectLineSkill = 2 });
            hero.skillData.Add(new SkillDataPlayer { indexSkill = 2, level = 1, isEquip = true });
            game.SkillTree.Forget();
        }
        game.Wallet.AddResource(TypeResources.Resources, (int)Economy.TypeResourcesValue.Gold, 250_000, "showcase", "0");
        game.Wallet.AddResource(TypeResources.Resources, (int)Economy.TypeResourcesValue.Soul, 400, "showcase", "0");
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<OpenOnFirstFrame>();
    });

    private sealed class OpenOnFirstFrame : Behaviour
    {
        protected override void Update()
        {
            // Switched off before the window call, so the request is made once and not on every
            // frame, even if that call throws.
            Enabled = false;
            OlderMenuClicks.Replace(TypeWindowInMainMenu.Skill);
        }
    }
}
