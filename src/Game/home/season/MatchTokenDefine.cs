/*
 * Holds only constants: resource paths for the season views and two numbers for the token's
 * bonuses; BuyMatchTokenWindow takes its background effect, BUY_VIEW_EFFECT, from here.
 */
namespace Game.Home;

/// <summary>The season track's effects and what the token adds.</summary>
public static class MatchTokenDefine
{
    public const string BTN_STAR_EFFECT = "Perfabs/XEP_lpan01";
    public const string EQUIP_BG_EFFECT = "Perfabs/XEP_kuang01";
    public const string HIGH_REWARD_EFFECT = "Perfabs/XEP_xxyd01";
    public const string BUY_VIEW_EFFECT = "Perfabs/Store/XEP_bxk01";
    public const int MATCH_TOKEN_MAX_RECOVER_POWER = 10;
    public const float MATCH_TOKEN_TIME_REWARD_COIN_RATIO = 0.1f;
    public const string GET_REWARD_SOUND = "Sound/Common/GetReward";
}
