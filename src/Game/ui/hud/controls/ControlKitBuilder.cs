using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.InputButtons;

namespace Game.Ui.Hud.Controls;

/// <summary>
/// Lays out the on-screen kit at 1280x720: the joystick at the bottom left; Attack at the bottom right with Jump
/// and Dash beside it and the four skills in an arc above. Each button carries the key that does the same. The kit
/// is drawn at <see cref="KitScale"/> of its design size, translucent, and hides for a player on the keyboard.
/// </summary>
public static class ControlKitBuilder
{
    public const string RootName = "Controls";
    public const float AttackSize = 150f;
    public const float ActionSize = 96f;
    public const float SkillSize = 92f;
    public const float PadSize = 200f;
    public const float KnobSize = 90f;

    /// <summary>The kit on screen against its design size: small enough to leave the field's right third to the fight.</summary>
    public const float KitScale = 0.72f;

    // The key hints and the lock's level stay readable once the kit is drawn at its scale.
    private const float HintSize = 20f;

    private static readonly Color _face = new(0.12f, 0.14f, 0.22f, 0.72f);
    private static readonly Color _rim = new(1f, 1f, 1f, 0.55f);
    private static readonly Color _attack = new(0.85f, 0.3f, 0.25f, 0.85f);
    private static readonly Color _jump = new(0.3f, 0.65f, 0.95f, 0.85f);
    private static readonly Color _dash = new(0.95f, 0.7f, 0.2f, 0.85f);
    private static readonly Color _skill = new(0.5f, 0.35f, 0.85f, 0.85f);
    private static readonly Color _ultimate = new(0.95f, 0.45f, 0.15f, 0.9f);
    private static readonly Color _shade = new(0f, 0f, 0f, 0.6f);
    private static readonly Color _keyHint = new(1f, 1f, 1f, 0.7f);

    // Offsets from the bottom-right corner: Jump and Dash ring Attack close, the skills in an arc further out.
    private static readonly Vector2 _attackPlace = new(-40f, -40f);
    private static readonly Vector2 _jumpPlace = new(-207f, -67f);
    private static readonly Vector2 _dashPlace = new(-79f, -206f);
    private static readonly Vector2[] _skillPlaces =
    [
        new(-323f, -47f), new(-290f, -197f), new(-177f, -300f), new(-25f, -320f),
    ];

    private static readonly string[] _skillKeys = ["1", "2", "3", "4"];

    public static InputGameController Build(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var go = new GameObject(RootName, owner);
        var controls = go.AddComponent<InputGameController>();
        var root = parent.AddNode(RootName);
        var visibility = go.AddComponent<KitVisibility>();
        visibility.root = root;
        var pad = BuildJoystick(root, controls);
        visibility.parts.Add(pad);
        controls.joyStick = pad;
        var attack = Round(root, new KitButton(controls, KitAction.Attack), AttackSize, _attackPlace, _attack);
        Glyph(attack, "⚔", 64f);
        KeyHint(attack, "J");
        var jump = Round(root, new KitButton(controls, KitAction.Jump), ActionSize, _jumpPlace, _jump);
        Glyph(jump, "▲", 40f);
        KeyHint(jump, "K");
        var dash = Round(root, new KitButton(controls, KitAction.Dash), ActionSize, _dashPlace, _dash);
        Glyph(dash, "»", 52f);
        KeyHint(dash, "⇧");
        controls.btnDash = Cooldown(go, dash);
        (controls.btnIconAttack, controls.btnIconJump, controls.btnIconDash) = (attack, jump, dash);
        visibility.parts.AddRange([attack, jump, dash]);
        for (var i = 0; i < InputGameController.MAX_SKILL; i++)
        {
            var last = i == InputGameController.MAX_SKILL - 1;
            var skill = Round(root, new KitButton(controls, KitAction.Skill1 + i), SkillSize, _skillPlaces[i], last ? _ultimate : _skill);
            var face = skill.AddIcon("SkillIcon", Icons.IconKinds.Skill, -1, Anchor.Center, new Vector2(SkillSize * 0.68f));
            face.BlocksPointer = false;
            face.Visible = false;
            Glyph(skill, last ? "★" : "✦", 44f);
            KeyHint(skill, _skillKeys[i]);
            controls.btnSkill[i] = Cooldown(go, skill);
            controls.skillNodes[i] = skill;
            visibility.parts.Add(skill);
        }
        controls.buttonControl.Add(go);
        root.Visible = true;
        return controls;
    }

    private static KitJoystick BuildJoystick(UiNode root, InputGameController controls)
    {
        var pad = root.Add(new KitJoystick(controls, Game.Battle.Combat.InputHandler.Joystick));
        pad.Place(Anchor.BottomLeft, new Vector2(PadSize), new Vector2(60f, -40f) * KitScale);
        pad.Scale = new Vector2(KitScale);
        pad.Shape = SpriteShape.Ellipse;
        pad.Color = _face;
        Rim(pad);
        pad.Reach = (PadSize - KnobSize) * 0.5f + 10f;
        var knob = pad.AddImage("Knob", Anchor.Center, new Vector2(KnobSize), color: new Color(0.85f, 0.9f, 1f, 0.85f));
        knob.Shape = SpriteShape.Ellipse;
        knob.BlocksPointer = false;
        pad.Knob = knob;
        // One arrow each side of the knob, placed by the layout rather than by blanks between them.
        foreach (var (name, arrow, x) in (ReadOnlySpan<(string, string, float)>)[("ArrowLeft", "◀", -72f), ("ArrowRight", "▶", 72f)])
        {
            pad.AddLabel(name, arrow, 28f, Anchor.Center, new Vector2(40f, 40f), new Vector2(x, 0f), Alignment.Center).Color = _keyHint;
        }
        KeyHint(pad, "A D");
        return pad;
    }

    private static KitButton Round(UiNode root, KitButton button, float size, Vector2 offset, Color color)
    {
        // Scaled about its corner, so the offsets from the screen's corner shrink with it.
        root.Add(button).Place(Anchor.BottomRight, new Vector2(size), offset * KitScale);
        button.Scale = new Vector2(KitScale);
        button.Shape = SpriteShape.Ellipse;
        button.Color = color;
        Rim(button);
        return button;
    }

    private static void Rim(UiNode round)
    {
        var rim = round.AddImage("Rim", Anchor.Stretch, color: _rim);
        rim.Shape = SpriteShape.Ellipse;
        rim.Fill = FillMethod.Radial;
        rim.RingInner = 0.93f;
        rim.BlocksPointer = false;
    }

    private static Label Glyph(UiNode button, string text, float size) =>
        button.AddLabel("Glyph", text, size, Anchor.Stretch, alignment: Alignment.Center);

    private static void KeyHint(UiNode button, string key)
    {
        var hint = button.AddLabel("Key", key, HintSize, Anchor.Bottom, new Vector2(64f, 26f), new Vector2(0f, -4f), alignment: Alignment.Center);
        hint.Color = _keyHint;
    }

    // A lock in the corner and, in the key hint's place (a locked key does nothing), the level the skill opens at.
    private static UiNode LockMark(UiNode button)
    {
        var mark = button.AddNode("Lock");
        mark.BlocksPointer = false;
        mark.Visible = false;
        mark.AddIcon("Mark", Icons.IconKinds.Mark, Icons.GameIcons.LockId, Anchor.TopRight, new Vector2(32f), new Vector2(-2f, 2f)).BlocksPointer = false;
        var plate = mark.AddImage("Plate", Anchor.Bottom, new Vector2(78f, 28f), new Vector2(0f, -6f), color: new Color(0f, 0f, 0f, 0.62f));
        plate.Shape = SpriteShape.RoundedRect;
        plate.Roundness = 0.6f;
        plate.BlocksPointer = false;
        plate.Visible = false;
        var opens = plate.AddLabel("Opens", "", HintSize, Anchor.Stretch, alignment: Alignment.Center);
        opens.FontId = 1;
        return mark;
    }

    private static ButtonCoolDown Cooldown(GameObject owner, KitButton button)
    {
        var shade = button.AddImage("Shade", Anchor.Stretch, color: _shade);
        shade.Shape = SpriteShape.Ellipse;
        shade.Fill = FillMethod.Radial;
        shade.BlocksPointer = false;
        shade.Visible = false;
        var countdown = button.AddLabel("Time", "", 34f, Anchor.Stretch, alignment: Alignment.Center);
        var lockMark = LockMark(button);
        var flash = button.AddImage("Ready", Anchor.Stretch, color: new Color(1f, 1f, 0.8f, 0.9f));
        flash.Shape = SpriteShape.Ellipse;
        flash.Fill = FillMethod.Radial;
        flash.RingInner = 0.85f;
        flash.BlocksPointer = false;
        flash.Visible = false;
        var go = new GameObject(button.Name, owner.Transform);
        var cooldown = go.AddComponent<ButtonCoolDown>();
        var view = go.AddComponent<KitCooldownView>();
        view.cooldown = cooldown;
        view.button = button;
        view.shade = shade;
        view.countdown = countdown;
        view.lockMark = lockMark;
        view.opens = lockMark.Find<Label>("Plate/Opens");
        view.skillIcon = button.Find<Icon>("SkillIcon");
        view.glyph = button.Find("Glyph");
        view.keyHint = button.Find("Key");
        view.flash = flash;
        return cooldown;
    }
}
