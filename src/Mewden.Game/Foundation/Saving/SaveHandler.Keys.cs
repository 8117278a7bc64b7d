/*
 * Keeps the saved values apart by giving each kind its own key text. No two of the strings are
 * equal, and a new one must differ from them all. None holds a digit, so a title followed by a
 * number can never spell another title, but some titles are the start of others, so a suffix of
 * letters could. The slot code uses EXIST_TEMP_SLOT_TITLE whole, as an ID in the system table.
 */
namespace Mewden.Game.Foundation;

// How each saved key begins. Players' files hold these, so they never change.
public static partial class SaveHandler
{
    public const string SIGN_UP_COUNT_TITLE = "___SUC";
    /// <summary>
    /// Also the start of other titles, such as "___LU" and "___LS": adding "S" here would give
    /// LEVEL_STAR_TITLE.
    /// </summary>
    public const string LOGIN_TITLE = "___L";
    public const string RESET_DAYS_TITLE = "___RD";
    public const string IS_SIGNED_UP_TITLE = "___ISU";
    public const string UNLOCK_LEVEL_COUNT_TITLE = "___ULC";
    public const string LAST_TURNTABLE_COUNT_TITLE = "___LTC";
    /// <summary>
    /// The letters don't follow the name, so a key can't be worked out from the name of its
    /// constant.
    /// </summary>
    public const string TURNTABLE_BOUGHT_TITLE = "___LTB";
    public const string LUCKY_HAMMER_COLLECTION_TITLE = "___LHC";
    public const string LUCKY_HAMMER_IS_COLLECTED_TITLE = "___LHIC";
    public const string LUCKY_HAMMER_FIRST_PLAY_TITLE = "___LHIFP";
    /// <summary>
    /// A search for keys that start with this also finds "___TFHS", "___TFRU" and "___TFHSN".
    /// </summary>
    public const string TUTORIAL_FINISH_TITLE = "___TF";
    public const string GAMEPLAY_UNLOCK_TITLE = "___GU";
    public const string GAMEPLAY_FIRST_SHOW_TITLE = "___GFS";
    public const string ITEM_COUNT_TITLE = "___IC";
    public const string TARGET_FINDING_HIGH_SCORE_TITLE = "___TFHS";
    public const string TARGET_FINDING_RANK_UPDATE_TITLE = "___TFRU";
    public const string FINDING_GAME_LEVEL_STATE_TITLE = "___FGLS";
    public const string BSFINDING_GAME_LEVEL_STATE_TITLE = "___BGLS";
    public const string PUZZLE_GAME_LEVEL_STATE_TITLE = "___PGLS";
    public const string DIFFERENT_GAME_LEVEL_STATE_TITLE = "___DGLS";
    public const string FINDING_GAME_FOUND_HAMMER_TITLE = "___FGFH";
    /// <summary>
    /// One underscore in front, not three as in "___FGFH". It is part of the key, and evening it
    /// out would name another key.
    /// </summary>
    public const string DIFFERENT_GAME_FOUND_HAMMER_TITLE = "_DGFH";
    public const string PUZZLE_GAME_LEVEL_ITEM_HINT_TITLE = "___PGLIH";
    public const string BG_SOUND_MUTE_TITLE = "___BGM";
    public const string ES_SOUND_MUTE_TITLE = "___ESM";
    public const string ES_SHAKE_MUTE_TITLE = "___SM";
    public const string REVIEW_SHOWN_TITLE = "___RS";
    public const string LEVEL_PLAYED_TOTAL_TITLE = "___LPT";
    public const string LEVEL_UNLOCKED_TITLE = "___LU";
    public const string LEVEL_STAR_TITLE = "___LS";
    public const string LEVEL_HEIGHEST_STAR_TITLE = "___LHS";
    /// <summary>
    /// Starts with the whole of LAST_TURNTABLE_HINT_TITLE, "___LTH", so only an exact match tells
    /// the two apart.
    /// </summary>
    public const string LEVEL_TOTAL_HEIGHEST_STAR_COUNT_TITLE = "___LTHSC";
    public const string MEWDEN_UNLOCK_INFO_TITLE = "___MWUI";
    public const string MEWDEN_LAST_HOUSE_INDEX_TITLE = "___MWLHI";
    public const string MEWDEN_LAST_DATETIME_TITLE = "___MWLD";
    public const string HOUSE_FURNITURE_UNLOCK_STATUS_TITLE = "___HFUS";
    public const string HOUSE_FURNITURE_POINT_UNLOCK_STATUS_TITLE = "___HFPUS";
    public const string HOUSE_FURNITURE_POINT_USING_INDEX_TITLE = "___HFPUI";
    public const string FURNITURE_USING_CAT_TITLE = "___FUC";
    /// <summary>
    /// The last underscore belongs to the title: adding 5 gives "___CC_5", while a second separator
    /// would give "___CC__5", a different key.
    /// </summary>
    public const string CAT_COUNT_TITLE = "___CC_";
    public const string CAT_FIRST_GET_TITLE = "___CFG_";
    public const string CAT_FIRST_SEE_DETAIL_TITLE = "___CFSD_";
    public const string CAT_DEBRIS_COUNT_TITLE = "___CDC_";
    public const string FIX_CAT_DEBRIS_COUNT_TITLE = "___FCDC";
    public const string REMAIN_CAT_ITEM_TITLE = "___RCI";
    public const string EVERYDAY_MISSTION_TITLE = "___EM";
    public const string ACHIEVEMENT_TITLE = "___A";
    public const string ACHIEVEMENT_FINISHED_TITLE = "___AF";
    public const string EVERYDAY_GIFT_TITLE = "___EG";
    public const string SHOP_TIMER_ITEM_GOT_TIME_TITLE = "___STIGI_";
    public const string SHOP_TIMER_LAST_UPDATE_TIME_TITLE = "___STLUT";
    public const string SHOP_TIMER_ITEM_INFO_TITLE = "___STII_";
    public const string REMOVE_AD_TITLE = "___RA";
    public const string SHOP_PROMOTION_ITEM_TITLE = "___SPI";
    public const string SHOP_COMMODITY_AD_COUNT_TITLE = "___SCAC_";
    public const string SHOP_FREE_GET_ITEM_COUNT_TITLE = "___SFGIC";
    public const string GET_ITEM_COUNT_DOUBLE_TITLE = "___GICD";
    public const string FIRST_GET_ADBUBBLE_TITLE = "__FGA";
    public const string NOTIFICATION_LAST_HINT_TIME_TITLE = "___NLHT_";
    public const string INTERAD_INTERVAL_TITLE = "___II";
    /// <summary>
    /// Holds the set of slot numbers. DeleteAllTempDataTable finds the slots only through it.
    /// </summary>
    public const string EXIST_TEMP_SLOT_TITLE = "__es";

    // Taken, though nothing keeps a value under them now.
    public const string LAST_TURNTABLE_HINT_TITLE = "___LTH";
    /// <summary>
    /// Equals "___TFHS" with "N" added, so the high score's title must not get that suffix.
    /// </summary>
    public const string TARGET_FINDING_HIGH_SCORE_NPC_TITLE = "___TFHSN";
    public const string MEWDEN_ITEM_SAVE_TITLE = "___MWIS";
}
