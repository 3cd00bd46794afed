using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.Battle.InputButtons;

namespace Game.Ui.Hud.Controls;

/// <summary>Shows one button's cooldown: a shade that empties clockwise, the seconds left, the lock, the ready flash.</summary>
public sealed class KitCooldownView : Behaviour
{
    private static readonly Color _lockedTint = new(0.45f, 0.45f, 0.5f, 0.8f);

    public ButtonCoolDown cooldown = null!;
    public KitButton button = null!;
    public Image shade = null!;
    public Label countdown = null!;
    public Engine.Ui.UiNode lockMark = null!;
    public Image flash = null!;
    public Engine.Ui.UiNode? glyph;

    private Color _face;

    protected override void Start() => _face = button.Color;

    protected override void LateUpdate()
    {
        shade.FillAmount = 1f - cooldown.Negative;
        shade.Visible = cooldown.isCoolDown;
        countdown.Text = cooldown.txtTime;
        lockMark.Visible = cooldown.isLock;
        if (glyph is not null)
        {
            glyph.Visible = !cooldown.isLock;
        }
        button.Color = cooldown.isLock ? _face * _lockedTint : _face;
        flash.Visible = !cooldown.isLock && cooldown.HitEffectBlend > 0f;
        flash.Alpha = cooldown.HitEffectBlend;
    }
}
