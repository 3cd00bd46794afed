/*
 * Registers and builds a scene that shows two hero cards. Build prepares the language, the save
 * and a selected hero, lays out both cards empty, and hands them to a Filler, whose Start puts the
 * fight snapshots in. The save steps must come first, because the snapshot of the own card is
 * taken from the game manager.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Save;

namespace Game.Ui.Heroes.Preview;

/// <summary>"HeroCard": two hero cards side by side, the player's own fighter and a bot made after it.</summary>
public static class HeroCardScenes
{
    public const string SceneName = "HeroCard";

    public static void RegisterAll() => SceneLoader.Register(SceneName, _ => Build());

    private static void Build()
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            // Needed before the cards are built, since the builder reads the localized label of
            // the support-pet gate while laying out.
            LanguageManager.Instance?.InitLanguage();
        }
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var profile = manager.dataPlayerCreated!;
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        // Takes the hero's index in the profile, not its id, so the index is looked up again after
        // a possible CreateHero.
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        var canvas = new GameObject("Canvas").AddComponent<UiCanvas>();
        var own = QKHeroDataPreviewBuilder.Create(canvas.Root, canvas.Transform, "OwnCard", canEquipDrone: true);
        own.Root.AnchoredPosition = new Vector2(200f, 60f);
        var rival = QKHeroDataPreviewBuilder.Create(canvas.Root, canvas.Transform, "RivalCard", withAccessories: true);
        rival.Root.AnchoredPosition = new Vector2(680f, 60f);
        new GameObject("Showcase").AddComponent<Filler>().Bind((own, rival), manager);
    }

    private sealed class Filler : Behaviour
    {
        private (QKHeroDataPreview Own, QKHeroDataPreview Rival) cards;
        private GameManager _game = null!;

        /// <summary>
        /// Must run before Start, which reads both fields without a check.
        /// </summary>
        public void Bind((QKHeroDataPreview Own, QKHeroDataPreview Rival) shown, GameManager game) => (cards, _game) = (shown, game);

        protected override void Start()
        {
            var game = _game;
            cards.Own.Init(game.GetDataPlayerInGamePlay(), flipPet: false);
            var bot = game.Pvp.GetBotFindMatching("Rival");
            // The bot carries its snapshot as compressed JSON; if that does not parse, the rival
            // card stays laid out but unfilled.
            if (RecordJson.TryDeserialize<DataPlayerInGamePlay>(StringCompressor.DecompressString(bot.dt), out var snapshot, out _))
            {
                cards.Rival.Init(snapshot, flipPet: false);
            }
        }
    }
}
