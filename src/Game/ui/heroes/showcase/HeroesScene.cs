using Engine.Rendering;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Heroes.Showcase;

/// <summary>
/// The hero screens on their own, to look at: "HeroChoice" shows the choice on a hero not yet owned,
/// with its wheel turned to a skill and the buy buttons; "HeroChoiceCreated" shows it on a created
/// hero's summary; "HeroUnlock" shows the unlock page of the gunner.
/// </summary>
public static class HeroesScene
{
    public const string Name = "HeroChoice";
    public const string CreatedName = "HeroChoiceCreated";
    public const string UnlockName = "HeroUnlock";
    public const int UnownedHero = 2;

    public static void RegisterAll()
    {
        SceneLoader.Register(Name, scene => Build(created: false));
        SceneLoader.Register(CreatedName, scene => Build(created: true));
        SceneLoader.Register(UnlockName, scene => Build(created: false, unlockPage: true));
        SceneLoader.Register(HeroArtScene.Name, _ => HeroArtScene.Build());
    }

    private static void Build(bool created, bool unlockPage = false)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            (LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.")).InitLanguage();
        }
        var manager = new GameObject(nameof(QKPanel)).AddComponent<QKPanel>().Game;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        if (created && manager.dataPlayerCreated!.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        var opener = new GameObject("Showcase").AddComponent<Opener>();
        opener.Created = created;
        opener.UnlockPage = unlockPage;
        opener.Game = manager;
    }

    private sealed class Opener : Behaviour
    {
        public bool Created;
        public bool UnlockPage;
        public GameManager Game = null!;

        protected override void Start()
        {
            if (UnlockPage)
            {
                // The gunner's unlock stage, as the campaign opens the page after its first win.
                QKPCharacter.OpenAfterWin(Game, 1, 4);
                return;
            }
            StartRoutine(Open());
        }

        private System.Collections.IEnumerator Open()
        {
            var panel = QKPanel.Get<QKPChooseCharacter>();
            panel.Open();
            // The fresh opening confirms a created hero; a look at another hero first keeps the panel open.
            panel.groupHeroToggle.SelectToggle(UnownedHero);
            // Slow first frames in a window must not run the next choice before this one settles.
            yield return new Engine.Routines.WaitUntil(() => panel.curSelectHeroId == UnownedHero && panel.Root.Enabled);
            if (Created)
            {
                panel.groupHeroToggle.SelectToggle(0);
                yield break;
            }
            panel.statInfo.groupSkillToggle.SelectToggle(2);
        }
    }
}
