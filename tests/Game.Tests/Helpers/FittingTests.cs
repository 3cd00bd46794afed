/*
 * Checks the helpers that fit things to the screen or to one another: panel scale, joystick area,
 * background scale and choice, a hit box that follows a target, widget depths, and the joystick's
 * way home. Tests that depend on the window start a headless game through Screen, which fixes the
 * size before the component under test exists. Where a component needs fields, its object is
 * switched off, the component added and filled in, and the object switched on, so the fields are
 * there when enabling sets it to work. The panel tool tests build plain widget trees and start no
 * game.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Helpers;
using TestSupport;
using Xunit;

namespace Game.Tests.Helpers;

/// <summary>
/// Scenes and objects are reached through statics, and xUnit runs the classes of one collection one
/// after another, so they cannot disturb each other's scene.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class FittingTests
{
    /// <summary>
    /// The window size has to be set before a component is added, because several tests check the
    /// result without running a frame. The caller owns the returned game and disposes it.
    /// </summary>
    private static HeadlessGame Screen(int width, int height)
    {
        var game = HeadlessGame.StartScene("Fitting", _ => new GameObject("Main Camera").AddComponent<Camera2D>());
        game.Platform.WindowSize = new Vector2(width, height);
        return game;
    }

    /// <summary>
    /// The scale is the screen's ratio over 1.777, capped at 1: 2048 / 1536 = 1.3333, and 1.3333 /
    /// 1.777 = 0.7503. An exact 16:9 would give 0.7500, so four decimals tell the two apart, and
    /// 1777 x 1000 sits right on the limit.
    /// </summary>
    public static TheoryData<int, int, float> Shrinks => new()
    {   // screen, scale
        { 2048, 1536, 0.7503f },
        { 1024, 768, 0.7503f },
        { 1920, 1080, 1f },
        { 1777, 1000, 1f },
        { 2400, 1080, 1f },
    };

    [Theory, MemberData(nameof(Shrinks))]
    public void FixScaleScreenShrinksScreensNarrowerThanItsRatio(int width, int height, float scale)
    {
        using var game = Screen(width, height);
        var go = new GameObject("Panel");
        go.AddComponent<FixScaleScreen>();
        Assert.Equal(scale, go.Transform.LocalScale.X, 4);
        Assert.Equal(go.Transform.LocalScale.X, go.Transform.LocalScale.Z);
    }

    /// <summary>
    /// The first two rows share the ratio 20:9 yet expect different widths, so the result depends
    /// on the pixel size and not on the shape alone.
    /// </summary>
    public static TheoryData<int, int, float> Joysticks => new()
    {
        { 2400, 1080, 1200f },
        { 1600, 720, 1125.926f },
        { 1024, 576, 907.031f },
        { 2048, 1536, 860f },
    };

    [Theory, MemberData(nameof(Joysticks))]
    public void JoystickAreaWidensOnWideScreensAndKeepsItsHeight(int width, int height, float expected)
    {
        using var game = Screen(width, height);
        var area = new UiNode("Area");
        var go = new GameObject("Joystick");
        go.SetActive(false);
        go.AddComponent<JoystickScaleSize>().rectTransform = area;
        go.SetActive(true);
        Assert.Equal(expected, area.SizeDelta.X, 2);
        Assert.Equal(900f, area.SizeDelta.Y);
    }

    /// <summary>
    /// The view is 10 high and 10 * 1920 / 1080 = 17.78 wide, so the factors are 10 / 10 = 1 and
    /// 17.78 / 20 = 0.8889, each with 0.01 added. LimitSize uses the larger one on both axes, which
    /// leaves no side uncovered.
    /// </summary>
    public static TheoryData<TypeSetSpriteSize, float, float> CameraFits => new()
    {   // ortho 5, 1920x1080, sprite 20x10
        { TypeSetSpriteSize.LimitSize, 1.01f, 1.01f },
        { TypeSetSpriteSize.Height, 1.01f, 1.01f },
        { TypeSetSpriteSize.Width, 0.8989f, 0.8989f },
        { TypeSetSpriteSize.FullSize, 0.8989f, 1.01f },
    };

    [Theory, MemberData(nameof(CameraFits))]
    public void ScaleAutoCameraCoversTheView(TypeSetSpriteSize type, float x, float y)
    {
        using var game = Screen(1920, 1080);
        var go = new GameObject("Background");
        go.SetActive(false);
        go.AddComponent<SpriteRenderer>().Size = new Vector2(20f, 10f);
        go.AddComponent<ScaleAutoCamera>().type = type;
        // The odd depth of 3 shows that fitting writes X and Y but leaves Z as it was.
        go.Transform.LocalScale = new Vector3(1f, 1f, 3f);
        go.SetActive(true);
        Assert.Equal(x, go.Transform.LocalScale.X, 4);
        Assert.Equal(y, go.Transform.LocalScale.Y, 4);
        Assert.Equal(3f, go.Transform.LocalScale.Z);
    }

    /// <summary>
    /// Width over height decides both values. At 2200 x 1000 the ratio 2.2 gives 2.2 / 2 = 1.1,
    /// while a ratio of exactly 2 still gives 1.
    /// </summary>
    public static TheoryData<int, int, string, float> Backgrounds => new()
    {
        { 1024, 768, SelectBackground.Narrow, 1f },
        { 2200, 1000, SelectBackground.Wide, 1.1f },
        { 2000, 1000, SelectBackground.Wide, 1f },
        { 1920, 1080, SelectBackground.Wide, 1f },
    };

    [Theory, MemberData(nameof(Backgrounds))]
    public void SelectBackgroundPicksTheFramingAndGrowsOnVeryWideScreens(int width, int height, string animation, float scale)
    {
        using var game = Screen(width, height);
        var go = new GameObject("Background");
        go.SetActive(false);
        var anim = go.AddComponent<SkeletonAnimator>();
        anim.SkeletonPath = "skeletons/background";
        var select = go.AddComponent<SelectBackground>();
        select.anim = anim;
        go.SetActive(true);
        Assert.Equal(animation, anim.AnimationName);
        Assert.Equal(scale, go.Transform.LocalScale.X, 4);

        go.SetActive(false);
        go.SetActive(true); // enabling again multiplies again
        // At 2200 x 1000 this is 1.1 * 1.1 = 1.21. The other rows stay at 1 either way, so that
        // row alone proves the second multiplication.
        Assert.Equal(scale * scale, go.Transform.LocalScale.Y, 4);
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(-1f, -0.5f)]
    public void TheHitBoxFollowsItsTargetOnMirroredObjectsToo(float facing, float offset)
    {
        using var game = Screen(1280, 720);
        var hero = new GameObject("Hero");
        hero.Transform.LocalScale = new Vector3(facing, 1f, 1f);
        var box = hero.AddComponent<BoxCollider2D>();
        box.Offset = new Vector2(0.2f, 0.7f);
        var tip = new GameObject("Tip", hero.Transform);
        hero.SetActive(false);
        var follow = hero.AddComponent<FixedColliderAnimation>();
        follow.box = box;
        follow.target = tip.Transform;
        hero.SetActive(true);
        // The tip stood on the hero's origin until now, so 0.5 in world space is the whole move.
        // On the mirrored hero it is 0.5 / -1 = -0.5 in local space, and the box ends at 0.2 - 0.5
        // = -0.3.
        tip.Transform.Position = new Vector3(0.5f, 0f, 0f);
        game.RunFrames(1);
        Assert.Equal(0.2f + offset, box.Offset.X, 4);
        Assert.Equal(0.7f, box.Offset.Y);
    }

    [Fact]
    public void FixLayerSpriteMakesEveryDepthUniqueInOrder()
    {
        var panel = new PanelWidget("Panel", PanelWidgetKind.Container);
        var a = panel.Add(new PanelWidget("A", PanelWidgetKind.Sprite, 0));
        var b = panel.Add(new PanelWidget("B", PanelWidgetKind.Sprite, 1));
        var frame = panel.Add(new PanelWidget("Frame", PanelWidgetKind.Container));
        var c = frame.Add(new PanelWidget("C", PanelWidgetKind.Label, 1) { Active = false });
        var d = frame.Add(new PanelWidget("D", PanelWidgetKind.Texture, 3));

        FixPanel.FixLayerSprite(panel);

        // The depths were 0, 1, 1, 3 in tree order. C repeats B's 1 and moves to 2, and D is
        // pushed up by the same step to 4 instead of closing the gap at 3. C counts although it is
        // inactive.
        Assert.Equal([0, 1, 2, 4], new[] { a, b, c, d }.Select(w => w.Depth));
    }

    [Fact]
    public void ThePanelToolsSetAtlasesDepthsAndGradients()
    {
        var panel = new PanelWidget("Panel", PanelWidgetKind.Container);
        var sprite = panel.Add(new PanelWidget("Icon", PanelWidgetKind.Sprite, 2));
        var texture = panel.Add(new PanelWidget("Photo", PanelWidgetKind.Texture, 5));
        var title = panel.Add(new PanelWidget("Title", PanelWidgetKind.Label, 9) { Gradient = true });
        var hidden = panel.Add(new PanelWidget("Hint", PanelWidgetKind.Label, 9) { Gradient = true, Active = false });

        FixPanel.FixAtlas(panel, "menu");
        FixPanel.FixSprite(panel, 10);
        FixPanel.FixText(panel, 20);
        FixGradien.Fix(panel);

        Assert.Equal("menu", sprite.Atlas);
        Assert.Null(texture.Atlas);
        // Sprites and textures have 10 added to their own depth, while labels are numbered from 20
        // in tree order whatever they had, so two labels at 9 become 20 and 21.
        Assert.Equal((12, 15), (sprite.Depth, texture.Depth));
        Assert.Equal((20, 21), (title.Depth, hidden.Depth));
        Assert.False(title.Gradient || hidden.Gradient);
    }

    [Fact]
    public void TheJoystickGoesHomeATenthOfASecondAfterTheLastLetGo()
    {
        using var game = Screen(1280, 720);
        var area = new UiNode("Joystick") { AnchoredPosition = new Vector2(200f, 500f) };
        var go = new GameObject("Joystick");
        go.SetActive(false);
        var home = go.AddComponent<JoystickShowOrigin>();
        home.rectTransform = area;
        home.joystick = new Engine.Ui.Widgets.Image("Knob") { Visible = false };
        go.SetActive(true);
        game.RunFrames(1);
        Assert.True(home.joystick.Visible);

        area.AnchoredPosition = new Vector2(260f, 430f);
        home.PosOriginJoystick();
        // A tenth of a second is six frames. Eight frames pass after the first let-go but four
        // after the second, so the area must still be away; three more make seven and bring it
        // home.
        game.RunFrames(4);
        home.PosOriginJoystick(); // a second let-go restarts the wait
        game.RunFrames(4);
        Assert.Equal(new Vector2(260f, 430f), area.AnchoredPosition);
        game.RunFrames(3);
        Assert.Equal(new Vector2(200f, 500f), area.AnchoredPosition);

        area.AnchoredPosition = new Vector2(10f, 10f);
        home.PosOriginJoystick();
        go.SetActive(false);
        go.SetActive(true);
        // Twelve frames are twice the wait, so a reset that outlived the switch-off would show
        // here.
        game.RunFrames(12);
        Assert.Equal(new Vector2(10f, 10f), area.AnchoredPosition); // switched off, the reset was cancelled
    }
}
