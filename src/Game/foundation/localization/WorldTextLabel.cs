using Engine.Rendering;

namespace Game.Foundation;

/// <summary>Lets a localised label fill the world text drawn by the same object.</summary>
public sealed class WorldTextLabel : Component, ITextLabel
{
    public string Text
    {
        get => Renderer?.Text ?? "";
        set
        {
            if (Renderer is { } renderer)
            {
                renderer.Text = value;
            }
        }
    }

    // Looked up at each use: a language switch is rare, and the renderer may be added after this.
    private TextRenderer? Renderer => GetComponent<TextRenderer>();
}
