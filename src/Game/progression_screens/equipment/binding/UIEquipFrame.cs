// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIEquipFrame : GComponent
{
    /// <summary>
    /// BindAll ties this address to the class, while CreateInstance finds the same item by package
    /// and item name, so both have to point to one item.
    /// </summary>
    public const string URL = "ui://gm8ystnoqwmm0";

    public Controller ctrlEquipSortWay = null!;
    /// <summary>
    /// ShowAttributeChangeEffect selects page 0 for a gain and page 1 for a loss before it plays
    /// tAttributeChange.
    /// </summary>
    public Controller ctrlAttributeChangeType = null!;
    public Controller ctrlShowChangeHeroBtn = null!;
    public GGraph imgBangs = null!;
    /// <summary>
    /// The put-on code reaches the slot grids by slot number through _lstEquippedEquipGrid;
    /// ConstructFromXML sets only the six named fields and does not fill that list.
    /// </summary>
    public UIEquipGrid frmSlot0 = null!;
    public UIEquipGrid frmSlot1 = null!;
    public UIEquipGrid frmSlot2 = null!;
    public UIEquipGrid frmSlot3 = null!;
    public UIEquipGrid frmSlot4 = null!;
    public UIEquipGrid frmSlot5 = null!;
    public UICanUpgradeEffect frmCanUpgrade0 = null!;
    public UICanUpgradeEffect frmCanUpgrade1 = null!;
    public UICanUpgradeEffect frmCanUpgrade2 = null!;
    public UICanUpgradeEffect frmCanUpgrade3 = null!;
    public UICanUpgradeEffect frmCanUpgrade4 = null!;
    public UICanUpgradeEffect frmCanUpgrade5 = null!;
    public GGraph heroEffectHolder = null!;
    public UIHeroHolder heroHolder = null!;
    /// <summary>
    /// Handed to the FigureStage on the first put-on effect; later effects reuse that stage and so
    /// this same holder.
    /// </summary>
    public GGraph putOnEffectHolder = null!;
    public GTextField txtHeroName = null!;
    public GTextField txtAttributeChange = null!;
    public UIEquipBtn1 btnChangeHero = null!;
    public GTextField txtAtk = null!;
    public GTextField txtSuperSkill = null!;
    public GTextField txtHp = null!;
    public GButton btnEquipSort = null!;
    public UIEquipBtn1 btnEquipCompound = null!;
    public GImage imgEquipCompoundTip = null!;
    /// <summary>
    /// Its position and scale enter into GetUnequippedEquipGridPos, so moving or scaling the list
    /// in the package also shifts the backpack end of the flights.
    /// </summary>
    public GList lstUnequippedEquip = null!;
    public GTextField txtBagEmpty = null!;
    public GImage imgMaterialStart = null!;
    public GList lstMaterial = null!;
    public GTextField txtMaterialEmpty = null!;
    /// <summary>
    /// Carries the piece being put on, while tweenEquipGrid2 carries the one taken off. Two grids
    /// are needed because a swap runs both flights at once.
    /// </summary>
    public UIEquipGrid tweenEquipGrid1 = null!;
    public UIEquipGrid tweenEquipGrid2 = null!;
    public UIGuideFrame frmGuide = null!;
    public Transition tAttributeChange = null!;

    /// <summary>A new "EquipFrame" of the Equip package; fails when the binder has not run.</summary>
    public static UIEquipFrame CreateInstance() => (UIEquipFrame)UIPackage.CreateObject("Equip", "EquipFrame")!;

    /// <summary>
    /// Fills the fields once the base call has built the page. Code that uses them, such as the
    /// flights and the toast, can work only after this.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        // Controllers have their own lookup and need no cast, so a wrong class cannot occur here,
        // only a missing name.
        ctrlEquipSortWay = (GetController("ctrlEquipSortWay"))!;
        ctrlAttributeChangeType = (GetController("ctrlAttributeChangeType"))!;
        ctrlShowChangeHeroBtn = (GetController("ctrlShowChangeHeroBtn"))!;
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        // A slot item that was not built as a UIEquipGrid becomes null through "as", and the "!"
        // hides that from the compiler without checking anything.
        frmSlot0 = (GetChild("frmSlot0") as UIEquipGrid)!;
        frmSlot1 = (GetChild("frmSlot1") as UIEquipGrid)!;
        frmSlot2 = (GetChild("frmSlot2") as UIEquipGrid)!;
        frmSlot3 = (GetChild("frmSlot3") as UIEquipGrid)!;
        frmSlot4 = (GetChild("frmSlot4") as UIEquipGrid)!;
        frmSlot5 = (GetChild("frmSlot5") as UIEquipGrid)!;
        frmCanUpgrade0 = (GetChild("frmCanUpgrade0") as UICanUpgradeEffect)!;
        frmCanUpgrade1 = (GetChild("frmCanUpgrade1") as UICanUpgradeEffect)!;
        frmCanUpgrade2 = (GetChild("frmCanUpgrade2") as UICanUpgradeEffect)!;
        frmCanUpgrade3 = (GetChild("frmCanUpgrade3") as UICanUpgradeEffect)!;
        frmCanUpgrade4 = (GetChild("frmCanUpgrade4") as UICanUpgradeEffect)!;
        frmCanUpgrade5 = (GetChild("frmCanUpgrade5") as UICanUpgradeEffect)!;
        heroEffectHolder = (GetChild("heroEffectHolder") as GGraph)!;
        heroHolder = (GetChild("heroHolder") as UIHeroHolder)!;
        putOnEffectHolder = (GetChild("putOnEffectHolder") as GGraph)!;
        txtHeroName = (GetChild("txtHeroName") as GTextField)!;
        txtAttributeChange = (GetChild("txtAttributeChange") as GTextField)!;
        btnChangeHero = (GetChild("btnChangeHero") as UIEquipBtn1)!;
        txtAtk = (GetChild("txtAtk") as GTextField)!;
        txtSuperSkill = (GetChild("txtSuperSkill") as GTextField)!;
        txtHp = (GetChild("txtHp") as GTextField)!;
        btnEquipSort = (GetChild("btnEquipSort") as GButton)!;
        btnEquipCompound = (GetChild("btnEquipCompound") as UIEquipBtn1)!;
        imgEquipCompoundTip = (GetChild("imgEquipCompoundTip") as GImage)!;
        lstUnequippedEquip = (GetChild("lstUnequippedEquip") as GList)!;
        txtBagEmpty = (GetChild("txtBagEmpty") as GTextField)!;
        imgMaterialStart = (GetChild("imgMaterialStart") as GImage)!;
        lstMaterial = (GetChild("lstMaterial") as GList)!;
        txtMaterialEmpty = (GetChild("txtMaterialEmpty") as GTextField)!;
        // Both flying grids have to stay direct children of the page: the flights raise them with
        // SetChildIndex on the page and place them in the same coordinates as the slots.
        tweenEquipGrid1 = (GetChild("tweenEquipGrid1") as UIEquipGrid)!;
        tweenEquipGrid2 = (GetChild("tweenEquipGrid2") as UIEquipGrid)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
        // Without a transition of this name the field is null, and the first attribute change
        // after a put-on or take-off would fail at Play.
        tAttributeChange = (GetTransition("tAttributeChange"))!;
    }
}
