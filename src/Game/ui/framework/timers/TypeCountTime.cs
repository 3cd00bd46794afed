namespace Game.Ui.Framework.Timers;

/// <summary>The clock a timer is measured against.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1707", Justification = "The names are the ones the screens use.")]
public enum TypeCountTime
{
    Server_GMT_0 = 0,
    LocalTime = 1,
}
