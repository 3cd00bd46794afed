using Game.Data;

namespace Game.Ui.Menu.DayRollover;

/// <summary>One kind's period check: run only while the kind runs.</summary>
internal sealed record EventPeriod(LimitedEventType Kind, Action<PeriodCheck> Check);
