using Engine.Tweens;
using Engine.Ui.Widgets;
using Game.Data;

namespace Game.Ui.Upgrade;

/// <summary>The floating "+value" over a piece after an upgrade: rises half a unit in half a second, then goes back to its pool.</summary>
public static class TextFlyUp
{
    public const float Seconds = 0.5f;

    // Half a world unit at the menu camera's framing.
    public const float Rise = 36f;

    public static string TextOf(EquipmentType piece, float value) => "+" + EquipmentLevels.StatText(piece, value);

    public static void ShowTextFlyUpgrade(NodePool<Label> pool, Label label, string text, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(label);
        label.Text = text;
        label.AnchoredPosition = position;
        label.Alpha = 1f;
        Tweening.To(p => label.AnchoredPosition = p, position, position - new Vector2(0f, Rise), Seconds)
            .SetRealTime()
            .OnComplete(() => pool.Despawn(label));
    }
}
