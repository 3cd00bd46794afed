using Engine.Ui;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>Draws the wheel's turn: each slot plate goes round the rim by the angle the spin gives the wheel's object.</summary>
public sealed class LuckyWheelRotation : Behaviour
{
    private readonly List<(UiNode Plate, float Angle, float Radius)> _slots = [];
    private UiNode _rim = null!;

    public void Bind(UiNode rim) => _rim = rim;

    /// <summary>A plate laid at its resting place; counter-clockwise angles from the top.</summary>
    public void AddSlot(UiNode plate, float angle, float radius)
    {
        _slots.Add((plate, angle, radius));
        Place(plate, angle, radius);
    }

    public static Vector2 At(float degrees, float radius)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(a) * radius, -MathF.Cos(a) * radius);
    }

    protected override void LateUpdate()
    {
        var z = GameObject.Transform.LocalEulerAngles.Z;
        foreach (var (plate, angle, radius) in _slots)
        {
            Place(plate, angle + z, radius);
        }
    }

    private static void Place(UiNode plate, float degrees, float radius) => plate.AnchoredPosition = At(degrees, radius);
}
