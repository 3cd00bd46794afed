namespace Game.Server.Hosting;

/// <summary>
/// How much one caller may ask of the server, each a burst and then so many a minute: requests per bearer token and
/// per address, first contacts and exception reports per address, wrong operator credentials per address and minute,
/// and how long exception reports are kept. Players behind one address share its limits, so those are wide.
/// </summary>
public sealed class ServerLimits
{
    public int tokenBurst = 120;
    public int tokenPerMinute = 1200;
    public int addressBurst = 2000;
    public int addressPerMinute = 60_000;

    /// <summary>Each first contact stores an account.</summary>
    public int firstContactBurst = 300;
    public int firstContactsPerMinute = 60;

    public int exceptionReportBurst = 60;
    public int exceptionReportsPerMinute = 30;
    public int exceptionReportDays = 30;

    /// <summary>
    /// How often one player may raise one shared event counter (a purchase counted for everyone) on one day; the
    /// operator's test raises are not counted.
    /// </summary>
    public int eventRaisesPerDay = 5;

    /// <summary>Past these in a minute, an address's operator credentials are refused unchecked until the next.</summary>
    public int operatorFailuresPerMinute = 5;
}
