/*
 * Builds the overlay's whole node tree in code and registers it as a prefab. Register ties Create
 * to the template path; Create sets up the canvas and the hand's animator, has Build lay out the
 * nodes, then binds the resulting view to the overlay component and the fixed labels to their text
 * keys. Within Build, the order in which nodes are added decides what is drawn on top and what a
 * tap meets first, so moving a line can change behaviour. Sizes given here are starting values
 * that must agree with TutorialGeometry and TutorialOverlaySettings.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Tutorial.Feature;

/// <summary>
/// Lays out the placed tutorials' overlay on a canvas of its own above every screen, in 1920 x 1080 units: the area
/// outside the hole (a tap there is the outside tap), the hole with four dark panels and a round corner piece, the
/// hand, the text box with its two arrows, the skip button and the full-screen locker.
/// </summary>
public static class TutorialOverlayBuilder
{
    public const string TemplatePath = "Managers/" + nameof(QKTutorialUIMananger);
    public const string HandSkeleton = "skeletons/tutorial_hand";
    public const int SortOrder = 5000;
    /// <summary>
    /// Only the sharpness of the round edge depends on this; the size on screen comes from the
    /// image that carries the texture.
    /// </summary>
    public const int CutoutSize = 128;
    public const string SkipKey = "tut_skip";
    public const string TapKey = "feature_tut_tap_screen";

    private static readonly Color _box = new(0.98f, 0.95f, 0.85f, 1f);
    private static readonly Color _boxEdge = new(0.55f, 0.35f, 0.15f, 1f);
    private static readonly Color _text = new(0.2f, 0.12f, 0.05f, 1f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterPrefab(TemplatePath, Create);
    }

    public static void Create(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        var canvas = go.AddComponent<UiCanvas>();
        canvas.SortOrder = SortOrder;
        canvas.ReferenceResolution = new Vector2(TutorialGeometry.DesignWidth, TutorialGeometry.DesignHeight);
        // A child of the overlay's object, so the animator shares its lifetime; Build wraps it in
        // a graphic that draws it among the UI nodes.
        var handObject = new GameObject("Hand", go.Transform);
        var animator = handObject.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = HandSkeleton;
        animator.Loop = true;
        animator.AnimationName = QKTutorialUIMananger.TapAnimation;
        var view = Build(canvas.Root, animator);
        var overlay = go.AddComponent<QKTutorialUIMananger>();
        overlay.Bind(view);
        // Only the two labels whose text is the same for each step are keyed here; the bubble's
        // text changes with the step's own key.
        var keyed = new List<LocalizedText>();
        LocalizedLabels.Keyed(view.SkipButton.Label!, SkipKey, keyed);
        LocalizedLabels.Keyed(view.TapOnScreen, TapKey, keyed);
        LocalizedLabels.Bind(go.Transform, keyed);
    }

    public static TutorialOverlayView Build(UiNode canvas, SkeletonAnimator hand)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var root = canvas.AddNode(nameof(QKTutorialUIMananger));
        // Hidden at first, so creating the overlay neither covers nor blocks the screen behind it.
        root.Visible = false;
        var outside = root.AddButton("Outside", "", Anchor.Stretch);
        // Clear both at rest and when pressed: the button catches taps without showing.
        outside.Color = Color.Clear;
        outside.PressedTint = Color.Clear;
        // The keys start on the hole, drawn over this; with the hole shut or open to the joystick, on the tap outside.
        outside.IsDefault = true;
        // A node without size at the hole's centre. Panels, button, hand and bubble are placed
        // relative to it, so moving it moves them together; it lets taps through to the outside
        // button.
        var clickHere = root.AddNode("ClickHere", Anchor.Center, Vector2.Zero);
        clickHere.BlocksPointer = false;
        // Half of 2000 and half of 1300 equal the default lockerDeltaX and lockerDeltaY, which
        // puts each panel's inner edge on the hole's edge. For a box 200 wide, the right panel is
        // centred at 100 + 1000 = 1100 and begins at 100. Resize a panel only together with its
        // delta.
        var right = Locker(clickHere, "RightLocker", new Vector2(2000f, 150f));
        var left = Locker(clickHere, "LeftLocker", new Vector2(2000f, 150f));
        var top = Locker(clickHere, "TopLocker", new Vector2(4000f, 1300f));
        var bottom = Locker(clickHere, "BottomLocker", new Vector2(4000f, 1300f));
        var circle = Locker(clickHere, "CircleLocker", new Vector2(150f));
        circle.Texture = Cutout();
        // Added after the panels and the round piece, so it lies over them.
        var button = clickHere.Add(new TutorialHoleButton());
        button.SetAnchor(Anchor.Center);
        button.SizeDelta = new Vector2(150f);
        button.Color = Color.Clear;
        button.PressedTint = Color.Clear;
        button.IsDefault = true;
        var handParent = clickHere.AddNode("HandParent", Anchor.Center, Vector2.Zero);
        handParent.BlocksPointer = false;
        var handGraphic = handParent.Add(new SkeletonGraphic("Hand") { Animator = hand, UnitSize = 110f, Origin = new Vector2(0.5f, 0.5f) });
        handGraphic.SetAnchor(Anchor.Center);
        handGraphic.SizeDelta = new Vector2(280f, 280f);
        // The hand is drawn right over the hole and would otherwise take the tap meant for the
        // button.
        handGraphic.BlocksPointer = false;
        var tap = clickHere.AddLabel("TapOnScreen", "", 40f, Anchor.Center, size: new Vector2(600f, 60f), position: new Vector2(0f, 380f), alignment: Alignment.Center);
        tap.Color = Color.White;
        var textParent = clickHere.AddNode("TextBoxParent", Anchor.Center, Vector2.Zero);
        textParent.BlocksPointer = false;
        // This is the bubble's border: the fill inside it is inset by 5 on each side, so a 300 x
        // 150 bubble shows a 290 x 140 fill.
        var background = textParent.AddImage("BgrTextBox", Anchor.Center, new Vector2(300f, 150f), color: _boxEdge);
        background.Shape = SpriteShape.RoundedRect;
        background.BlocksPointer = false;
        var box = background.AddImage("TextBox", Anchor.Stretch, color: _box);
        box.Shape = SpriteShape.RoundedRect;
        box.SetInsets(5f, 5f, 5f, 5f);
        box.BlocksPointer = false;
        var label = box.AddLabel("Text", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        label.Color = _text;
        label.RichText = true;
        label.BestFit = true;
        label.MinFontSize = 16f;
        label.SetInsets(18f, 10f, 18f, 10f);
        // Both arrows have the same unturned size; TutorialGeometry.TextBox picks one by the
        // bubble's side and gives the vertical one a quarter turn.
        var horizontal = textParent.Add(new TutorialArrow("HorizontalArrow") { Color = _boxEdge });
        horizontal.SetAnchor(Anchor.Center);
        horizontal.SizeDelta = new Vector2(QKTutorialUIMananger.ArrowWidth, 36f);
        var vertical = textParent.Add(new TutorialArrow("VerticalArrow") { Color = _boxEdge });
        vertical.SetAnchor(Anchor.Center);
        vertical.SizeDelta = new Vector2(QKTutorialUIMananger.ArrowWidth, 36f);
        // The hand was added before the bubble and its arrows; moving it last draws it over them.
        handParent.SetAsLastSibling();
        var skip = root.AddButton("SkipButton", SkipKey, Anchor.TopRight, new Vector2(200f, 80f), new Vector2(-40f, 40f));
        // Comes after the hole and the skip button, so while visible it takes their taps too. It
        // starts hidden, leaving input open.
        var locker = root.AddImage("Locker", Anchor.Stretch, color: Color.Clear);
        locker.BlocksPointer = true;
        locker.Visible = false;
        // Never drawn: it measures a step's text, so the bubble can fit it.
        var measure = root.AddLabel("Measure", "", label.FontSize, Anchor.TopLeft, size: new Vector2(300f, 40f));
        // Has to match the bubble's label, as the font size above does, or markup would be
        // measured as if it were text.
        measure.RichText = true;
        measure.Visible = false;
        // Many neighbouring arguments share a type, so a swapped pair still compiles: right, left,
        // top, bottom, and the fill before its border.
        var view = new TutorialOverlayView(root, outside, clickHere, right, left, top, bottom, circle, button, handParent, handGraphic, tap,
            textParent, box, background, label, horizontal, vertical, skip, locker);
        return view with { Measure = measure };
    }

    /// <summary>A square, dark outside a circle touching its sides and clear inside; it rounds the hole off.</summary>
    public static Texture Cutout()
    {
        // Four bytes per pixel: three of colour, then alpha.
        var pixels = new byte[CutoutSize * CutoutSize * 4];
        var r = CutoutSize / 2f;
        for (var y = 0; y < CutoutSize; y++)
        {
            for (var x = 0; x < CutoutSize; x++)
            {
                // The distance is taken from the pixel's middle, hence the 0.5. With a radius of
                // 64, alpha rises from 0 at distance 63 to 1 at 64: a corner pixel, about 90 away,
                // is opaque, and one at the middle of a side, about 63.5 away, is half clear.
                var d = MathF.Sqrt(((x + 0.5f - r) * (x + 0.5f - r)) + ((y + 0.5f - r) * (y + 0.5f - r)));
                // One pixel of soft edge.
                var alpha = Math.Clamp(d - r + 1f, 0f, 1f);
                var i = ((y * CutoutSize) + x) * 4;
                // White leaves the tint to the image's own colour; only alpha carries the shape.
                pixels[i] = 255;
                pixels[i + 1] = 255;
                pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(alpha * 255f);
            }
        }
        return Texture.FromPixels(CutoutSize, CutoutSize, pixels);
    }

    /// <summary>
    /// Starts fully transparent and never blocks the pointer, so a tap on a panel reaches the
    /// outside button below.
    /// </summary>
    private static Image Locker(UiNode parent, string name, Vector2 size)
    {
        var image = parent.AddImage(name, Anchor.Center, size, color: new Color(0f, 0f, 0f, 0f));
        image.BlocksPointer = false;
        return image;
    }
}
