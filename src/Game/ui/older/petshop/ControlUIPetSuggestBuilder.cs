using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.PetShop;

/// <summary>Lays out the pet suggestion: a title, a line on what support pets give and the button to the pet shop.</summary>
public static class ControlUIPetSuggestBuilder
{
    public static readonly Vector2 Size = new(640f, 380f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PetPresent, (layer, parent) => Create(layer, parent));

    public static ControlUIPetSuggest Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PetPresent), parent).AddComponent<ControlUIPetSuggest>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PetPresent), Size);
        var body = frame.Window;
        var title = InventoryLook.Text(body, "Title", 34f, Anchor.Top, new Vector2(Size.X - 140f, 50f), new Vector2(0f, 20f), Alignment.Center);
        title.FontId = 1;
        title.Text = Localize.GetLocalizedString("pet_suggest_title");
        InventoryLook.Text(body, "Text", 26f, Anchor.Center, new Vector2(Size.X - 80f, 120f), new Vector2(0f, -20f), Alignment.Center).Text =
            Localize.GetLocalizedString("pet_suggest_text");
        var buy = InventoryLook.Action(body, "Buy", Localize.GetLocalizedString("pet_suggest_go"), Anchor.Bottom, new Vector2(240f, 64f), new Vector2(0f, -30f), InventoryLook.Green);
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        window.Bind(frame, buy, close);
        return window;
    }
}
