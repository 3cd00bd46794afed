/*
 * Drives a paged window of statistics. Bind takes the built widgets and wires the buttons; each
 * opening then goes through OnOpen, which returns to the first page and refills the labels of all
 * pages at once. The arrows therefore only change which page is visible and never read the data
 * again. The pages are the children of the content node, so their number and order come from the
 * builder.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Save;
using Game.Ui.Heroes.Art;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Settings;

/// <summary>
/// The current hero's lifetime statistics, a page at a time. Nothing counted yet shows as "-", not as a zero.
/// </summary>
public sealed class ControlPersonalRecord : AnimatorPanel
{
    public const string DefaultValue = "-";

    /// <summary>
    /// Unset until Bind, and the properties below read through it, so none of them can be used
    /// earlier.
    /// </summary>
    private ControlPersonalRecordView _view = null!;

    public int indexContent { get; private set; }

    public UiNode content => _view.Content;

    public Button btnLeft => _view.BtnLeft;

    public Button btnRight => _view.BtnRight;

    public ControlPersonalRecordView View => _view;

    private int Pages => content.Children.Count;

    /// <summary>
    /// Meant to be called once per window: a second call with the same view would subscribe the
    /// handlers again, and one press of an arrow would then step twice.
    /// </summary>
    public void Bind(ControlPersonalRecordView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.PersonalRecord;
        BindRoot(view.Frame.Root);
        BindPanel(view.Frame.Panel);
        view.Close.Clicked += Close;
        view.Frame.Layer.Clicked += Close;
        view.BtnLeft.Clicked += Back;
        view.BtnRight.Clicked += Next;
    }

    protected override void OnOpen() => OpenPersonalRecord();

    public void OpenPersonalRecord()
    {
        indexContent = 0;
        OpenContent();
        UpdateData();
    }

    /// <summary>
    /// Hides the arrow that has nowhere to go: with two pages, index 0 shows only the right arrow
    /// and index 1 only the left.
    /// </summary>
    public void OpenContent()
    {
        btnLeft.Visible = indexContent != 0;
        btnRight.Visible = indexContent + 1 != Pages;
        for (var i = 0; i < Pages; i++)
        {
            content.Children[i].Visible = i == indexContent;
        }
    }

    public void Next()
    {
        // The inner Max keeps the upper bound at 0 when there are no pages; Math.Clamp throws if
        // its maximum is below its minimum, as 0 - 1 would be.
        indexContent = Math.Clamp(indexContent + 1, 0, Math.Max(0, Pages - 1));
        OpenContent();
    }

    public void Back()
    {
        indexContent = Math.Clamp(indexContent - 1, 0, Math.Max(0, Pages - 1));
        OpenContent();
    }

    /// <summary>Fills the labels in order; a fault stops the filling where it happens and leaves the rest as they were.</summary>
    public void UpdateData()
    {
        try
        {
            // Built before any label is touched, so a fault here leaves the whole window with its
            // former texts.
            var record = DataPersonalRecord.Of(game.dataPlayerCreated, game.dataAccount, game.currentDataPlayer);
            var heroId = game.selectedHeroId;
            _view.Title.Text = ObjectDataManager.Instance?.GetHero(heroId).Name ?? "";
            _view.Icon.Texture = HeroArt.Avatar(heroId);
            _view.NamePlayer.Text = game.currentDataPlayer?.namePlayer ?? "";
            // The level and the minutes in the language's own short forms, not the English "LV." and "m".
            _view.Level.Text = UtilityGame.Format(Localize.GetLocalizedString("level_tag"), SimpleInt(game.HeroLv?.UILevel ?? 0));
            _view.TimeCreate.Text = SimpleDatetime(record.CreateTime);
            // Zero minutes is tested before formatting, as the localized form would otherwise show
            // a zero with its unit.
            _view.LoginTime.Text = record.TotalPlayedTimeMinutes == 0 ? DefaultValue
                : UtilityGame.Format(Localize.GetLocalizedString("rent_time_min"), record.TotalPlayedTimeMinutes);
            _view.HighestMap.Text = record.HighestMapPassed.Length == 0 ? DefaultValue : record.HighestMapPassed;
            _view.StagePlayed.Text = SimpleInt(record.TotalStagePassed);
            _view.StarsGot.Text = SimpleInt(record.StarGot);
            _view.MonsterKilled.Text = SimpleInt(record.MonsterKilled);
            _view.HighestCombo.Text = SimpleInt(record.HighestCombo);
            _view.HighestElo.Text = SimpleInt(record.HighestElo);
            _view.BattleJoined.Text = SimpleInt(record.JoinedBattesArena);
            _view.WinBattles.Text = SimpleInt(record.WinBattlesArena);
            _view.WinBetTimes.Text = SimpleInt(record.WinBetTimes);
            _view.HighestWinstreak.Text = SimpleInt(record.HighestWinStreak);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            // Only the three exception kinds in the filter end up here; another kind passes on to
            // the caller of the opening.
            Log.Warning("ui", $"The personal record stopped filling: {e.Message}");
        }
    }

    /// <summary>
    /// Only zero turns into the dash; a negative number is written out, so -5 gives "-5". The
    /// invariant culture keeps the digits and sign the same on every system.
    /// </summary>
    public static string SimpleInt(int value) => value == 0 ? DefaultValue : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>"-" for no time and for the smallest or largest date a time can hold.</summary>
    public static string SimpleDatetime(TimeInGame? time) =>
        time is null || IsEdge(time) ? DefaultValue : time.ToString();

    /// <summary>
    /// Compares the date alone and ignores the hour: 1 January of year 1 and 31 December 9999 count
    /// as edges, while 2 January of year 1 does not.
    /// </summary>
    private static bool IsEdge(TimeInGame time) =>
        (time.Year <= DateTime.MinValue.Year && time.Month <= 1 && time.Day <= 1)
        || (time.Year >= DateTime.MaxValue.Year && time.Month >= 12 && time.Day >= 31);
}
