/*
 * Builds the picker rows and hooks them to their controls, either as a scene of its own or inside
 * another page. Build makes the camera, canvas and probe buttons, then calls AddRows, which the
 * cheat tab and the inventory page also call with their own host and spacing. AddRows creates the
 * rows through Row and stores them on a CheatAccessory, whose Init later binds each row to its
 * design table. Until then a row has controls but no chosen item.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Game.Economy;
using Game.Foundation;
using Game.Ui.MainMenu;

namespace Game.Developer.Accessories;

/// <summary>"CheatAccessory": the eight picker rows of the current player's items, and the two inventory probes.</summary>
public static class CheatAccessoryScene
{
    public const string Name = "CheatAccessory";
    public const float RowStep = 68f;

    public static void RegisterAll() => SceneLoader.Register(Name, scene => Build(scene));

    public static CheatAccessory Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        MenuProfile.Ensure();
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>().Background = new Color(0.07f, 0.08f, 0.11f);
        var go = new GameObject(nameof(CheatAccessory));
        var canvas = go.AddComponent<UiCanvas>();
        var root = canvas.Root;
        root.AddLabel("Title", "Item pickers", 30f, Anchor.Top, new Vector2(600f, 44f), new Vector2(0f, 8f), Alignment.Center);
        // Starting at 64 keeps the rows below the title and the two probe buttons, which sit at 8
        // and are 44 high, so end at 52.
        var tools = AddRows(go, root, 64f);
        var add = root.AddButton("AddTest", "Add a random accessory", Anchor.TopLeft, new Vector2(290f, 44f), new Vector2(40f, 8f));
        add.Clicked += () => TestResourceAccessories.AddTest();
        var sub = root.AddButton("SubTest", "Spend a random item", Anchor.TopRight, new Vector2(290f, 44f), new Vector2(-40f, 8f));
        sub.Clicked += () => TestResourceAccessories.SubTest();
        return tools;
    }

    /// <summary>The eight picker rows from <paramref name="top"/> down, <paramref name="step"/> apart, and the fill buttons under them, on a <see cref="CheatAccessory"/> added to <paramref name="host"/>.</summary>
    public static CheatAccessory AddRows(GameObject host, UiNode root, float top, float step = RowStep)
    {
        ArgumentNullException.ThrowIfNull(host);
        var tools = host.AddComponent<CheatAccessory>();
        (string Caption, TypeResources Kind, int Amount)[] kinds =
        [
            ("Accessory", TypeResources.Accessory, 1), ("Recipe", TypeResources.Recipes, 1), ("Material", TypeResources.Materials, 10),
            ("Card", TypeResources.Cards, 1), ("Crystal", TypeResources.Crystals, 1), ("Key", TypeResources.KeyItem, 1),
            ("Chest", TypeResources.ChestItem, 1), ("Rarity fragment", TypeResources.FragmentRarityAccessory, 10),
        ];
        // Rows are matched to the fields below by position, so reordering kinds without changing
        // the two assignments would bind a row to another kind's table.
        var rows = new ItemCheatAccessory[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            rows[i] = Row(root, kinds[i].Caption, kinds[i].Kind, kinds[i].Amount, top + (i * step));
        }
        (tools.cheatAccessory, tools.cheatRecipe, tools.cheatMaterial, tools.cheatCard) = (rows[0], rows[1], rows[2], rows[3]);
        (tools.cheatCrystal, tools.cheatKey, tools.cheatChestItem, tools.cheatFragmentRarityAccessory) = (rows[4], rows[5], rows[6], rows[7]);
        (string Name, string Caption, Func<WalletResult> Fill)[] fills =
        [
            ("FullAccessoy", "All accessories", ItemCheatAccessory.FullAccessoy), ("FullRecipe", "All recipes", ItemCheatAccessory.FullRecipe),
            ("FullMaterial", "All materials", ItemCheatAccessory.FullMaterial), ("FullFragmentAccessoy", "All fragments", ItemCheatAccessory.FullFragmentAccessoy),
            ("FullFragmentRarityAccessoy", "All rarity fragments", ItemCheatAccessory.FullFragmentRarityAccessoy),
        ];
        for (var i = 0; i < fills.Length; i++)
        {
            // Copied on each pass because the lambda runs on a later click: the closures would
            // share the loop variable, which by then is 5, past the end of fills.
            var fill = fills[i].Fill;
            // With top 64 and step 68 the buttons sit at y 64 + 8 * 68 + 4 = 612. The returned
            // result is dropped, as Fill logs a refusal itself.
            root.AddButton(fills[i].Name, fills[i].Caption, Anchor.TopLeft, new Vector2(220f, 44f), new Vector2(40f + (i * 230f), top + (kinds.Length * step) + 4f))
                .Clicked += () => fill();
        }
        return tools;
    }

    private static ItemCheatAccessory Row(UiNode root, string caption, TypeResources kind, int amount, float y)
    {
        // The id stays 0 until the slider callback sets it from the table.
        var row = new ItemCheatAccessory { type = kind, number = amount };
        root.AddLabel(caption + "Caption", caption, 22f, Anchor.TopLeft, new Vector2(180f, 56f), new Vector2(40f, y), Alignment.Left);
        row.slider = root.AddSlider(caption + "Slider", 0f, 1f, Anchor.TopLeft, new Vector2(360f, 40f), new Vector2(230f, y + 8f));
        row.icon = root.AddIcon(caption + "Icon", "", 0, Anchor.TopLeft, new Vector2(56f), new Vector2(620f, y));
        row.txt = root.AddLabel(caption + "Label", "", 22f, Anchor.TopLeft, new Vector2(320f, 56f), new Vector2(690f, y), Alignment.Left);
        row.btn = root.AddButton(caption + "Grant", "Grant x" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.TopLeft, new Vector2(160f, 48f), new Vector2(1020f, y + 4f));
        // Needs slider and btn in place, as it subscribes to both. The slider callback may still
        // be null: it is looked up on each change, so Init can set it later.
        row.Wire();
        return row;
    }
}
