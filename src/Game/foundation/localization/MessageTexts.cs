/*
 * Turns fixed keys, and for some messages values from the caller, into texts of the current
 * language. Most members hand one key to Localize.GetLocalizedString, which reads the table that
 * Localize.SetCurrentLanguage loaded; before a language is applied, or when the key is absent,
 * they give an empty string and log nothing. Members that insert values go through
 * Localize.GetFormatedLocalizedString, which fills the placeholders and returns a logged error
 * text when they do not fit. Nothing is cached here, but a caller that keeps a string keeps it in
 * the old language and has to read the member again after a switch.
 */
namespace Game.Foundation;

/// <summary>
/// The game's named message texts. Each is looked up when read, so a language switch shows at once;
/// the few fixed English texts are not localised.
/// </summary>
public static class MessageTexts
{
    /// <summary>
    /// The symbol is itself a table entry, so each language's table has to carry it; where the key
    /// is absent the symbol comes out empty and no error is logged.
    /// </summary>
    public static string SoulSymbol => Localize.GetLocalizedString("soul_symbol");
    public static string GoldSymbol => Localize.GetLocalizedString("gold_symbol");
    public static string GoldLocalize => Localize.GetLocalizedString("gold");
    public static string ExpLocalize => Localize.GetLocalizedString("exp");
    /// <summary>
    /// Also the value that the two stamina notices below insert, so a change to this entry shows in
    /// those sentences too.
    /// </summary>
    public static string StaminaSymbol => Localize.GetLocalizedString("stamina_symbol");
    public static string SkipSymbol => Localize.GetLocalizedString("skip_symbol");
    /// <summary>
    /// The look-up depends on the key, not on the property's name: the property can be renamed
    /// freely, while "pumpkin_symbol" may change only together with the tables.
    /// </summary>
    public static string EventCoinSymbol => Localize.GetLocalizedString("pumpkin_symbol");
    /// <summary>
    /// A literal that bypasses Localize, so it can be read before any table is loaded.
    /// </summary>
    public static string LadderPointSymbol => ":ladderpoint:";
    public static string EventVideoSymbol => ":video:";
    /// <summary>
    /// The gold, soul and skip notices share one sentence, and only the sprite tag put in at {0}
    /// tells them apart: 0 for gold, 1 for soul, 2 for skip. The stamina notice uses the same key,
    /// so a translation has to read well with all four.
    /// </summary>
    public static string NotificationNotEnoughGold => Localize.GetFormatedLocalizedString("warning_not_enough_resource", "<sprite=0>");
    public static string NotificationNotEnoughSoul => Localize.GetFormatedLocalizedString("warning_not_enough_resource", "<sprite=1>");
    public static string NotificationNotEnoughSkip => Localize.GetFormatedLocalizedString("warning_not_enough_resource", "<sprite=2>");
    /// <summary>
    /// Two look-ups run here: first the symbol, then the sentence that takes it at {0}. The symbol
    /// goes in as a value, so braces inside it are not read as placeholders, and if its entry is
    /// absent the sentence shows a gap instead of the error text.
    /// </summary>
    public static string NotificationNotEnoughStamina => Localize.GetFormatedLocalizedString("warning_not_enough_resource", StaminaSymbol);
    /// <summary>
    /// The key has to match the tables letter by letter, so its spelling may be changed only
    /// together with theirs; a key that is not found gives an empty sentence, because formatting an
    /// empty text succeeds.
    /// </summary>
    public static string NotificationBuyAllStamina => Localize.GetFormatedLocalizedString("warning_buy_all_stamamina", StaminaSymbol);
    /// <summary>
    /// A plain look-up runs no format: a placeholder such as {0} in the translation comes back as
    /// written, for the caller to fill, and a single brace is returned unchanged.
    /// </summary>
    public static string NotiStageConditionToUnlock => Localize.GetLocalizedString("pass_stage_to_unlock");
    public static string NotificationRevival => Localize.GetLocalizedString("notification_revival");
    public static string NotificationSorryBranch => Localize.GetLocalizedString("notification_sorry_branch");
    public static string NotificationRemoveSkill => Localize.GetLocalizedString("do_you_want_to_reset_this_skill");
    public static string NotificationRemoveSkillSuccess => Localize.GetLocalizedString("notification_remove_skill_success");
    public static string NotificationSkipsurvival => Localize.GetLocalizedString("notification_skipsurvival");
    public static string NotificationSkipTrickMode => Localize.GetLocalizedString("skip_trick_mode");
    public static string NotificationLeaderboardInfo => Localize.GetLocalizedString("notification_leaderboard_info");
    public static string NotificationHowToLeaderboard => Localize.GetLocalizedString("notification_how_to_leaderboard");
    public static string NotificationRatingContent => Localize.GetLocalizedString("notification_rating_content");
    public static string NotificationSkipPve => Localize.GetLocalizedString("notification_skip_pve");
    public static string NotificationDailyGiftRequireNetwork => Localize.GetLocalizedString("notification_daily_gift_require_network");
    public static string NotificationSorryBoss4 => Localize.GetLocalizedString("notification_sorry_boss_4");
    public static string NotificationChooseSkillBranch => Localize.GetLocalizedString("notification_choose_skill_branch");
    public static string NotificationNotSupport => Localize.GetLocalizedString("notification_not_support");
    public static string NotificationConfirmRestoreData => Localize.GetLocalizedString("notification_confirm_restore_data");
    public static string NotificationDontHaveAds => Localize.GetLocalizedString("notification_dont_have_ads");
    public static string NotificationGot => Localize.GetLocalizedString("notification_got");
    public static string NotificationBought => Localize.GetLocalizedString("notification_bought");
    public static string NotificationRecieve => Localize.GetLocalizedString("notification_recieve");
    /// <summary>
    /// A separate entry from the one above, with a key only one letter longer; mixing them up still
    /// compiles and shows the other wording.
    /// </summary>
    public static string NotificationRecieved => Localize.GetLocalizedString("notification_recieved");
    public static string NotificationMustComplete => Localize.GetLocalizedString("notification_must_complete");
    public static string NotificationWantToBuy => Localize.GetLocalizedString("notification_want_to_buy");
    public static string NotificationWantToBuySkin => Localize.GetLocalizedString("notification_want_to_buy_skin");
    public static string NotificationWantToBuyPetSupport => Localize.GetLocalizedString("notification_want_to_buy_pet_support");
    public static string EquipPet => Localize.GetLocalizedString("equip_pet");
    public static string UnEquipPet => Localize.GetLocalizedString("unequip_pet");
    public static string NotificationRemoveAds => Localize.GetLocalizedString("notification_remove_ads");
    public static string NotificationBuySkinSucces => Localize.GetLocalizedString("notification_buy_skin_succes");
    public static string NotificationBuyPetSupportSuccess => Localize.GetLocalizedString("notification_buy_petsupport_success");
    public static string NotificationDone => Localize.GetLocalizedString("notification_done");
    public static string NotificationBoosterExp => Localize.GetLocalizedString("notification_booster_exp");
    public static string NotificationBoosterGold => Localize.GetLocalizedString("notification_booster_gold");
    public static string NotificationSkipBattleInfo => Localize.GetLocalizedString("notification_skip_battle_info");
    public static string NotificationInputName => Localize.GetLocalizedString("notification_input_name");
    /// <summary>
    /// Singular and plural are two entries, and the caller picks between them; no count is passed
    /// here, so PluralFormat has no part in the choice.
    /// </summary>
    public static string StringMonster => Localize.GetLocalizedString("string_monster");
    public static string StringMonsters => Localize.GetLocalizedString("string_monsters");
    /// <summary>
    /// Each difficulty has its own key, and matching a stage's difficulty to a property is left to
    /// the caller. A new difficulty needs a property here and an entry in the English table first,
    /// since LanguageManager.LogLanguage compares the other tables with that one.
    /// </summary>
    public static string StageLevelNormal => Localize.GetLocalizedString("stage_level_normal");
    public static string StageLevelHard => Localize.GetLocalizedString("stage_level_hard");
    public static string StageLevelExtreme => Localize.GetLocalizedString("stage_level_extreme");
    public static string StageLevelNightmare => Localize.GetLocalizedString("stage_level_nightmare");
    public static string StageLevelHell => Localize.GetLocalizedString("stage_level_hell");
    public static string NotiDeleteHero => Localize.GetLocalizedString("noti_delete_hero");
    public static string NotificationRestoreFailed => Localize.GetLocalizedString("notification_restore_failed");
    public static string NotificationRestoreSuccess => Localize.GetLocalizedString("notification_restore_success");
    public static string NotiRequireToOpenGoogleAchievement => Localize.GetLocalizedString("noti_require_to_open_google_achievement");
    public static string NotiCantOpenLeaderboard => Localize.GetLocalizedString("noti_cant_open_leaderboard");
    public static string NotiHelpLeaderboard => Localize.GetLocalizedString("noti_help_leaderboard");
    public static string InviteDialogMessage => Localize.GetLocalizedString("invite_dialog_message");
    public static string InviteDialogTittle => Localize.GetLocalizedString("invite_dialog_tittle");
    public static string NotiLikeFacebookSuccess => Localize.GetLocalizedString("noti_like_facebook_success");
    public static string NotiShareFacebookSuccess => Localize.GetLocalizedString("noti_share_facebook_success");
    public static string NotiShareFacebookError => Localize.GetLocalizedString("noti_share_facebook_error");
    public static string NotiShareFacebookCancel => Localize.GetLocalizedString("noti_share_facebook_cancel");
    public static string NotiInviteFacebookSuccess => Localize.GetLocalizedString("noti_invite_facebook_success");
    public static string NotiInviteFacebookError => Localize.GetLocalizedString("noti_invite_facebook_error");
    public static string NotiInviteFacebookCancel => Localize.GetLocalizedString("noti_invite_facebook_cancel");
    public static string NotiJoinGroupFacebookSuccess => Localize.GetLocalizedString("noti_join_group_facebook_success");
    public static string DescriptionLikeFacebook => Localize.GetLocalizedString("description_like_facebook");
    public static string Description2LikeFacebook => Localize.GetLocalizedString("description2_like_facebook");
    public static string DescriptionShareFacebook => Localize.GetLocalizedString("description_share_facebook");
    public static string Description2ShareFacebook => Localize.GetLocalizedString("description2_share_facebook");
    /// <summary>
    /// The digit is part of the key: the numbered descriptions are independent entries, not pieces
    /// cut from one text, and only the share set has a third.
    /// </summary>
    public static string Description3ShareFacebook => Localize.GetLocalizedString("description3_share_facebook");
    public static string DescriptionInviteFacebook => Localize.GetLocalizedString("description_invite_facebook");
    public static string Description2InviteFacebook => Localize.GetLocalizedString("description2_invite_facebook");
    public static string DescriptionJoinGroupFacebook => Localize.GetLocalizedString("description_join_group_facebook");
    public static string Description2JoinGroupFacebook => Localize.GetLocalizedString("description2_join_group_facebook");
    public static string MessagePostScreenshot => Localize.GetLocalizedString("message_post_screenshot");
    public static string NotiShareScreenshotMainmenu => Localize.GetLocalizedString("noti_share_screenshot_mainmenu");
    /// <summary>
    /// The key orders its words differently from the property, as does the next one, so search the
    /// tables for "noti_run_out_share".
    /// </summary>
    public static string NotiShareRunOutTurn => Localize.GetLocalizedString("noti_run_out_share");
    public static string NotiInviteRunOutTurn => Localize.GetLocalizedString("noti_run_out_invite");
    public static string SorryDailyGift => Localize.GetLocalizedString("sorry_daily_gift");
    public static string NotiQuitGame => Localize.GetLocalizedString("noti_quit_game");
    public static string TitleGameOver => Localize.GetLocalizedString("game_over");
    public static string TitleTimeOver => Localize.GetLocalizedString("time_over");
    public static string ReviveGameOver => Localize.GetLocalizedString("revive_game_over");
    public static string ReviveTimeOver => Localize.GetLocalizedString("revive_time_over");
    public static string SharingPhoto => Localize.GetLocalizedString("sharing_photo");
    public static string NotiRequireLevelGetSkin => Localize.GetLocalizedString("noti_require_level_get_skin");
    public static string GiftCodeAccumulate => Localize.GetLocalizedString("gift_code_accumulate");
    /// <summary>
    /// A template, not a finished message: the caller has to fill {0}, or the braces are shown.
    /// With "Ana" it begins "You've got Ana." The literal does not pass through
    /// GetFormatedLocalizedString, so that method's error text does not cover a failed fill.
    /// </summary>
    public static string GiftCodeHero => "You've got {0}. Hope you have good time!";
    /// <summary>
    /// Needs one value as well, the id that was not found: 5 gives "hero Id: 5".
    /// </summary>
    public static string GiftCodeNoHero => "We coundn't find hero Id: {0}. Contact PRODUCER to get more infomation. Thanks";
    public static string Waiting => Localize.GetLocalizedString("waiting");
    public static string DisconnectServer => Localize.GetLocalizedString("disconnect_server");
    public static string BannedUser => Localize.GetLocalizedString("banned_user");
    /// <summary>
    /// The backslash-n in this C# literal is already a real line break, unlike the pairs stored in
    /// the tables, which Localize converts at look-up.
    /// </summary>
    public static string ChangeName => "Your name get some words valid.\nChange another name, please!!!";
    public static string ServerMaintain => Localize.GetLocalizedString("server_maintain");
    public static string Fragment => Localize.GetLocalizedString("fragment_word");
    public static string FreeIn => Localize.GetLocalizedString("free_in");
    public static string Free => Localize.GetLocalizedString("free");
    public static string TotalAutoTime => Localize.GetLocalizedString("total_auto_time");
    public static string TryPlayPVPMode => Localize.GetLocalizedString("try_play_pvp_mode");
    public static string WinStreakVs => Localize.GetLocalizedString("win_streak_vs");
    public static string NameExisted => Localize.GetLocalizedString("name_existed");
    public static string NameInvalid => Localize.GetLocalizedString("name_invalid");
    public static string WinBet => Localize.GetLocalizedString("win_bet");
    public static string LoseBet => Localize.GetLocalizedString("lose_bet");
    public static string SearchingEnemy => Localize.GetLocalizedString("searching_enemy");
    public static string ReadyForBattle => Localize.GetLocalizedString("ready_for_battle");
    public static string VsQuit => Localize.GetLocalizedString("vs_quit");
    /// <summary>
    /// The wording lives under "elo_point_deducted", so a translator has to be pointed to that key
    /// rather than to this name.
    /// </summary>
    public static string KillAppPVP => Localize.GetLocalizedString("elo_point_deducted");
    public static string LoginGoogle => Localize.GetLocalizedString("login_to_play_arena");
    public static string UpdateVersion => Localize.GetLocalizedString("newest_version_ready");
    /// <summary>
    /// Bound to the entry ending in 1; the key is not built from a rank, so other ranks cannot be
    /// asked for through this property.
    /// </summary>
    public static string TopReward => Localize.GetLocalizedString("ranking_reward_1");
    public static string RewardDescription => Localize.GetLocalizedString("congratulation_reached_pvp");
    public static string PvpRuleTitle => Localize.GetLocalizedString("pvp_rule_title");
    public static string LadderRule => Localize.GetLocalizedString("ladder_rule");
    public static string LadderRuleTitle => Localize.GetLocalizedString("ladder_rule_title");
    public static string PvpRule => Localize.GetLocalizedString("pvp_rule");
    /// <summary>
    /// An entry added to the tables has no effect on this text unless the literal is replaced by a
    /// look-up.
    /// </summary>
    public static string Unban => "We apologize for this inconvenience.\nNow you can play Arena again!!!";
    public static string QuitPVP => Localize.GetLocalizedString("sure_want_to_surrender");
    public static string RequireBet => Localize.GetLocalizedString("bet_level_accumulate");
    public static string PremiumUserExpRatio => Localize.GetLocalizedString("x_exp_day");
    public static string PremiumUserConditionAccumulateSpentLevel => Localize.GetLocalizedString("require_acummulate_spent_level");
    public static string InvestmentInfomationTitle => Localize.GetLocalizedString("investment_describe_title");
    public static string InvestmentInfomation => Localize.GetLocalizedString("investment_describe");
    public static string LoginToBackup => Localize.GetLocalizedString("you_need_login_to_backup_and_restore_data");
    public static string LimitTimeBackUp => Localize.GetLocalizedString("you_just_can_backup_one_time_per_day");
    /// <summary>
    /// Reads "restore_rule", so its wording is changed through that entry and not through
    /// "backup_data", which BackUp reads.
    /// </summary>
    public static string NotiBackUp => Localize.GetLocalizedString("restore_rule");
    public static string BackUp => Localize.GetLocalizedString("backup_data");
    public static string BackUpSuccess => Localize.GetLocalizedString("noti_backup_success");
    public static string BackUpNotSuccess => Localize.GetLocalizedString("noti_backup_not_success");
    public static string GetRestoreDataSuccess => Localize.GetLocalizedString("noti_get_data_success_to_restore");
    public static string RestoreNotSuccess => Localize.GetLocalizedString("noti_restore_not_success");
    public static string EndIn => Localize.GetLocalizedString("ends_in");
    public static string SaleUpTo => Localize.GetLocalizedString("sale_up_to");
    public static string GrowUpDescription => Localize.GetLocalizedString("grow_up_describe");
    public static string BuyPackageComplete => Localize.GetLocalizedString("buy_package_complete");
    public static string LoginFall => Localize.GetLocalizedString("noti_login_fail");
    /// <summary>
    /// EventCoinSymbol is not inserted here, unlike the symbol in the stamina notice; any icon has
    /// to be written in the translation itself.
    /// </summary>
    public static string NotiNotEnoughtPumkin => Localize.GetLocalizedString("have_not_enought_pumkin");
    public static string NotiAlreadyHaveThisCostume => Localize.GetLocalizedString("you_already_have_this_costume");
    public static string NotiAlreadyHaveThisPetSupport => Localize.GetLocalizedString("you_already_have_this_pet_support");
    public static string TrickOrTreatRule => Localize.GetLocalizedString("trick_or_treat_rule");
    /// <summary>
    /// The key is a general one, so rewording the entry to suit this title also changes it for any
    /// other reader of "guide".
    /// </summary>
    public static string TrickOrTreatRuleTitle => Localize.GetLocalizedString("guide");
    /// <summary>
    /// Returns the bare entry; nothing about the skin is inserted, so a name has to be added by the
    /// caller.
    /// </summary>
    public static string BuySkinComplete => Localize.GetLocalizedString("you_got");
    public static string DontEnoughMaterial => Localize.GetLocalizedString("dont_enough_material");
    public static string SuccessRate => Localize.GetLocalizedString("success_rate");

    /// <summary>"Sell for" an amount in its short form (15K, not 15000) and the icon of what it pays: a name after a number would need the language's case.</summary>
    public static string SellFor(float amount, string icon) =>
        Localize.GetFormatedLocalizedString("sell_for", NumberFormats.ConvertKMT(amount), icon);

    /// <summary>
    /// The name is inserted as passed and not looked up, so the caller has to supply it in the
    /// shown language. Line breaks are converted before the fill, so a backslash-n pair inside the
    /// name would stay visible.
    /// </summary>
    public static string SellItemAccessory(string itemName) =>
        Localize.GetFormatedLocalizedString("sell_accessories", itemName);

    /// <summary>
    /// Passing a count selects another sentence, not just another form: this overload reads
    /// "sell_material". The count is {0} and the name {1}, and a translation may place them in
    /// either order: "Sell {0} {1}?" with 3 and "Iron" gives "Sell 3 Iron?".
    /// </summary>
    public static string SellItemAccessory(int count, string itemName) =>
        Localize.GetFormatedLocalizedString("sell_material", count, itemName);

    /// <summary>
    /// The count is passed as a number rather than as text, so the format provider
    /// PluralFormat.Current receives a number to work with.
    /// </summary>
    public static string CraftFragmentAccessory(int count, string accessoryName) =>
        Localize.GetFormatedLocalizedString("craft_fragment_accessory", count, accessoryName);

    /// <summary>
    /// Takes a rarity's name where the method above takes an accessory's, under its own key; the
    /// name has to be translated already.
    /// </summary>
    public static string CraftFragmentAccessoryRandom(int count, string rarityName) =>
        Localize.GetFormatedLocalizedString("craft_fragment_random", count, rarityName);

    /// <summary>
    /// Inserts the bare number, where LevelTexts.SlotUnlock inserts a finished level tag, so any
    /// word for "level" has to stand in the translation.
    /// </summary>
    public static string LevelRequired(int level) =>
        Localize.GetFormatedLocalizedString("need_level_to_equip", level);

    /// <summary>
    /// One value is passed, so a translation may use only {0}; naming {1} gives the logged error
    /// text.
    /// </summary>
    public static string EquippedBuyName(string name) =>
        Localize.GetFormatedLocalizedString("equipped_by", name);

    // These two take no values but still go through the format, so a stray brace in a translation shows the error text.
    public static string CantCombine() => Localize.GetFormatedLocalizedString("cant_combine");

    /// <summary>
    /// With no values the params array is empty, not null, so the text does reach string.Format:
    /// doubled braces come out single, and a {0} fails because there is nothing to fill it.
    /// </summary>
    public static string EquippedAccessory() => Localize.GetFormatedLocalizedString("equip_same_accessory");
}
