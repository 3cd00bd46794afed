namespace Game.Ui.Menu.Settings.News;

/// <summary>One news item as the server publishes it; times are 14-digit UTC texts, empty for open ends.</summary>
public sealed class QkNewsRaw
{
    public int type;
    public string startTime = "";
    public string endTime = "";
    public int priority;
    public string pathGoto = "";
    public string title = "";
    public string content = "";
    public string filter = "";

    public NewsType NewsType => (NewsType)type;
}
