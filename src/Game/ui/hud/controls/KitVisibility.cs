using Engine.Input;
using Engine.Ui;
using Game.Battle.Modes;

namespace Game.Ui.Hud.Controls;

/// <summary>
/// Shows the on-screen kit translucent, hides it at the first key press of a player on the keyboard and shows it
/// again when the mouse goes down in its area (unless the player keeps it always shown). A lesson on screen keeps it
/// shown, since lessons point at its controls, and leaves it shown when it ends. While it shows, the battle
/// camera keeps the hero and the foes near it above the kit's top.
/// </summary>
public sealed class KitVisibility : Behaviour
{
    /// <summary>The kit's opacity while it shows: the field stays readable through it.</summary>
    public const float ShownAlpha = 0.6f;

    /// <summary>Design pixels around each control that still count as its area.</summary>
    public const float AreaMargin = 24f;

    public UiNode root = null!;

    /// <summary>The kit's controls, whose rects make its area.</summary>
    public List<UiNode> parts = [];

    public bool IsShown { get; private set; } = true;

    protected override void Start() => Apply();

    // Before the UI routes this frame's press, so a press that shows the kit lands on the control under it.
    protected override void Update()
    {
        if (TouchControlsPreference.AlwaysShow || Tutorial.LessonsOnScreen.Any)
        {
            IsShown = true;
        }
        else if (IsShown && Battle.InputButtons.PlayKeys.AnyWentDown())
        {
            IsShown = false;
        }
        else if (!IsShown && Input.PointerDown && InArea(Input.PointerPosition))
        {
            IsShown = true;
        }
        Apply();
    }

    // A kit switched off for a battle the player does not steer leaves the camera free.
    protected override void OnDisable()
    {
        if (ManagerStateCamera.Instance is { } camera)
        {
            camera.clearAbove = null;
        }
    }

    /// <summary>Whether a design-pixel point lies on a control of the kit or close around it.</summary>
    public bool InArea(Vector2 point)
    {
        foreach (var part in parts)
        {
            var r = part.WorldRect;
            if (new Rect(r.X - AreaMargin, r.Y - AreaMargin, r.Width + (AreaMargin * 2f), r.Height + (AreaMargin * 2f)).Contains(point))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The top of the kit on screen, design pixels down from the top.</summary>
    public float Top()
    {
        var top = Engine.Rendering.Camera2D.DesignHeight;
        foreach (var part in parts)
        {
            top = MathF.Min(top, part.WorldRect.Y);
        }
        return top;
    }

    private void Apply()
    {
        // Alpha 0 also lets the pointer through to the field.
        root.Alpha = IsShown ? ShownAlpha : 0f;
        if (ManagerStateCamera.Instance is { } camera)
        {
            camera.clearAbove = IsShown && root.IsVisibleInTree && root.IsEnabledInTree ? Top() : null;
        }
    }
}
