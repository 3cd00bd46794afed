namespace Game.Ui.Events.Sale;

/// <summary>The bundle boxes' colours: the video bundle green, the rest rising from blue to gold by id.</summary>
public static class SaleBundleLook
{
    private static readonly Color[] _boxes =
    [
        new(0.35f, 0.8f, 0.4f), new(0.35f, 0.6f, 0.95f), new(0.6f, 0.45f, 0.95f), new(0.9f, 0.45f, 0.7f), new(0.95f, 0.55f, 0.3f), new(1f, 0.82f, 0.3f),
    ];

    public static Color BoxColor(int id) => _boxes[Math.Clamp(id, 0, _boxes.Length - 1)];
}
