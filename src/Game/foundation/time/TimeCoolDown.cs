namespace Game.Foundation;

/// <summary>An hours-minutes-seconds countdown ticked once a second (the stamina refill display).</summary>
public sealed class TimeCoolDown
{
    public int minute;
    public int second;
    public int hours;

    public TimeCoolDown()
    {
    }

    public TimeCoolDown(int hour, int min, int sec)
    {
        hours = hour;
        minute = min;
        second = sec;
    }

    /// <summary>One second down; the display never rests on :00 while a larger unit remains.</summary>
    public void CoolDownSec()
    {
        second--;
        if (second < 1)
        {
            minute--;
            second = 59;
        }
        if (minute <= 0 && hours >= 1)
        {
            hours--;
            minute = 59;
        }
    }

    public bool isFinishCount() => hours < 0 || minute < 0 || second < 0;

    public int GetSecondTime() => hours * 3600 + minute * 60 + second;
}
