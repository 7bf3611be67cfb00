// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleLuckyStarFrame : GComponent
{
    public const string URL = "ui://btl7q2kdbls01";

    /// <summary>
    /// UIAdReliveBtn has a controller of the same name, but each class asks its own component for
    /// it, so switching one leaves the other alone.
    /// </summary>
    public Controller ctrlFree = null!;
    public GTextField txtSkillEffect = null!;
    public GLoader imgSkillIcon = null!;
    /// <summary>
    /// The four buttons are bound as plain GButton, so the cast also accepts a subclass; giving one
    /// of them its own class in the package would not turn the field null.
    /// </summary>
    public GButton btnAcceptWatchAd = null!;
    public GButton btnAcceptFree = null!;
    public GButton btnClose = null!;
    public GButton btnBuyMatchToken = null!;
    public Transition t0 = null!;

    /// <summary>A new "BattleLuckyStarFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleLuckyStarFrame CreateInstance() => (UIBattleLuckyStarFrame)UIPackage.CreateObject("Battle", "BattleLuckyStarFrame")!;

    /// <summary>
    /// No field is checked after its lookup, so a child renamed in the package still lets the frame
    /// be created.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlFree = (GetController("ctrlFree"))!;
        txtSkillEffect = (GetChild("txtSkillEffect") as GTextField)!;
        imgSkillIcon = (GetChild("imgSkillIcon") as GLoader)!;
        btnAcceptWatchAd = (GetChild("btnAcceptWatchAd") as GButton)!;
        btnAcceptFree = (GetChild("btnAcceptFree") as GButton)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        btnBuyMatchToken = (GetChild("btnBuyMatchToken") as GButton)!;
        t0 = (GetTransition("t0"))!;
    }
}
