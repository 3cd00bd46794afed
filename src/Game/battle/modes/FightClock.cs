using Engine.Routines;
using Engine.Timing;

namespace Game.Battle.Modes;

/// <summary>
/// A battle's seconds as its player lives them: every frame's real length counts while the game runs, so a
/// slow frame that the engine shortens to keep the world steady still counts whole, and a paused game (time
/// scale 0) counts nothing. The battle clocks tick on it, so the HUD clock, the stars and the result agree.
/// </summary>
public sealed class FightClock
{
    // Frame lengths are floats: without some slack fifty frames of 0.02 s would fall short of a second.
    private const double Slack = 1e-6;

    private double _lived;
    private double _last = Time.RealtimePrecise;

    /// <summary>Takes one lived second when a whole one has gone by since the last taken.</summary>
    public bool TakeSecond()
    {
        var now = Time.RealtimePrecise;
        if (Time.TimeScale > 0f && now > _last)
        {
            _lived += now - _last;
        }
        _last = now;
        if (_lived + Slack < 1d)
        {
            return false;
        }
        _lived -= 1d;
        return true;
    }

    /// <summary>A wait in a routine until the next lived second.</summary>
    public WaitUntil NextSecond() => new(TakeSecond);
}
