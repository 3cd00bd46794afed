namespace Game.Ui.Menu.Settings.News;

/// <summary>The news document: its items, and a version the panel does not read (the version request's answer counts).</summary>
public sealed class QkDynamicNews
{
    public int version;
    public List<QkNewsRaw>? data;
}
