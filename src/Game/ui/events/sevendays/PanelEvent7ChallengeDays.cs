/*
 * Joins a token shop and a daily mission view into one event page. Bind must run first, since it
 * sets the fields that LoadItem uses; LoadItem then prepares the shop, followed by the mission and
 * its reward.
 */
using Game.App;
using Game.Events.Missions;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.SevenDays;

/// <summary>The seven challenge days' content of the newer event panel: the challenge of the day beside the token shop.</summary>
public sealed class PanelEvent7ChallengeDays : Behaviour, Game.Events.Hub.IBaseContent
{
    private GameManager _game = null!;

    public const string RuleKey = "7_challenge_days_rule";

    public Event7ChallengeDaysShopExchange shopExchangeUI { get; private set; } = null!;
    public Event7DayChallengeDaysMissionUI missionUI { get; private set; } = null!;

    public void Bind(Event7ChallengeDaysShopExchange shop, Event7DayChallengeDaysMissionUI mission, Engine.Ui.Widgets.Button rule, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(rule);
        shopExchangeUI = shop;
        missionUI = mission;
        // Every Bind adds a handler, so binding twice with the same button would run OnClickRule
        // twice per click. The handler is static and needs no panel state.
        rule.Clicked += OnClickRule;
    }

    public void LoadItem()
    {
        SevenDaysEvent.Today(_game);
        shopExchangeUI.Init();
        missionUI.SetMission();
        missionUI.SetReward();
    }

    public void GetDataItem() { }

    public void SetDataView() { }

    public static void OnClickRule() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("7_challenge_days_event_title"), "<align=left>" + Localize.GetLocalizedString(RuleKey));
}
