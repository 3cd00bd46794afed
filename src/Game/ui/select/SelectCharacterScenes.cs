/*
 * Registers the builders of the character select scene, a hero-unlock offer scene and two legacy
 * select scenes, and holds the code that assembles the first two. Build first readies the
 * language, resources and profile, then makes the view, and last adds the components that each
 * receive their part of it. The slot list and the preview share one selection object, taken from
 * the data component, so that component comes before both. Both builders reuse a popup manager
 * that already exists.
 */
using Engine.Ui;
using Game.App;
using Game.Foundation.Scenes;
using Game.Ui.Framework;
using Game.Ui.MainMenu;

namespace Game.Ui.Select;

/// <summary>
/// The character select scene on the saved profile: the camera, the shared popups, the screen with both windows,
/// the loading overlay and the scene's manager, data, create window, slot list and preview.
/// </summary>
public static class SelectCharacterScenes
{
    /// <summary>
    /// Taken from the enum member's name, so renaming that member also changes the name the scene
    /// is registered under.
    /// </summary>
    public const string Name = nameof(NameScene.SelectCharacter);

    public const string OfferName = "HeroUnlockOffer";

    /// <summary>The hero the offer scene shows: a hero the store sells.</summary>
    public const int OfferHero = 2;

    public static void RegisterAll()
    {
        // The lambda drops the manager Build returns, since a registered builder returns nothing;
        // BuildOffer is void and is passed directly.
        SceneLoader.Register(Name, scene => Build(scene));
        SceneLoader.Register(OfferName, BuildOffer);
        SceneLoader.Register(Older.Select.Legacy.LegacySelectScene.Name, scene => Older.Select.Legacy.LegacySelectScene.Build(scene));
        // Builds the same legacy scene as the entry above, then switches it to character creation.
        SceneLoader.Register(Older.Select.Legacy.LegacySelectScene.CreateName, scene => Older.Select.Legacy.LegacySelectScene.Build(scene).ChangeToCreateChar());
    }

    /// <summary>The hero-unlock offer alone on the saved profile; no screen opens it.</summary>
    public static void BuildOffer(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        MenuProfile.Ensure();
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>().Background = new Engine.Mathematics.Color(0.08f, 0.09f, 0.13f);
        if (PopupManager.IsNull)
        {
            new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();
        }
        Older.Select.ControlUIUnlockHero.Instance.Init(OfferHero);
    }

    public static SelectCharacterManager Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        QKMainMenuScene.RegisterResources(Engine.Resources.Resources.Registry);
        var game = GameManager.Current;
        // A profile already in memory is kept, so entering the scene again does not reload over
        // it; only a missing one is loaded and set up.
        if (game.dataPlayerCreated is null)
        {
            game.LoadPlayerCreated();
            game.SetDataStartGame();
        }
        // Without a scene manager the scene still builds, and only the current-scene record is
        // skipped.
        if (SceneManager.Instance is { } scenes)
        {
            scenes.CurrentScene = NameScene.SelectCharacter;
        }
        var camera = new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>();
        camera.Background = new Engine.Mathematics.Color(0.08f, 0.09f, 0.13f);
        if (PopupManager.IsNull)
        {
            new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();
        }
        var root = new GameObject(nameof(SelectCharacterManager));
        var canvas = root.AddComponent<UiCanvas>();
        var view = SelectCharacterBuilder.Build(canvas.Root);
        LocalizedLabels.Bind(root.Transform, view.Texts);
        var loading = new GameObject(nameof(Older.Loading.ControlUILoading), root.Transform).AddComponent<Older.Loading.ControlUILoading>();
        loading.Bind(Older.Loading.ControlUILoadingBuilder.Build(view.Root), showInAwake: true);
        var data = new GameObject(nameof(SelectCharacterData), root.Transform).AddComponent<SelectCharacterData>();
        var create = new GameObject(nameof(ControlUICreateCharacter), root.Transform).AddComponent<ControlUICreateCharacter>();
        create.Bind(view.Create, game);
        var slots = new GameObject(nameof(ControlSlotPlayer), root.Transform).AddComponent<ControlSlotPlayer>();
        slots.Bind(view.Select, data.dataPlayer, game);
        // Added after the loading overlay, create window and slot list because Bind takes all
        // three.
        var manager = root.AddComponent<SelectCharacterManager>();
        manager.Bind(view, loading, create, slots, game);
        Tutorial.Feature.SelectCharacterTutorials.Place(manager);
        var preview = new GameObject(nameof(SlotPreview), root.Transform).AddComponent<SlotPreview>();
        // Must follow the manager's creation: the preview subscribes to its changeData as well as
        // to the selection's changeIndex, and redraws on either.
        preview.Bind(view.Select.Preview, data.dataPlayer, manager, game);
        // The create window must know its hero before a trial's end picks the tried one.
        create.Init();
        canvas.Root.EscapeHandler = manager;
        return manager;
    }
}
