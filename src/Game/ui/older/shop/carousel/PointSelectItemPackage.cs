using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Offers;

namespace Game.Ui.Older.Shop.Carousel;

/// <summary>
/// A carousel's page dots: the image children of <see cref="pointLight"/>, one shown per page, the current one lit.
/// Missing dots are copied from the first.
/// </summary>
public sealed class PointSelectItemPackage(UiNode pointLight)
{
    private List<Image>? _points;

    public UiNode pointLight { get; } = pointLight ?? throw new ArgumentNullException(nameof(pointLight));

    /// <summary>The current dot's look.</summary>
    public Color nameLight { get; set; } = ControlUILimitedOfferLook.Focus;

    /// <summary>Every other dot's look.</summary>
    public Color nameDark { get; set; } = ControlUILimitedOfferLook.NotFocus;

    /// <summary>The dots shown; read from <see cref="pointLight"/> on first use.</summary>
    public IReadOnlyList<Image>? Points => _points;

    public void Init(int count, int index)
    {
        var dots = pointLight.Children.OfType<Image>().ToList();
        foreach (var dot in dots)
        {
            dot.Visible = false;
        }
        // Without a first dot there is nothing to copy: the carousel shows no dots.
        while (dots.Count < count && dots.Count > 0)
        {
            dots.Add(pointLight.Add(Copy(dots[0], dots.Count)));
        }
        _points = dots.Take(Math.Max(0, count)).ToList();
        foreach (var dot in _points)
        {
            dot.Visible = true;
        }
        pointLight.MarkLayoutDirty();
        Select(index);
    }

    public void Select(int index)
    {
        _points ??= pointLight.Children.OfType<Image>().Where(d => d.Visible).ToList();
        foreach (var dot in _points)
        {
            dot.Color = nameDark;
        }
        if (index >= 0 && index < _points.Count)
        {
            _points[index].Color = nameLight;
        }
    }

    private static Image Copy(Image first, int number) => new("Point" + number.ToString(System.Globalization.CultureInfo.InvariantCulture))
    {
        AnchorMin = first.AnchorMin,
        AnchorMax = first.AnchorMax,
        Pivot = first.Pivot,
        SizeDelta = first.SizeDelta,
        Shape = first.Shape,
        Roundness = first.Roundness,
        Color = first.Color,
        BlocksPointer = first.BlocksPointer,
    };
}
