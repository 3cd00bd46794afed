/*
 * Builds the detail view in two halves: widgets under the HUD node given as parent, and a game
 * object under the owner that carries the ControlUIFightData component. The View record joins
 * them, handing the component just the widgets it fills or listens to.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Hud.TeamBattle;

/// <summary>Lays out the combatant detail view in the middle of the HUD.</summary>
public static class ControlUIFightDataBuilder
{
    public sealed record View(UiNode Root, Image Face, Label Name, Label Level, Label Power, Button Close, Button Fight);

    public static ControlUIFightData Build(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(owner);
        // Top to bottom in the 300-high panel: face 24 to 134, name to 174, level to 204, power to
        // 234, then the fight button from 300 - 14 - 44 = 242.
        var root = parent.AddPanel(nameof(ControlUIFightData), Anchor.Center, new Vector2(360f, 300f));
        root.BlocksPointer = true;
        var face = root.AddImage("Face", Anchor.Top, new Vector2(110f, 110f), new Vector2(0f, 24f));
        var name = root.AddLabel("Name", "", 26f, Anchor.Top, new Vector2(320f, 34f), new Vector2(0f, 140f), Alignment.Center);
        var level = root.AddLabel("Level", "", 20f, Anchor.Top, new Vector2(320f, 28f), new Vector2(0f, 176f), Alignment.Center);
        var power = root.AddLabel("Power", "", 20f, Anchor.Top, new Vector2(320f, 28f), new Vector2(0f, 206f), Alignment.Center);
        power.Color = new Color(1f, 0.85f, 0.4f);
        var close = root.AddButton("Close", "X", Anchor.TopRight, new Vector2(44f, 44f), new Vector2(-8f, 8f));
        var fight = root.AddButton("Fight", " ", Anchor.Bottom, new Vector2(160f, 44f), new Vector2(0f, -14f));
        var keyed = new List<LocalizedText>();
        // The caption is tied to its key instead of being written as finished text like the other
        // labels.
        LocalizedLabels.Keyed(fight.Label!, "fight", keyed);
        var go = new GameObject(nameof(ControlUIFightData), owner);
        LocalizedLabels.Bind(go.Transform, keyed);
        var view = go.AddComponent<ControlUIFightData>();
        // Bind also hides the root, so the view is returned closed and waits for Show.
        view.Bind(new View(root, face, name, level, power, close, fight));
        return view;
    }
}
