/*
 * Lists parameter keys as compile-time constants, without state or logic. The upper-case ones at
 * the top are used by FirebaseTrackingBase for ids, button clicks and resource sources, beside
 * keys it takes from StandardNames and TarvoParamNames. A key's value is what arrives with the
 * event, so two members with the same text would land in the same parameter.
 */
namespace Game.Services.Analytics;

/// <summary>The analytics client's standard parameter names, by role, and the package's own parameter names.</summary>
public class BaseParamNames
{
    /// <summary>
    /// The type under this key depends on the event: UnlockStage and ButtonClick put a number here,
    /// while the login and sign-up events put the account id as text.
    /// </summary>
    public const string ID = "id";
    public const string CATEGORY = "category";
    public const string NAME = "name";
    /// <summary>
    /// FirebaseTrackingBase sends this in lower case, and as "0" when the caller has no source id.
    /// </summary>
    public const string SOURCE_ID = "source_id";
    public const string RESULT = "result";
    public const string ParameterCampaign = "campaign";
    public const string ParameterItemName = "item_name";
    /// <summary>
    /// Not the same key as ParameterLocation: this one is "location_id", that one "location".
    /// </summary>
    public const string ParameterItemLocationId = "location_id";
    public const string ParameterItemId = "item_id";
    public const string ParameterItemCategory = "item_category";
    public const string ParameterItemBrand = "item_brand";
    public const string ParameterIndex = "index";
    public const string ParameterGroupId = "group_id";
    public const string ParameterFlightNumber = "flight_number";
    public const string ParameterEndDate = "end_date";
    public const string ParameterDestination = "destination";
    public const string ParameterCurrency = "currency";
    public const string ParameterCreativeSlot = "creative_slot";
    public const string ParameterCreativeName = "creative_name";
    public const string ParameterCP1 = "cp1";
    public const string ParameterCoupon = "coupon";
    public const string ParameterContentType = "content_type";
    public const string ParameterContent = "content";
    /// <summary>
    /// The text is "item_list_name", so it carries the name of a list and not the items.
    /// </summary>
    public const string ParameterItemList = "item_list_name";
    public const string ParameterItemVariant = "item_variant";
    public const string ParameterLevel = "level";
    public const string ParameterLocation = "location";
    public const string ParameterLevelName = "level_name";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";
    public const string ParameterValue = "value";
    public const string ParameterTravelClass = "travel_class";
    public const string ParameterTransactionId = "transaction_id";
    public const string ParameterTerm = "term";
    public const string ParameterTax = "tax";
    public const string ParameterStartDate = "start_date";
    public const string ParameterSource = "source";
    public const string ParameterCharacter = "character";
    /// <summary>
    /// The key is plain "method", which is not tied to signing up by its text.
    /// </summary>
    public const string ParameterSignUpMethod = "method";
    public const string ParameterSearchTerm = "search_term";
    public const string ParameterScore = "score";
    public const string ParameterQuantity = "quantity";
    public const string ParameterPrice = "price";
    public const string ParameterOrigin = "origin";
    public const string ParameterNumberOfRooms = "number_of_rooms";
    public const string ParameterNumberOfPassengers = "number_of_passengers";
    public const string ParameterNumberOfNights = "number_of_nights";
    public const string ParameterMedium = "medium";
    public const string ParameterShipping = "shipping";
    public const string ParameterSuccess = "success";
    public const string ParameterAchievementId = "achievement_id";
}
