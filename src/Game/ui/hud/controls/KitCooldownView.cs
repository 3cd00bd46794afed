/*
 * Copies the state of one ButtonCoolDown onto the widgets of its kit button on every LateUpdate,
 * and writes nothing back to it. ControlKitBuilder fills the fields right after adding the
 * component; the icon, glyph, key hint and level label may be null and are then skipped. Skill art
 * and level text are redone only when their value changes, the rest each frame.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.InputButtons;
using Game.Ui.Icons;

namespace Game.Ui.Hud.Controls;

/// <summary>
/// Shows one button's skill and cooldown: the skill's icon (dimmed while locked, with the lock and the level it
/// opens at), a shade that empties clockwise, the seconds left and the ready flash.
/// </summary>
public sealed class KitCooldownView : Behaviour
{
    private static readonly Color _lockedTint = new(0.45f, 0.45f, 0.5f, 0.8f);
    private static readonly Color _lockedIcon = new(0.72f, 0.72f, 0.76f, 0.95f);

    public ButtonCoolDown cooldown = null!;
    public KitButton button = null!;
    public Image shade = null!;
    public Label countdown = null!;
    public Engine.Ui.UiNode lockMark = null!;
    public Image flash = null!;
    public Engine.Ui.UiNode? glyph;
    public Icon? skillIcon;
    public Engine.Ui.UiNode? keyHint;
    public Label? opens;

    /// <summary>
    /// The untinted colour, taken once in Start; tinting from it keeps the lock's dimming from
    /// compounding frame after frame.
    /// </summary>
    private Color _face;
    private int _shownSkill = -1;
    private int _shownLevel;

    protected override void Start() => _face = button.Color;

    protected override void LateUpdate()
    {
        // The fill is the complement of Negative: 0.25 leaves three quarters of the shade.
        shade.FillAmount = 1f - cooldown.Negative;
        shade.Visible = cooldown.isCoolDown;
        countdown.Text = cooldown.txtTime;
        lockMark.Visible = cooldown.isLock;
        var hasSkill = skillIcon is not null && cooldown.skillId >= 0;
        if (skillIcon is not null)
        {
            ShowSkill(skillIcon, hasSkill);
        }
        if (glyph is not null)
        {
            // The glyph stands in for a missing skill icon, but gives way to the lock on a locked
            // button.
            glyph.Visible = !cooldown.isLock && !hasSkill;
        }
        if (opens is not null && cooldown.opensAtLevel != _shownLevel)
        {
            _shownLevel = cooldown.opensAtLevel;
            opens.Text = _shownLevel > 0 ? SkillOpening.ShortText(_shownLevel) : "";
            // The parent is the plate behind the level; it takes the key hint's place, so the two
            // swap together.
            opens.Parent!.Visible = _shownLevel > 0;
            keyHint?.Visible = _shownLevel == 0;
        }
        button.Color = cooldown.isLock ? _face * _lockedTint : _face;
        flash.Visible = !cooldown.isLock && cooldown.HitEffectBlend > 0f;
        flash.Alpha = cooldown.HitEffectBlend;
    }

    private void ShowSkill(Icon icon, bool hasSkill)
    {
        icon.Visible = hasSkill;
        if (hasSkill && cooldown.skillId != _shownSkill)
        {
            _shownSkill = cooldown.skillId;
            icon.Show(IconKinds.Skill, _shownSkill);
        }
        // Set outside the id check, because the lock can change while the skill stays the same.
        icon.Tint = cooldown.isLock ? _lockedIcon : Color.White;
    }
}
