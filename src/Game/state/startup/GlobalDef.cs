namespace Game.State;

/// <summary>Game-wide constants and the scenes of the game.</summary>
public static class GlobalDef
{
    public const int FRAME_RATE = 45;
    public const int DESIGN_WIDTH = 1080;
    public const int DESIGN_HEIGHT = 1920;
    public const int BANGS_HEIGHT = 90;
    public const int HERO_MODE_OPEN_SECTION = 3;
    public const string SHOW_WINDOW_SOUND = "Sound/Common/ShowWindow";
    public const string SHOW_WINDOW_SOUND_3 = "Sound/Common/ShowWindow3";
    public const string UPGRADE_SOUND = "Sound/Common/Upgrade";
    public const string GET_NEW_HERO_SOUND = "Sound/获得英雄_通用";
    public const string CHANGE_EQUIP_SOUND = "Sound/Equip/ChangeEquip";
    public const string COLLECT_COIN = "Sound/货币收集";
    public const string GET_REWARD_SOUND = "Sound/Common/GetReward";
    public const string AD_ICON_PATH = "ui://Common/商店-广告图标";
    public const string DIAMOND_ICON_PATH = "ui://Common/商店-钻石";
    public const string FINGER_GUIDE_TEMPLATE_PATH = "Perfabs/Common/FingerGuide";
    public const string ENEMY_UI_TEMPLATE_PATH = "Perfabs/Enemys/{0}/{1}_{2}_UI";

    /// <summary>Advert events the services facade is told to ignore, and the advert builder does not log.</summary>
    public static readonly IReadOnlyList<string> AD_IGNORE_EVENTS = ["ad_check", "ad_scene_show"];

    // Scenes by name; the loader is build index 0 and the home scene build index 1.
    public const string LOADER_SCENE = "LoaderScene";
    public const string MAIN_SCENE = "MainScene";
    public const string BAR_SCENE = "BarScene";
    public const string BATTLE_TRANSITION_SCENE = "BattleTransitionScene";
    public const string BATTLE_SCENE = "BattleScene";
}
