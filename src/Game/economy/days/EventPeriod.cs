using Game.Data;

namespace Game.Economy.Days;

/// <summary>One kind's period check: run only while the schedule runs the kind, its pack playable or not.</summary>
internal sealed record EventPeriod(LimitedEventType Kind, Action<PeriodCheck> Check);
