/*
 * Creates the training cheat panel, fills its control fields and connects them to the panel's own
 * methods. Register hands Create to the panel resource as the factory. Create builds the modal
 * frame, lays the controls out through a CheatForm and binds the frame's root to the panel. The
 * fields must be set before the panel opens, because OnOpen writes the cheat manager's switches
 * into both toggles.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Framework.Panels;

namespace Game.Developer.Cheats;

/// <summary>Lays out the training cheat popup: three inputs, the spawn button and the two drop switches.</summary>
public static class ControlUIPopupCheatTrainingBuilder
{
    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static ControlUIPopupCheatTraining Create(UiNode layer, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(ControlUIPopupCheatTraining), parent).AddComponent<ControlUIPopupCheatTraining>();
        var frame = ModalFrame.Add(layer, nameof(ControlUIPopupCheatTraining), new Vector2(600f, 470f));
        frame.Window.AddLabel("Title", "Training", 28f, Anchor.Top, new Vector2(400f, 44f), new Vector2(0f, 8f), Alignment.Center);
        panel.btnClose = frame.Window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-10f, 8f));
        panel.btnClose.Clicked += panel.Close;
        // The six form rows end at 10 + 6 * 54 = 334, within the 400 height; the 560 width holds
        // one form column.
        var page = frame.Window.AddNode("Page", Anchor.Top, new Vector2(560f, 400f), new Vector2(0f, 60f));
        var form = new CheatForm(page);
        // The submitted text is ignored because SpawnEnemy reads all three inputs afresh, so
        // submitting any of them spawns just as the button does.
        panel.ifEnemyId = form.Input("ifEnemyId", "Enemy id", _ => panel.SpawnEnemy());
        panel.ifEnemyNumber = form.Input("ifEnemyNumber", "Count", _ => panel.SpawnEnemy());
        panel.ifEnemyLevel = form.Input("ifEnemyLevel", "Level", _ => panel.SpawnEnemy());
        panel.btnSpawnEnemy = form.Button("btnSpawnEnemy", "Spawn", () => panel.SpawnEnemy());
        panel.toggleDropMaterial = form.Toggle("toggleDropMaterial", "Drop material", ControlUIPopupCheatTraining.SetActiveDropMaterial);
        panel.toggleDropRecipe = form.Toggle("toggleDropRecipe", "Drop recipe", ControlUIPopupCheatTraining.SetActiveDropRecipe);
        panel.BindRoot(frame.Root);
        return panel;
    }
}
