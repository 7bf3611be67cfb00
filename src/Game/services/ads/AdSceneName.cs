/*
 * Names the placements that features pass to ADTrader, which looks the scene up by this text; for
 * a name it cannot find, nothing loads and Show answers false.
 */
namespace Game.Services;

/// <summary>The game's rewarded-video placements, one per feature. The order is the order loads are asked for.</summary>
public static class AdSceneName
{
    public const string SCN_VIDEO_BOSSREWARD = "scn_video_bossreward";
    public const string SCN_VIDEO_RELIVE = "scn_video_relive";
    public const string SCN_VIDEO_TONGGUAN = "scn_video_tongguan";
    public const string SCN_VIDEO_TILI = "scn_video_tili";
    public const string SCN_VIDEO_CHANGESKILL = "scn_video_changeskill";
    /// <summary>
    /// The text is what gets looked up, and here it differs from the constant's name, so search for
    /// both.
    /// </summary>
    public const string SCN_VIDEO_TIME_REWARD = "scn_video_guaji";
    public const string SCN_VIDEO_OPEN_EQUIP_CHEST_BLUE = "scn_video_baoxiang";
    public const string SCN_VIDEO_GOLD = "scn_video_gold";
    public const string SCN_VIDEO_DAILY = "scn_video_daily";
    public const string SCN_VIDEO_SUPERROULETTE_ROLL = "scn_video_superroulette_roll";
    public const string SCN_VIDEO_MYSTERY_MAN_ADD_HP = "scn_video_mystery_man_add_hp";
    public const string SCN_VIDEO_LUCKY_STAR_SKILL = "scn_video_lucky_star_skill";
    public const string SCN_VIDEO_BAR_DIALOG_REWARD = "scn_video_bar_dialog_reward";

    /// <summary>
    /// AdLabor.CheckAllAd walks this list at start, so a new constant must be added here to be
    /// loaded then. Among equal weights the request queue keeps this order.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        SCN_VIDEO_BOSSREWARD, SCN_VIDEO_RELIVE, SCN_VIDEO_TONGGUAN, SCN_VIDEO_TILI, SCN_VIDEO_CHANGESKILL,
        SCN_VIDEO_TIME_REWARD, SCN_VIDEO_OPEN_EQUIP_CHEST_BLUE, SCN_VIDEO_GOLD, SCN_VIDEO_DAILY,
        SCN_VIDEO_SUPERROULETTE_ROLL, SCN_VIDEO_MYSTERY_MAN_ADD_HP, SCN_VIDEO_LUCKY_STAR_SKILL, SCN_VIDEO_BAR_DIALOG_REWARD,
    ];
}
