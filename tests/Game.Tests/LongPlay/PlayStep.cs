using System.Globalization;
using CsCheck;
using Game.Ui.Older.Popups;

namespace Game.Tests.LongPlay;

/// <summary>One thing a player does in a history. <see cref="Frames"/> is how long the game runs before the next step.</summary>
internal abstract record PlayStep(int Frames)
{
    /// <summary>Frames after a step past which its writes are done: a kill later may not lose it.</summary>
    public bool GivesTimeToWrite => Frames >= LongPlayDevice.DebouncedWriteFrames;

    public static readonly Gen<int> FramesAfter = Gen.Int[1, 40];

    public static readonly Gen<MenuGeneration> Menus = Gen.Enum<MenuGeneration>();

    /// <summary>A history: a menu to start on and up to <paramref name="most"/> steps.</summary>
    public static Gen<(MenuGeneration First, PlayStep[] Steps)> Histories(int most = 24) =>
        Gen.Select(Menus, Any.Array[1, most]);

    public static readonly Gen<PlayStep> Any = Gen.Frequency(
        (4, Gen.Select(Gen.Const(TypeTabShop.Skip), Gen.Int[0, 7], FramesAfter, static (t, r, f) => (PlayStep)new BuyShopRow(t, r, f))),
        (4, FramesAfter.Select(static f => (PlayStep)new ClaimDaily(f))),
        (3, Gen.Int[1, 60].Select(static h => (PlayStep)new PassTime(h))),
        (1, Menus.Select(static m => (PlayStep)new Restart(m))),
        (2, Gen.Select(Gen.Int[0, 40], Menus, static (f, m) => (PlayStep)new Kill(f, m))));
}

/// <summary>Buys a shop row priced in the wallet, as the current menu's shop does.</summary>
internal sealed record BuyShopRow(TypeTabShop Tab, int Row, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"buy {Tab} row {Row} (+{Frames}f)");
}

/// <summary>Claims today's daily gift from the current menu's daily screen.</summary>
internal sealed record ClaimDaily(int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"claim daily (+{Frames}f)");
}

/// <summary>Hours pass on the server's clock, and as real time in the running game.</summary>
internal sealed record PassTime(int Hours) : PlayStep(1)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"pass {Hours} h");
}

/// <summary>The player closes the game and opens it again on a menu.</summary>
internal sealed record Restart(MenuGeneration Menu) : PlayStep(0)
{
    public override string ToString() => $"restart on {Menu}";
}

/// <summary>The game is dropped a number of frames from now and opened again on a menu.</summary>
internal sealed record Kill(int After, MenuGeneration Menu) : PlayStep(0)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"kill after {After}f, open on {Menu}");
}
