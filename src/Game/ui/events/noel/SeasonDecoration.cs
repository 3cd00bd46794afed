using Engine.Ui;

namespace Game.Ui.Events.Noel;

/// <summary>
/// Dresses the older menu for a season: hides its plain pieces and shows the seasonal ones. It remembers whether
/// the season was running, so the dressing is there as the menu opens, before the schedule answers; a season
/// that ended only records it, and the menu stays dressed for this visit.
/// </summary>
public abstract class SeasonDecoration : Behaviour
{
    public List<UiNode> hideObject { get; } = [];

    public List<UiNode> showObject { get; } = [];

    public bool isShow { get; private set; }

    /// <summary>The preference key holding 1 while the season ran at the last check.</summary>
    public abstract string Key { get; }

    protected override void Start() => CheckEventEnable();

    public void CheckEventEnable()
    {
        if (GamePrefs.Store.GetInt(Key) == 1)
        {
            EnableEvent(true);
        }
    }

    public void EnableEvent(bool isEnable)
    {
        if (isEnable && !isShow)
        {
            isShow = true;
            foreach (var node in hideObject)
            {
                node.Visible = false;
            }
            foreach (var node in showObject)
            {
                node.Visible = true;
            }
        }
        GamePrefs.Store.SetInt(Key, isEnable ? 1 : 0);
    }
}

/// <summary>The winter dressing of the older menu.</summary>
public sealed class ShowUiNoel : SeasonDecoration
{
    public const string PrefKey = "EventNoel";

    public override string Key => PrefKey;
}

/// <summary>The Halloween dressing of the older menu.</summary>
public sealed class ShowUiHalloween : SeasonDecoration
{
    public const string PrefKey = "EventHalloween";

    public override string Key => PrefKey;
}
