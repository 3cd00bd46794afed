using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;

namespace Game.Ui.Result.Trial;

/// <summary>
/// The end of a hero trial: the game stands still while the popup invites the player to get what was tried, in
/// words that follow where the trial was started; closing it resumes the game and leaves for the menu.
/// </summary>
public sealed class QKPopupEndTryHero : QKBasePanel
{
    private QKPopupEndTryHeroView _view = null!;
    private Action? _back;
    private Action? _buy;

    public Label description => _view.Description;

    public void Bind(QKPopupEndTryHeroView view)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindRoot(view.Root);
        view.Close.Clicked += Close;
        view.Buy.Clicked += OnBuy;
    }

    public void OpenAndInit(DataPlayerInGamePlay hero, Action back, Action buy)
    {
        ArgumentNullException.ThrowIfNull(hero);
        _back = back;
        _buy = buy;
        Open(isKeepParent: false);
        description.Text = ShownText.Of(Text(HeroTrial.Current.sourceTryHero, hero));
    }

    /// <summary>The invitation for a trial from <paramref name="source"/> of <paramref name="hero"/>.</summary>
    public static string Text(SourceTryHero source, DataPlayerInGamePlay hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        var culture = CultureInfo.CurrentCulture;
        var (key, argument) = source switch
        {
            SourceTryHero.LimitedOffer => ("suggest_buy_after_try", Localize.GetLocalizedString("limited_offer_title").ToLower(culture)),
            SourceTryHero.FirstPurchase => ("suggest_buy_after_try",
                UtilityGame.Format(Localize.GetLocalizedString("advance_pack_name"), Localize.GetLocalizedString("first_purchase")).ToLower(culture)),
            SourceTryHero.AdvancePack => ("suggest_buy_after_try", UtilityGame.Format(Localize.GetLocalizedString("advance_pack_name").ToLower(culture), HeroName(hero))),
            SourceTryHero.TryCostume => ("costume_test_notice", SkinName(hero)),
            _ => ("suggest_buy_after_try", Localize.GetLocalizedString("character").ToLower(culture) + " " + HeroName(hero)),
        };
        return UtilityGame.Format(Localize.GetLocalizedString(key), argument);
    }

    private static string HeroName(DataPlayerInGamePlay hero)
    {
        var data = ObjectDataManager.Instance;
        return data?.heroCollection is not null ? data.GetHero(hero.h).Name : "";
    }

    private static string SkinName(DataPlayerInGamePlay hero)
    {
        var skin = ObjectDataManager.Instance?.GetSkinData(hero.h, hero.sn);
        return skin?.skinName ?? "";
    }

    protected override void OnOpen() => UtilityGame.PauseGame();

    protected override void OnClose()
    {
        UtilityGame.UnPauseGame();
        var back = _back;
        _back = null;
        back?.Invoke();
    }

    private void OnBuy()
    {
        _back = null;
        UtilityGame.UnPauseGame();
        Close();
        _buy?.Invoke();
    }
}

/// <summary>The widgets of the trial's end popup.</summary>
public sealed record QKPopupEndTryHeroView(UiNode Root, Label Description, Button Buy, Button Close);
