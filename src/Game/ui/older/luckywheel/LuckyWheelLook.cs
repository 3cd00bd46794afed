using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>The wheels' plates as colours and their coins as icons, by the names the window asks for.</summary>
public static class LuckyWheelLook
{
    public const string BgPeasant = "spin_1";
    public const string BgRoyal = "spin_2";
    public const string CoinPeasant = "coin_normal";
    public const string CoinRoyal = "coin_vip";

    private static readonly Color[] _royal =
    [
        new(0.55f, 0.2f, 0.62f, 1f), new(0.75f, 0.55f, 0.15f, 1f), new(0.42f, 0.16f, 0.52f, 1f), new(0.66f, 0.46f, 0.12f, 1f),
        new(0.5f, 0.18f, 0.58f, 1f), new(0.8f, 0.6f, 0.2f, 1f), new(0.38f, 0.14f, 0.48f, 1f), new(0.7f, 0.5f, 0.16f, 1f),
    ];

    /// <summary>"mui_1" and "mui_2" alternate on the Peasant wheel; "mui_N_spin2" are the Royal wheel's eight.</summary>
    public static Color Plate(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.EndsWith("_spin2", StringComparison.Ordinal) && int.TryParse(name.AsSpan(4, name.Length - 10), out var n) && n >= 1)
        {
            return _royal[(n - 1) % _royal.Length];
        }
        return name == "mui_1" ? new Color(0.2f, 0.45f, 0.75f, 1f) : new Color(0.16f, 0.6f, 0.5f, 1f);
    }

    public static Color Wheel(string name) => name == BgRoyal ? new Color(0.3f, 0.1f, 0.35f, 1f) : new Color(0.12f, 0.25f, 0.4f, 1f);

    /// <summary>Draws the wheel's coin on <paramref name="image"/>: the coin currency's own icon, not a coloured disc.</summary>
    public static void ShowCoin(Image image, string name)
    {
        ArgumentNullException.ThrowIfNull(image);
        image.Color = Color.Clear;
        var art = image.Find<Icon>(CoinArt) ?? image.AddIcon(CoinArt, "", 0, Anchor.Stretch, System.Numerics.Vector2.Zero);
        art.BlocksPointer = false;
        art.Show(Icons.IconKinds.Currency, (int)(name == CoinRoyal ? TypeResourcesValue.CoinVip : TypeResourcesValue.CoinNormal));
    }

    private const string CoinArt = "CoinArt";
}
