namespace Game.Bar;

/// <summary>Events of the bar model, sent with no argument.</summary>
public enum BarEvent
{
    BAR_ENTER_COUNT_TODAY_CHANGE = 0,
    BAR_GUIDE_STEP_CHANGE = 1,
}

/// <summary>The first-visit guide: walk to the arrow, then touch the dealer's bubble.</summary>
public enum BarGuideStep
{
    NONE = 0,
    MOVE = 1,
    CLICK_NPC_DIALOG_BUBBLE = 2,
}

public static class BarDefine
{
    public const int RANDOM_NPC_GROUP_COUNT = 2;
    public const int BAR_DAILY_ENTER_COUNT = 3;
    public const string HERO_TEMPLATE_PATH = "Perfabs/Player/{0}_Bar";
    public const string BAR_GUIDE_ARROW_TEMPLATE_PATH = "Perfabs/Bar/BarGuideArrow";

    // stored keys
    public const string BAR_ENTER_COUNT_TODAY = SavedKeys.BarEnterCountToday;
    public const string BAR_ENTER_COUNT_LAST_UPDATE_TIME = SavedKeys.BarEnterCountLastUpdateTime;
    public const string BAR_NPC_SHOWED_DIALOG = SavedKeys.BarNpcShowedDialog;
    public const string BAR_GUIDE_COMPLETE = SavedKeys.BarGuideComplete;
    public const string UNLOCK_BAR_BGM = SavedKeys.UnlockBarBGM;

    /// <summary>Dialogs whose ending unlocks a bar music track.</summary>
    public const string DIALOG_UNLOCK_BGM1_BY_ANSWER2 = "1014101";
    public const string DIALOG_UNLOCK_BGM2_BY_ANSWER1 = "1014201";
    public const string DIALOG_UNLOCK_BGM1_BY_ANSWER1 = "1014301";
}
