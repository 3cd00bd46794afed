namespace Game.Server.Hosting;

/// <summary>
/// How much one caller may ask of the server: requests per bearer token and per address (a burst, then so many a
/// second), first contacts and exception reports per address, wrong operator credentials per address and minute,
/// and how long exception reports are kept. Players behind one address share its limits, so those are wide.
/// </summary>
public sealed class ServerLimits
{
    public int tokenBurst = 120;
    public int tokenPerSecond = 20;
    public int addressBurst = 2000;
    public int addressPerSecond = 1000;

    /// <summary>Each first contact stores an account: a burst, then so many a minute.</summary>
    public int firstContactBurst = 300;
    public int firstContactsPerMinute = 60;

    public int exceptionReportBurst = 60;
    public int exceptionReportsPerMinute = 30;
    public int exceptionReportDays = 30;

    /// <summary>Past these in a minute, an address's operator credentials are refused unchecked until the next.</summary>
    public int operatorFailuresPerMinute = 5;
}
