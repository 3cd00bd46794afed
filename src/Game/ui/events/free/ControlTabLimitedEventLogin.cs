/*
 * Fills the login event's rows for whichever of its two packs is active and routes their claims.
 * InitData asks for the pack at each showing and adds one claim action per row to _claims, so a
 * press on row i runs action i whatever the pack. Plain rows are granted at once; a row with a box
 * opens the choose-one window, and LoginClaims.ConfirmBox finishes the claim with the chosen item.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Events.Free;
using Game.Services;
using Game.Ui.Older.RandomBox;

namespace Game.Ui.Events.Free;

/// <summary>
/// The login event's page: pack 0 a row per login day, today's framed; pack 1 rows that open on their day, under the
/// day count, a row with a box taken through the choose-one window.
/// </summary>
public sealed class ControlTabLimitedEventLogin : MilestoneListTab
{
    /// <summary>
    /// Action i belongs to row i. The list is emptied at each InitData, as its actions hold the
    /// design rows of that showing.
    /// </summary>
    private readonly List<Action> _claims = [];
    private Label? _dayText;

    protected override LimitedEventType Kind => LimitedEventType.EventLogin;

    public Label dayText => _dayText ??= MakeDayText();

    /// <summary>The choose-one request of the last box claim.</summary>
    public ItemRandomBoxDataPost? post { get; private set; }

    public override void InitData()
    {
        var account = Game.dataAccount;
        var rows = DynamicDataLoader.EventData;
        _claims.Clear();
        if (LoginClaims.Pack(Game) == 1)
        {
            var record = account?.dataEventLoginLogic2;
            var day = record?.numberDayLogin ?? 0;
            dayText.Visible = true;
            dayText.Text = DayLabel(day);
            var list = rows?.allDataEventLoginLogic2 ?? [];
            for (var i = 0; i < list.Count; i++)
            {
                var row = list[i];
                var claimed = record?.allRewardLoginReceived?.Contains(row.id) ?? false;
                var view = GetRow(i);
                // The box's placeholder has no picture: its choices show through the box button.
                view.Show(DayLabel(row.day), [.. row.rewardItems.Where(r => r.type != TypeResources.Random)], day >= row.day, claimed);
                view.SetFocus(day == row.day);
                var at = i;
                if (LoginClaims.HasBox(row))
                {
                    // Must be read before InfoButton, which supplies the button. Row views outlive
                    // a showing, so attaching the handler again would open the box several times
                    // per press.
                    var fresh = view.buttonInfo is null;
                    var info = view.InfoButton();
                    info.Visible = true;
                    if (fresh)
                    {
                        info.Clicked += () => ShowBox(at);
                    }
                }
                else
                {
                    // The view may have served a box row at an earlier showing.
                    view.buttonInfo?.Visible = false;
                }
                _claims.Add(() => ClaimLogic2(row, at));
            }
            HideFrom(list.Count);
            return;
        }
        // Goes through the field, not the property, so pack 0 does not create a label just to hide
        // it.
        _dayText?.Visible = false;
        var plain = account?.dataEventLogin;
        var count = plain?.numberDayLogin ?? 0;
        var days = rows?.allDataEventLogin ?? [];
        for (var i = 0; i < days.Count; i++)
        {
            var row = days[i];
            var claimed = plain?.allRewardLoginReceived?.Contains(row.id) ?? false;
            var view = GetRow(i);
            // Here ids count from zero and the login count from one: after 3 logins the first
            // three rows are reached, the row with id 2 is framed, and its label reads day 3.
            view.Show(DayLabel(row.id + 1), row.rewardItems, i < count, claimed);
            view.SetFocus(count - 1 == row.id);
            view.buttonInfo?.Visible = false;
            var at = i;
            _claims.Add(() =>
            {
                if (LoginClaims.ClaimPlain(Game, row, at))
                {
                    Rows[at].SetClaimed(true, true);
                }
            });
        }
        HideFrom(days.Count);
    }

    // The box's contents, over the hub; rows are read afresh, so a row moved by new design rows shows its own box.
    private static void ShowBox(int index)
    {
        if (DynamicDataLoader.EventData?.allDataEventLoginLogic2 is { } rows && index < rows.Count)
        {
            EventDispatcher.Instance.PostEvent(EventID.ShowInfoRandomBox, null, BoxPost(rows[index], "event_special_rewards_title", "event_special_rewards_des"));
        }
    }

    protected override void Claim(int index)
    {
        if (index < _claims.Count)
        {
            _claims[index]();
        }
    }

    /// <summary>
    /// A row without a box is claimed and marked here. For a box row this method grants nothing: it
    /// opens the window and leaves the claim to the callback, which runs with the chosen item.
    /// </summary>
    private void ClaimLogic2(EventLoginDataLogic2 row, int index)
    {
        if (!LoginClaims.HasBox(row))
        {
            if (LoginClaims.ClaimLogic2(Game, row))
            {
                Rows[index].SetClaimed(true, true);
            }
            return;
        }
        // Stops before the window opens when there is no record or the day is already taken.
        if (Game.dataAccount?.dataEventLoginLogic2 is not { } record || (record.allRewardLoginReceived?.Contains(row.id) ?? false))
        {
            return;
        }
        post = BoxPost(row, "box_random_rewards_title", "box_random_rewards_des");
        ChooseItemRandomBox.Current?.Open(post, row.id, chosen => LoginClaims.ConfirmBox(Game, row, chosen));
    }

    /// <summary>
    /// Serves both the contents view and the choose-one window, which differ in title and
    /// description alone.
    /// </summary>
    private static ItemRandomBoxDataPost BoxPost(EventLoginDataLogic2 row, string titleKey, string descriptionKey) => new()
    {
        data = new ItemGroup(row.rewardItems),
        dataRandomBox = new ItemGroup(row.rewardsItemsRandomBox),
        isShowSkinOfAllHero = true,
        title = Localize.GetLocalizedString(titleKey),
        descriptions = Localize.GetLocalizedString(descriptionKey),
        isKeepParent = true,
    };

    private static string DayLabel(int day) => Localize.GetFormatedLocalizedString("login_event_day_2", day);

    private Label MakeDayText()
    {
        var label = FreeEventLook.Text(Root, "DayText", "", 24f, Anchor.TopLeft, new Vector2(200f, 40f), new Vector2(30f, 14f));
        label.Color = FreeEventLook.Gold;
        return label;
    }
}
