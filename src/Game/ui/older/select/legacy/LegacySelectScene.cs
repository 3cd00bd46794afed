using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Ui.Older.Select.Legacy;

/// <summary>
/// The legacy select and create windows on the saved profile, the list filled with the slots by place and one create
/// item; "LegacyCreate" opens on the create window, as the create item's press does.
/// </summary>
public static class LegacySelectScene
{
    public const string Name = "LegacySelect";
    public const string CreateName = "LegacyCreate";

    public static ControlUISelectPlayer Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        // The one door: the scene is made from the scene alone, so the game it stands on is taken here and handed down.
        var game = MenuProfile.Ensure();
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>().Background = new Engine.Mathematics.Color(0.08f, 0.09f, 0.13f);
        if (PopupManager.IsNull)
        {
            new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();
        }
        PopupManager.Instance.Hand(game);
        var root = new GameObject(LegacySelectBuilder.RootName);
        var canvas = root.AddComponent<UiCanvas>();
        var view = LegacySelectBuilder.Build(canvas.Root);
        LocalizedLabels.Bind(root.Transform, view.Texts);
        var loading = new GameObject(nameof(QKControlUILoading), root.Transform).AddComponent<QKControlUILoading>();
        loading.Bind(QKControlUILoadingBuilder.Build(view.Root), showInAwake: false);
        var ui = root.AddComponent<ControlUISelectPlayer>();
        var slots = new GameObject(nameof(ManagerCreateSelectSlotPlayer), root.Transform).AddComponent<ManagerCreateSelectSlotPlayer>();
        slots.Bind(view.Select, ui, game);
        var create = new GameObject(nameof(CreateCharacterUI), root.Transform).AddComponent<CreateCharacterUI>();
        create.Bind(view.Create, ui, game);
        ui.Bind(view, loading, slots, create, game);
        // Slot ids equal to places, so the window's stats and icons read the slot they show.
        var profile = game.dataPlayerCreated!;
        for (var i = 0; i < profile.listPlayerCreated.Count; i++)
        {
            ui.SetInitDataSlot(i, profile.listPlayerCreated[i], isCreate: false, isUnLock: false);
        }
        ui.SetInitDataSlot(profile.listPlayerCreated.Count, null, isCreate: true, isUnLock: false);
        ui.LoadInfoCharCreate(0);
        ui.ChangeToSelectChar();
        canvas.Root.EscapeHandler = ui;
        return ui;
    }
}
