using Game.App;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Heroes;

/// <summary>
/// The end of every hero purchase, by soul or through the store: the hero is owned, the records saved,
/// the player told, <see cref="EventID.BuyHeroSuccess"/> posted, and then the choose panel's callback run
/// while that panel can close.
/// </summary>
public sealed class HeroPurchase
{
    public static HeroPurchase Current => GameManager.Current.Part<HeroPurchase>();

    /// <summary>The choose panel's callback, with the bought hero's id.</summary>
    public Action<int>? purchaseHeroFinish { get; set; }

    /// <summary>Whether the callback may run now; the choose panel answers with its CanClose.</summary>
    public Func<bool>? canFinish { get; set; }

    public void BuyHeroComplete(int heroId, bool isShowPopup = true)
    {
        if (new HeroAcquisition(GameManager.Current).Grant(heroId).Success)
        {
            Announce(heroId, isShowPopup);
        }
    }

    /// <summary>Tells the player and the bus of a hero already granted, then runs the choose panel's callback.</summary>
    public void Announce(int heroId, bool isShowPopup = true)
    {
        if (isShowPopup && QKPanel.Control is not null)
        {
            QKPanel.Get<QKPPopup>(PopupPriority.High).InitAndOpen("", BoughtMessage(heroId), [new Item(TypeResources.Hero, heroId, 1)],
                new ButtonData(Localize.GetLocalizedString("claim"), null));
        }
        EventDispatcher.Instance.PostEvent(EventID.BuyHeroSuccess, null, heroId);
        if (canFinish?.Invoke() == true)
        {
            purchaseHeroFinish?.Invoke(heroId);
        }
    }

    /// <summary>"You got Character NAME", with the hero's design name.</summary>
    public static string BoughtMessage(int heroId)
    {
        var design = ObjectDataManager.Instance;
        var name = design?.heroCollection is not null ? design.GetHero(heroId).Name : "";
        return UtilityGame.BuySkinComplete + " " + Localize.GetLocalizedString("character") + " " + name;
    }
}
