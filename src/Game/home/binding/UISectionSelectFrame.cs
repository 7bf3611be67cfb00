// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UISectionSelectFrame : GComponent
{
    /// <summary>
    /// Names the frame inside the Main package; CreateInstance finds the same component by its
    /// package and item names instead.
    /// </summary>
    public const string URL = "ui://g8v2prc7dtfqqb";

    /// <summary>
    /// These fields hold null until ConstructFromXML has run, despite their non-nullable types, so
    /// read them only on a constructed frame.
    /// </summary>
    public Controller ctrlLock = null!;
    public Controller ctrlIsHeroMode = null!;
    public GGraph imgBangs = null!;
    public GGraph mainEffectHolder = null!;
    public GButton btnClose = null!;
    public GLabel frmTitle = null!;
    public GList lstSection = null!;
    public GButton btnEnter = null!;
    public GTextField txtUnlockDesc = null!;
    public Transition tScrollStart = null!;
    public Transition tScrollEnd = null!;

    /// <summary>A new "SectionSelectFrame" of the Main package; fails when the binder has not run.</summary>
    public static UISectionSelectFrame CreateInstance() => (UISectionSelectFrame)UIPackage.CreateObject("Main", "SectionSelectFrame")!;

    /// <summary>
    /// Fills the fields by looking up each element under its name in the package, so renaming one
    /// there breaks its lookup here. A child that is missing or of another type becomes null
    /// through "as", and the "!" only quiets the compiler: the failure appears where the field is
    /// first used.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlLock = (GetController("ctrlLock"))!;
        ctrlIsHeroMode = (GetController("ctrlIsHeroMode"))!;
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        mainEffectHolder = (GetChild("mainEffectHolder") as GGraph)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        frmTitle = (GetChild("frmTitle") as GLabel)!;
        lstSection = (GetChild("lstSection") as GList)!;
        btnEnter = (GetChild("btnEnter") as GButton)!;
        txtUnlockDesc = (GetChild("txtUnlockDesc") as GTextField)!;
        tScrollStart = (GetTransition("tScrollStart"))!;
        tScrollEnd = (GetTransition("tScrollEnd"))!;
    }
}
