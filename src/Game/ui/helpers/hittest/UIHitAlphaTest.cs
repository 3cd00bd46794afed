using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Helpers;

/// <summary>
/// Makes a widget answer touches only where its texture is opaque enough: over the widget and every image
/// below it, the pixel that the drawn quad maps under the touch must reach <see cref="threshold"/>.
/// </summary>
public sealed class UIHitAlphaTest : Behaviour
{
    public float threshold = 0.5f;
    public readonly List<Image> childs = [];
    private readonly List<UiQuad> _quads = [];
    private UiNode? _widget;

    /// <summary>The widget this test guards; its images (itself included) are the ones tested.</summary>
    public UiNode? widget
    {
        get => _widget;
        set
        {
            if (_widget is not null)
            {
                _widget.HitFilter = null;
            }
            _widget = value;
            childs.Clear();
            if (value is null)
            {
                return;
            }
            value.HitFilter = HitCheck;
            Collect(value);
        }
    }

    private void Collect(UiNode node)
    {
        if (node is Image image)
        {
            childs.Add(image);
        }
        foreach (var child in node.Children)
        {
            Collect(child);
        }
    }

    protected override void OnDestroy() => widget = null;

    public bool HitCheck(Vector2 worldPos)
    {
        foreach (var image in childs)
        {
            if (image.Texture is not { Pixels: not null } tex)
            {
                continue; // nothing readable: no hit
            }
            var p = image.WorldTransform.Inverse(worldPos);
            _quads.Clear();
            image.CollectQuads(_quads);
            foreach (var q in _quads)
            {
                if (CheckTriangle(p, q.V0, q.V1, q.V2, q.Uv0, q.Uv1, q.Uv2, tex) || CheckTriangle(p, q.V2, q.V3, q.V0, q.Uv2, q.Uv3, q.Uv0, tex))
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// Maps the point through the triangle's texture coordinates, extended beyond its edges: there is no
    /// inside test, what counts is the pixel the quad's mapping puts under the point.
    /// </summary>
    public bool CheckTriangle(Vector2 pos, Vector2 v1, Vector2 v2, Vector2 v3, Vector2 uv1, Vector2 uv2, Vector2 uv3, Texture tex)
    {
        ArgumentNullException.ThrowIfNull(tex);
        var e1 = new Vector3(v2 - v1, 0f);
        var e2 = new Vector3(v3 - v1, 0f);
        var n = Vector3.Cross(e2, e1);
        if (n.LengthSquared() < 0.01f)
        {
            return false;
        }
        var d = Vector3.Dot(new Vector3(pos - v1, 0f), n);
        var q = new Vector3(pos, 0f) - n * d;
        var ty = (q.Y - v1.Y) / (v2.Y - v1.Y);
        var tx = (q.X - v2.X) / (v3.X - v2.X);
        var u = uv2.X + (uv3.X - uv2.X) * tx;
        var v = uv1.Y + (uv2.Y - uv1.Y) * ty;
        return Alpha(tex, (int)(u * tex.Width), (int)(v * tex.Height)) >= threshold;
    }

    // Textures clamp at their edges.
    private static float Alpha(Texture tex, int x, int y)
    {
        if (tex.Pixels is not { } pixels || tex.Width <= 0 || tex.Height <= 0)
        {
            return 0f;
        }
        x = Math.Clamp(x, 0, tex.Width - 1);
        y = Math.Clamp(y, 0, tex.Height - 1);
        return pixels[(y * tex.Width + x) * 4 + 3] / 255f;
    }
}
