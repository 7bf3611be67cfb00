// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIEquipCompoundFrame : GComponent
{
    public const string URL = "ui://gm8ystnojn0at";

    /// <summary>
    /// The null! initialisers only quiet the compiler; this field and those below are really null
    /// until ConstructFromXML has run.
    /// </summary>
    public GGraph imgBangs = null!;
    public UIEquipGrid frmSourceEquip0 = null!;
    public UIEquipGrid frmSourceEquip1 = null!;
    public UIEquipGrid frmSourceEquip2 = null!;
    public GGraph compoundEffectHolder = null!;
    /// <summary>
    /// This button and frmEquipLst are filled only if EquipBinder registered their classes before
    /// the page was built.
    /// </summary>
    public UIEquipBtn1 btnCompound = null!;
    public UIEquipCompoundScrollableFrame frmEquipLst = null!;
    public UIEquipGrid tweenEquipGrid = null!;
    public GImage imgBottom = null!;
    public GButton btnClose = null!;
    public UIGuideFrame frmGuide = null!;
    public Transition tCompound = null!;

    /// <summary>A new "EquipCompoundFrame" of the Equip package; fails when the binder has not run.</summary>
    public static UIEquipCompoundFrame CreateInstance() => (UIEquipCompoundFrame)UIPackage.CreateObject("Equip", "EquipCompoundFrame")!;

    /// <summary>
    /// Connects the fields to the built page by name. The base call comes first so that the
    /// children exist when they are looked up.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        // A child that is missing or of another class gives null here without an error, and the
        // failure appears only where the field is first used.
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        frmSourceEquip0 = (GetChild("frmSourceEquip0") as UIEquipGrid)!;
        frmSourceEquip1 = (GetChild("frmSourceEquip1") as UIEquipGrid)!;
        frmSourceEquip2 = (GetChild("frmSourceEquip2") as UIEquipGrid)!;
        compoundEffectHolder = (GetChild("compoundEffectHolder") as GGraph)!;
        btnCompound = (GetChild("btnCompound") as UIEquipBtn1)!;
        frmEquipLst = (GetChild("frmEquipLst") as UIEquipCompoundScrollableFrame)!;
        tweenEquipGrid = (GetChild("tweenEquipGrid") as UIEquipGrid)!;
        imgBottom = (GetChild("imgBottom") as GImage)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
        // Transitions are kept apart from children, hence the separate lookup without a cast.
        tCompound = (GetTransition("tCompound"))!;
    }
}
