using Engine.Hosting;
using Game.App;

namespace Game.Battle.Modes;

/// <summary>Which kind of battle is being played, kept per run.</summary>
public static class ModeManager
{
    /// <summary>The mode of the battle being played; <see cref="TypeMode.None"/> outside battles and without a running game.</summary>
    public static TypeMode currentModePlay
    {
        get => GameHost.Current is null ? TypeMode.None : GameManager.Current.Part<State>().mode;
        set => GameManager.Current.Part<State>().mode = value;
    }

    /// <summary>The hero-against-hero modes.</summary>
    public static bool IsFightingMode => currentModePlay is TypeMode.PVPMode or TypeMode.Ladder or TypeMode.AutoDuelMode
        or TypeMode.AutoEventRaid or TypeMode.AutoFullTeamBattle;

    public static void Init()
    {
    }

    public sealed class State
    {
        public TypeMode mode;
    }
}
