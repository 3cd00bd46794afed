using Engine.Input;

namespace Game.Battle.InputButtons;

/// <summary>The keys that steer the hero, one list per thing the hero does; the first of each is the one the game names.</summary>
public static class PlayKeys
{
    public static readonly Key[] MoveLeft = [Key.A, Key.Left];
    public static readonly Key[] MoveRight = [Key.D, Key.Right];
    public static readonly Key[] Attack = [Key.J, Key.L];
    public static readonly Key[] Jump = [Key.K, Key.Space, Key.W];
    public static readonly Key[] Dash = [Key.LeftShift, Key.RightShift];
    public static readonly Key[] Skill1 = [Key.Digit1, Key.U];
    public static readonly Key[] Skill2 = [Key.Digit2, Key.I];
    public static readonly Key[] Skill3 = [Key.Digit3, Key.O];
    public static readonly Key[] Skill4 = [Key.Digit4, Key.P];

    // Escape opens the pause panel and Tab moves the focus ring: neither says anything about how the player plays.
    private static readonly Key[] _any = Array.FindAll(Enum.GetValues<Key>(), k => k is not Key.None and not Key.Escape and not Key.Tab);

    /// <summary>How the game names a list of keys to the player: by its first key, as printed on the keyboard.</summary>
    public static string Name(Key[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        return keys[0] switch
        {
            >= Key.Digit0 and <= Key.Digit9 => ((int)(keys[0] - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
            Key.LeftShift or Key.RightShift => "Shift",
            var key => key.ToString(),
        };
    }

    /// <summary>Whether any key but Escape and Tab went down this frame.</summary>
    public static bool AnyWentDown() => WentDown(_any);

    public static bool Held(Key[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        foreach (var key in keys)
        {
            if (Input.GetKey(key))
            {
                return true;
            }
        }
        return false;
    }

    public static bool WentDown(Key[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        foreach (var key in keys)
        {
            if (Input.GetKeyDown(key))
            {
                return true;
            }
        }
        return false;
    }
}
