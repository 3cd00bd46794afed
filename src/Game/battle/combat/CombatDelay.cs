using Engine.Routines;
using Game.App;

namespace Game.Battle.Combat;

/// <summary>
/// Delayed calls of the battle's attributes and loops: routines of the game manager's persistent object, in
/// scaled game time, so a paused game pauses them and the next scene load ends them.
/// </summary>
public static class CombatDelay
{
    /// <summary>The behaviour that hosts the calls; it also owns the program-wide stack slots.</summary>
    public static Behaviour Host => GameManager.Current.Part<Holder>().Host;

    public static RoutineHandle Start(float time, Action callback) => Host.StartDelayMethod(time, callback);

    public sealed class Holder
    {
        private GameManagerRoutines? _host;

        public Behaviour Host => EngineObject.IsEmpty(_host) ? _host = GameManagerRoutines.Create() : _host!;
    }
}
