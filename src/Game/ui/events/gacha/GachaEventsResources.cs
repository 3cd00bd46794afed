using Game.Data;
using Game.Events.Hub;

namespace Game.Ui.Events.Gacha;

/// <summary>The gacha and roll events' pages and windows.</summary>
public static class GachaEventsResources
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        LimitedEventTabResource.Register(registry, LimitedEventType.EventGrayGacha, static (parent, owner) => GrayGachaTabBuilder.Create(parent, owner));
        LimitedEventTabResource.Register(registry, LimitedEventType.EventSpecial, static (parent, owner) => SpecialTabBuilder.Create(parent, owner));
        ControlUIEventGrayGachaShop.Register(registry);
        Weekend.WeekendOfferTabBuilder.Register(registry);
        GachaNew.PanelEventGachaNewBuilder.Register(registry);
        ExchangeNew.PanelEventExchangeNewBuilder.Register(registry);
    }
}
