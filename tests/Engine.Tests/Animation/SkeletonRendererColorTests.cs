/*
 * Checks how a renderer's colour parameters change the colour of a part. Each row sets parameters
 * through a callback, then `Shade` is called directly on one fixed colour, so neither a skeleton
 * nor a drawn frame is needed. A second test checks that unsuitable parameter names are refused.
 */
using Engine.Animation;
using Engine.Mathematics;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Animation;

[Collection(SceneCollection.Name)]
public sealed class SkeletonRendererColorTests
{
    private static readonly Color _part = new(0.2f, 0.6f, 1f, 0.8f);

    /// <summary>
    /// For the half-transparent fill the blend is 1 × 0.5, so red goes from 0.2 to 0.6, green from
    /// 0.6 to 0.3 and blue from 1 to 0.5. Fills and the dark tint keep the part's alpha of 0.8; the
    /// light tint multiplies it too, giving 0.4.
    /// </summary>
    public static TheoryData<string, Action<SkeletonRenderer>, Color> Shades => new()
    {
        { "the defaults leave a part as it is", _ => { }, _part },
        { "a full fill of an opaque colour replaces it", r => Fill(r, new Color(1f, 0f, 0f), 1f), new Color(1f, 0f, 0f, 0.8f) },
        { "the fill colour's alpha scales the blend", r => Fill(r, new Color(1f, 0f, 0f, 0.5f), 1f), new Color(0.6f, 0.3f, 0.5f, 0.8f) },
        { "no fill amount leaves it", r => Fill(r, new Color(1f, 0f, 0f), 0f), _part },
        { "the light tint multiplies", r => r.SetColor(SkeletonRenderer.ColorParameter, new Color(0.5f, 0.5f, 0.5f, 0.5f)), new Color(0.1f, 0.3f, 0.5f, 0.4f) },
        { "the dark tint colours the dark share", r => r.SetColor(SkeletonRenderer.BlackParameter, new Color(1f, 1f, 1f)), new Color(1f, 1f, 1f, 0.8f) },
    };

    [Theory, MemberData(nameof(Shades))]
    public void ColourParametersShadeEveryPart(string what, Action<SkeletonRenderer> set, Color expected)
    {
        using var game = HeadlessGame.Start();
        var renderer = new GameObject("skeleton").AddComponent<SkeletonRenderer>();
        set(renderer);
        var shaded = renderer.Shade(_part);
        Assert.True(Near(shaded.R, expected.R) && Near(shaded.G, expected.G) && Near(shaded.B, expected.B) && Near(shaded.A, expected.A),
            $"{what}: {shaded} instead of {expected}");
    }

    [Fact]
    public void AnUnknownParameterIsRefused()
    {
        using var game = HeadlessGame.Start();
        var renderer = new GameObject("skeleton").AddComponent<SkeletonRenderer>();
        Assert.Throws<ArgumentException>(() => renderer.SetColor("_Glow", Color.White));
        // The name exists but belongs to a colour, so setting it as a float must throw as well.
        Assert.Throws<ArgumentException>(() => renderer.SetFloat(SkeletonRenderer.ColorParameter, 1f));
    }

    /// <summary>
    /// A fill needs both parameters: the colour alone shows nothing while the amount is 0.
    /// </summary>
    private static void Fill(SkeletonRenderer renderer, Color color, float amount)
    {
        renderer.SetColor(SkeletonRenderer.FillColorParameter, color);
        renderer.SetFloat(SkeletonRenderer.FillAlphaParameter, amount);
    }

    /// <summary>
    /// Allows for rounding in the blends, where exact equality could fail.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.001f;
}
