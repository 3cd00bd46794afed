/*
 * Collects draw commands in one growing array, with Count marking where the used part ends. Shape
 * methods, clip calls and Add all take their slot from Next, so call order is list order. Clear
 * empties the list for refilling, and Commands exposes what was added since.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>The frame's draw commands in order. Reused every frame: adding does not allocate once warm.</summary>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[256];
    /// <summary>
    /// Pushes not yet popped; clip commands passed straight to Add are not counted.
    /// </summary>
    private int _clipDepth;

    public int Count { get; private set; }

    public Color ClearColor { get; set; } = new(0.08f, 0.09f, 0.12f);

    /// <summary>
    /// A view of the live array, not a copy: read it before the next Clear or add.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    public void Clear()
    {
        // Next does not reset the slots it hands out, so without this old fields would show up in
        // new commands. It also lets go of their text strings.
        Array.Clear(_commands, 0, Count);
        Count = 0;
        _clipDepth = 0;
    }

    public void Add(in DrawCommand command) => Next() = command;

    /// <summary>
    /// A fresh (all default) command at the end of the list, to fill in place: the per-part draws of a
    /// frame skip building a command on the stack and copying it in.
    /// </summary>
    internal ref DrawCommand Next()
    {
        if (Count == _commands.Length)
        {
            // Growth moves to a new array (256, then 512 slots), so a ref from an earlier Next no
            // longer reaches the list.
            Array.Resize(ref _commands, _commands.Length * 2);
        }
        return ref _commands[Count++];
    }

    public void Rect(Rect rect, Color color) =>
        Add(new DrawCommand { Kind = DrawKind.Rect, Position = rect.Min, Size = rect.Size, Color = color });

    public void RoundedRect(Rect rect, float roundness, Color color) =>
        Add(new DrawCommand { Kind = DrawKind.RoundedRect, Position = rect.Min, Size = rect.Size, Roundness = roundness, Color = color });

    public void RectOutline(Rect rect, float thickness, Color color) =>
        Add(new DrawCommand { Kind = DrawKind.RectOutline, Position = rect.Min, Size = rect.Size, Thickness = thickness, Color = color });

    /// <summary>
    /// The half pivot puts the centre at Position; radius 10 gives a Size of 20 by 20.
    /// </summary>
    public void Circle(Vector2 center, float radius, Color color) =>
        Add(new DrawCommand { Kind = DrawKind.Ellipse, Position = center, Size = new Vector2(radius * 2f), Pivot = new Vector2(0.5f), Color = color });

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        Add(new DrawCommand { Kind = DrawKind.Line, Position = from, P1 = to, Thickness = thickness, Color = color });

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        ref var command = ref Next();
        command.Kind = DrawKind.Triangle;
        command.Position = a;
        command.P1 = b;
        command.P2 = c;
        command.Color = color;
    }

    public void Text(string text, Vector2 position, float fontSize, Color color, int fontId = 0) =>
        Add(new DrawCommand { Kind = DrawKind.Text, Position = position, Text = text, FontSize = fontSize, Color = color, FontId = fontId });

    public void PushClip(Rect rect)
    {
        _clipDepth++;
        Add(new DrawCommand { Kind = DrawKind.PushClip, Position = rect.Min, Size = rect.Size });
    }

    public void PopClip()
    {
        // Checked before adding, so a failed pop leaves the list unchanged.
        if (_clipDepth == 0)
        {
            throw new InvalidOperationException($"{nameof(PopClip)} without a matching {nameof(PushClip)}.");
        }
        _clipDepth--;
        Add(new DrawCommand { Kind = DrawKind.PopClip });
    }
}
