using Engine.Ui.Widgets;

namespace Game.Ui.Result;

/// <summary>Draws a set of images from full colour (0) to fully grey (1) around the colours they were built with.</summary>
public sealed class GreyScaleEffect
{
    private readonly List<(Image Image, Color Color)> _images = [];
    private float _amount;

    public void Add(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        _images.Add((image, image.Color));
    }

    public float EffectAmount
    {
        get => _amount;
        set
        {
            _amount = Math.Clamp(value, 0f, 1f);
            foreach (var (image, color) in _images)
            {
                var grey = (color.R * 0.299f) + (color.G * 0.587f) + (color.B * 0.114f);
                image.Color = Color.Lerp(color, new Color(grey, grey, grey, color.A), _amount);
            }
        }
    }
}
