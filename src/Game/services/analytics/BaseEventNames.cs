/*
 * Lists event names as compile-time constants, with no state or logic. The member name tells the
 * role and the value is the text itself, and the two can differ, so search reports by value. Being
 * constants, they are copied into the code that uses them, and an assembly that refers to them
 * must be rebuilt after a change.
 */
namespace Game.Services.Analytics;

/// <summary>The analytics client's standard event names, by role; the trackers ask for them directly.</summary>
public class BaseEventNames
{
    public const string PostScore = "post_score";
    public const string Login = "login";
    public const string LevelUp = "level_up";
    public const string GenerateLead = "generate_lead";
    public const string EcommercePurchase = "purchase";
    /// <summary>
    /// Role and text differ here: an offer put before the player is reported as "view_promotion",
    /// not as an "offer" event.
    /// </summary>
    public const string PresentOffer = "view_promotion";
    public const string EarnVirtualCurrency = "earn_virtual_currency";
    public const string CampaignDetails = "campaign_details";
    public const string BeginCheckout = "begin_checkout";
    public const string AppOpen = "app_open";
    public const string AddToWishlist = "add_to_wishlist";
    public const string AddToCart = "add_to_cart";
    public const string AddPaymentInfo = "add_payment_info";
    /// <summary>
    /// The value is just "refund", so it does not share the "purchase" text of EcommercePurchase.
    /// </summary>
    public const string PurchaseRefund = "refund";
    public const string JoinGroup = "join_group";
    public const string Search = "search";
    public const string RemoveFromCart = "remove_from_cart";
    public const string LevelStart = "level_start";
    public const string ViewSearchResults = "view_search_results";
    public const string ViewItemList = "view_item_list";
    public const string ViewItem = "view_item";
    public const string UnlockAchievement = "unlock_achievement";
    public const string LevelEnd = "level_end";
    public const string TutorialBegin = "tutorial_begin";
    public const string SpendVirtualCurrency = "spend_virtual_currency";
    public const string SignUp = "sign_up";
    public const string Share = "share";
    public const string SelectContent = "select_content";
    public const string TutorialComplete = "tutorial_complete";
}
