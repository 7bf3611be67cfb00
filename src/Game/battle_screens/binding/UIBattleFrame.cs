// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleFrame : GComponent
{
    /// <summary>
    /// Must stay equal to the address of the "BattleFrame" item, or a registration made with it
    /// would not reach the item CreateInstance asks for, and the cast there would throw.
    /// </summary>
    public const string URL = "ui://btl7q2kdbfr01";

    public Controller ctrlShowBossHp = null!;
    public GImage imgBang = null!;
    public GButton btnPause = null!;
    public GGraph superSkillLeftPos = null!;
    public GGraph superSkillRightPos = null!;
    /// <summary>
    /// Typed as a generated class rather than GButton, so it is non-null only if the toolkit built
    /// the child as UISuperSkillBtn.
    /// </summary>
    public UISuperSkillBtn btnSuperSkill = null!;
    public GLabel frmCoin = null!;
    public GList lstBattleProgress = null!;
    public UIBattleLevelFrame frmBattleLevel = null!;
    public UIBossHpFrame frmBossHp = null!;
    public UIEnemyWaveFrame frmEnemyWave = null!;
    public UITimeLimitFrame frmTimeLimit = null!;
    /// <summary>
    /// A different class from frmTimeLimit, so the two can't share a variable of either type, and
    /// crossing the two names in the lookups would have to satisfy the other cast or leave null.
    /// </summary>
    public UITimeLimitFrame2 frmTimeLimit2 = null!;
    public UIMoveControlBubbleFrame frmMoveControlBubble = null!;
    public UIGetNewSkillFrame frmNewSkillDesc = null!;
    public UIEnemyShowAlarmFrame frmEnemyShowAlarm = null!;
    public UIBattleKillText frmKillText = null!;
    /// <summary>
    /// This name and tBossShow lack the "tl" prefix of tlShowSkillDesc; the strings are lookup
    /// keys, so the spelling has to follow the package.
    /// </summary>
    public Transition tHit = null!;
    public Transition tlShowSkillDesc = null!;
    public Transition tBossShow = null!;

    /// <summary>A new "BattleFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleFrame CreateInstance() => (UIBattleFrame)UIPackage.CreateObject("Battle", "BattleFrame")!;

    /// <summary>
    /// Each child goes through "as", which yields null on a wrong type instead of throwing, and the
    /// "!" only silences the compiler. A mismatch therefore shows up later, at the first use of the
    /// field.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        // Controllers and transitions have their own getters and need no cast, so here only the
        // name can be wrong, not the type.
        ctrlShowBossHp = (GetController("ctrlShowBossHp"))!;
        imgBang = (GetChild("imgBang") as GImage)!;
        btnPause = (GetChild("btnPause") as GButton)!;
        superSkillLeftPos = (GetChild("superSkillLeftPos") as GGraph)!;
        superSkillRightPos = (GetChild("superSkillRightPos") as GGraph)!;
        btnSuperSkill = (GetChild("btnSuperSkill") as UISuperSkillBtn)!;
        frmCoin = (GetChild("frmCoin") as GLabel)!;
        lstBattleProgress = (GetChild("lstBattleProgress") as GList)!;
        frmBattleLevel = (GetChild("frmBattleLevel") as UIBattleLevelFrame)!;
        frmBossHp = (GetChild("frmBossHp") as UIBossHpFrame)!;
        frmEnemyWave = (GetChild("frmEnemyWave") as UIEnemyWaveFrame)!;
        frmTimeLimit = (GetChild("frmTimeLimit") as UITimeLimitFrame)!;
        frmTimeLimit2 = (GetChild("frmTimeLimit2") as UITimeLimitFrame2)!;
        frmMoveControlBubble = (GetChild("frmMoveControlBubble") as UIMoveControlBubbleFrame)!;
        frmNewSkillDesc = (GetChild("frmNewSkillDesc") as UIGetNewSkillFrame)!;
        frmEnemyShowAlarm = (GetChild("frmEnemyShowAlarm") as UIEnemyShowAlarmFrame)!;
        frmKillText = (GetChild("frmKillText") as UIBattleKillText)!;
        tHit = (GetTransition("tHit"))!;
        tlShowSkillDesc = (GetTransition("tlShowSkillDesc"))!;
        tBossShow = (GetTransition("tBossShow"))!;
    }
}
