namespace Game.Economy.Gifts;

/// <summary>
/// A gift code's reply from the gift-code service: a key per kind of gift, absent keys read as 0 or empty. <c>code</c>
/// is the client's own: the code as the player typed it, trimmed. <see cref="GiftCodeCheck"/> reads it whole before
/// anything is granted.
/// </summary>
public sealed class GiftCode
{
    public string code = "";
    public int event_coin;
    public int gold;
    public int soul;
    public int stamina;
    public int skip;
    public int coin_normal;
    public int coin_vip;
    public int pu_full;
    public string skin = "";
    public string pet_support = "";
    public int hero;
    public int level;
    public int uncheat;
    public float spent_money;
    public int pk;
    public int check_server;
    public int item;
    public int investment_0_7;
    public int investment_0_30;
    public int investment_1_7;
    public int investment_1_30;
    public int investment_2_7;
    public int investment_2_30;
    public int investment_3_7;
    public int investment_3_30;
    public int investment_4_7;
    public int investment_4_30;
    public int investment_5_7;
    public int investment_5_30;
    public int grow_up_package;
    public int grow_up_package2;
    public int starter_package;
    public int change_name;
    public int materials_1;
    public int materials_2;
    public int materials_3;
    public int recipes_1;
    public int recipes_2;
    public int recipes_3;
    public int accessories_1;
    public int accessories_2;
    public int accessories_3;
    public int scrolls_1;
    public int scrolls_2;
    public int scrolls_3;
    public int crystals_1;
    public int crystals_2;
    public int crystals_3;
    public int itemkeys_1;
    public int itemkeys_2;
    public int itemkeys_3;
    public int fragment_1;
    public int fragment_2;
    public int fragment_3;
    public int fragmentRandom_1;
    public int fragmentRandom_2;
    public int fragmentRandom_3;
    public int chestItem_1;
    public int soulStreak;
    public int soulBet;
    public int elo_life_time;
    public int elo_week;
    public int attendance_continuous_spend;
    public string codeEvent = "";
    public int cheatadmin;
    public int bm_reset;
    public int sale_reset;
    public int sale_bundle_reset;
    public int premium_reset;
    public string resource = "";
    public string any_resource = "";
    public int rent_iap;
}
