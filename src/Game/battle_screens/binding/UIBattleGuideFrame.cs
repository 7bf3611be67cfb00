// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleGuideFrame : GComponent
{
    public const string URL = "ui://btl7q2kdbgf01";

    /// <summary>
    /// The images below are separate fields of one type, so the compiler can't catch a mix-up such
    /// as imgFinger for imgFingerBg.
    /// </summary>
    public GImage imgFingerBg = null!;
    public GImage imgMoveBubble = null!;
    public GImage imgRollArrow = null!;
    /// <summary>
    /// A nested component with bindings of its own: its ctrlHandDirection and imgSuperSkill are
    /// reached through this field, not looked up on the frame.
    /// </summary>
    public UIBattleGuideMask guideMask = null!;
    public GImage imgFinger = null!;
    public GImage imgArrowLeft = null!;
    public GImage imgFingerLeft = null!;
    /// <summary>
    /// Mirrors imgArrowLeft, as imgFingerRight mirrors imgFingerLeft; a change to one side usually
    /// needs the same change on the other.
    /// </summary>
    public GImage imgArrowRight = null!;
    public GImage imgFingerRight = null!;
    public GTextField txtGuide = null!;
    public Transition tFingerMove = null!;
    public Transition tFingerRollRight = null!;
    public Transition tFingerSuperSkillLeft = null!;
    public Transition tFingerSuperSkillRight = null!;
    public Transition tFingerRollLeft = null!;
    /// <summary>
    /// The left and right pair that ends the list is named without "Finger", unlike
    /// tFingerSuperSkillLeft and tFingerSuperSkillRight, so a key built from a common prefix would
    /// miss it.
    /// </summary>
    public Transition tSuperSkill2Left = null!;
    public Transition tSuperSkill2Right = null!;

    /// <summary>A new "BattleGuideFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleGuideFrame CreateInstance() => (UIBattleGuideFrame)UIPackage.CreateObject("Battle", "BattleGuideFrame")!;

    /// <summary>
    /// Binds once per construction and keeps plain references. If a child were later replaced in
    /// the frame, the field would still point at the old object until this ran again.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgFingerBg = (GetChild("imgFingerBg") as GImage)!;
        imgMoveBubble = (GetChild("imgMoveBubble") as GImage)!;
        imgRollArrow = (GetChild("imgRollArrow") as GImage)!;
        guideMask = (GetChild("guideMask") as UIBattleGuideMask)!;
        imgFinger = (GetChild("imgFinger") as GImage)!;
        imgArrowLeft = (GetChild("imgArrowLeft") as GImage)!;
        imgFingerLeft = (GetChild("imgFingerLeft") as GImage)!;
        imgArrowRight = (GetChild("imgArrowRight") as GImage)!;
        imgFingerRight = (GetChild("imgFingerRight") as GImage)!;
        txtGuide = (GetChild("txtGuide") as GTextField)!;
        tFingerMove = (GetTransition("tFingerMove"))!;
        tFingerRollRight = (GetTransition("tFingerRollRight"))!;
        tFingerSuperSkillLeft = (GetTransition("tFingerSuperSkillLeft"))!;
        tFingerSuperSkillRight = (GetTransition("tFingerSuperSkillRight"))!;
        tFingerRollLeft = (GetTransition("tFingerRollLeft"))!;
        tSuperSkill2Left = (GetTransition("tSuperSkill2Left"))!;
        tSuperSkill2Right = (GetTransition("tSuperSkill2Right"))!;
    }
}
