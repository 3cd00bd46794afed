namespace Game.Net.QeltoGiftCode;

/// <summary>The names of a gift-code request's header and form fields.</summary>
public static class BasicTag
{
    public const string INBOUND_HASH_TAG = "hash";
    public const string API_VERSION = "api_version";
    public const string AUTH_PROVIDER_TAG = "auth_provider";
    public const string AUTH_TOKEN_TAG = "auth_token";
    public const string GIFT_CODE_TAG = "code";
    public const string GAME_ID_TAG = "game_id";
    public const string CREATE_TIME_TAG = "create_time";
}
