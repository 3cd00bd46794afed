using Game.App;

namespace Game.Services.Platform;

/// <summary>The arena state the server last told: maintenance, its seconds left, and the cooldown to the next window.</summary>
public sealed class ArenaWindow
{
    public static ArenaWindow Current => GameManager.Current.Part<ArenaWindow>();

    public bool isMaintain;

    public int maintainTime;

    public int cooldownTime;
}
