// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIEquipCompoundSuccessFrame : GComponent
{
    /// <summary>
    /// The key under which EquipBinder.BindAll registers this class; if it differs from the item's
    /// address in the package, CreateInstance gets an object of another class and its cast fails.
    /// </summary>
    public const string URL = "ui://gm8ystnosw3o1c";

    public GGraph gridEffectHolder = null!;
    public UIEquipGrid frmEquipGrid = null!;
    public GTextField txtEquipName = null!;
    public GTextField txtEquipQuality = null!;
    public GRichTextField txtBaseAttribute = null!;
    /// <summary>
    /// These three names count from 1, while the source grids of UIEquipCompoundFrame count from 0,
    /// which matters to code that builds names or indexes from a number.
    /// </summary>
    public GRichTextField txtExtraAttribute1 = null!;
    public GRichTextField txtExtraAttribute2 = null!;
    public GRichTextField txtExtraAttribute3 = null!;
    public GButton btnGet = null!;
    public Transition t0 = null!;

    /// <summary>A new "EquipCompoundSuccessFrame" of the Equip package; fails when the binder has not run.</summary>
    public static UIEquipCompoundSuccessFrame CreateInstance() => (UIEquipCompoundSuccessFrame)UIPackage.CreateObject("Equip", "EquipCompoundSuccessFrame")!;

    /// <summary>
    /// Each string below must equal the child's name in the package. A renamed child leaves its
    /// field null, with nothing reported at this point.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        gridEffectHolder = (GetChild("gridEffectHolder") as GGraph)!;
        frmEquipGrid = (GetChild("frmEquipGrid") as UIEquipGrid)!;
        txtEquipName = (GetChild("txtEquipName") as GTextField)!;
        txtEquipQuality = (GetChild("txtEquipQuality") as GTextField)!;
        txtBaseAttribute = (GetChild("txtBaseAttribute") as GRichTextField)!;
        txtExtraAttribute1 = (GetChild("txtExtraAttribute1") as GRichTextField)!;
        txtExtraAttribute2 = (GetChild("txtExtraAttribute2") as GRichTextField)!;
        txtExtraAttribute3 = (GetChild("txtExtraAttribute3") as GRichTextField)!;
        btnGet = (GetChild("btnGet") as GButton)!;
        t0 = (GetTransition("t0"))!;
    }
}
