/*
 * Enters the two draw pages in the shared registry under their event types, each with its
 * builder's Create method, then passes the same registry on so that the other pages and windows
 * add themselves.
 */
using Game.Data;
using Game.Events.Hub;

namespace Game.Ui.Events.Gacha;

/// <summary>The gacha and roll events' pages and windows.</summary>
public static class GachaEventsResources
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        LimitedEventTabResource.Register(registry, LimitedEventType.EventGrayGacha, GrayGachaTabBuilder.Create);
        LimitedEventTabResource.Register(registry, LimitedEventType.EventSpecial, SpecialTabBuilder.Create);
        ControlUIEventGrayGachaShop.Register(registry);
        Weekend.WeekendOfferTabBuilder.Register(registry);
        GachaNew.PanelEventGachaNewBuilder.Register(registry);
        ExchangeNew.PanelEventExchangeNewBuilder.Register(registry);
    }
}
