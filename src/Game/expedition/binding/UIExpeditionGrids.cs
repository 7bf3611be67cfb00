// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionGrids : GComponent
{
    public const string URL = "ui://0lk8d1omputo1k";

    /// <summary>
    /// This and the next field are components with their own classes, each needing its own
    /// registration in ExpeditionBinder.
    /// </summary>
    public UIExpeditionFloorPassRewardFrame frmFloorPassReward = null!;
    public UINextFloorTransferFrame frmNextFloorTransfer = null!;
    /// <summary>
    /// The cells are 24 separate fields, numbered 0 to 23, not an array. Code that wants a cell by
    /// index has to map the number to a field or look up the child name itself, for example
    /// "frmGrid" plus 7 for frmGrid7.
    /// </summary>
    public UIExpeditionGrid frmGrid0 = null!;
    public UIExpeditionGrid frmGrid1 = null!;
    public UIExpeditionGrid frmGrid2 = null!;
    public UIExpeditionGrid frmGrid3 = null!;
    public UIExpeditionGrid frmGrid4 = null!;
    public UIExpeditionGrid frmGrid5 = null!;
    public UIExpeditionGrid frmGrid6 = null!;
    public UIExpeditionGrid frmGrid7 = null!;
    public UIExpeditionGrid frmGrid8 = null!;
    public UIExpeditionGrid frmGrid9 = null!;
    public UIExpeditionGrid frmGrid10 = null!;
    public UIExpeditionGrid frmGrid11 = null!;
    public UIExpeditionGrid frmGrid12 = null!;
    public UIExpeditionGrid frmGrid13 = null!;
    public UIExpeditionGrid frmGrid14 = null!;
    public UIExpeditionGrid frmGrid15 = null!;
    public UIExpeditionGrid frmGrid16 = null!;
    public UIExpeditionGrid frmGrid17 = null!;
    public UIExpeditionGrid frmGrid18 = null!;
    public UIExpeditionGrid frmGrid19 = null!;
    public UIExpeditionGrid frmGrid20 = null!;
    public UIExpeditionGrid frmGrid21 = null!;
    public UIExpeditionGrid frmGrid22 = null!;
    public UIExpeditionGrid frmGrid23 = null!;
    public UIExpeditionCurrGridFrame frmCurrGrid = null!;
    public UIGuideFrame frmGuide = null!;

    /// <summary>A new "ExpeditionGrids" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionGrids CreateInstance() => (UIExpeditionGrids)UIPackage.CreateObject("Expedition", "ExpeditionGrids")!;

    /// <summary>
    /// Binds the board's direct children only. Each cell fills its own controllers, images and
    /// transitions in UIExpeditionGrid.ConstructFromXML.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmFloorPassReward = (GetChild("frmFloorPassReward") as UIExpeditionFloorPassRewardFrame)!;
        frmNextFloorTransfer = (GetChild("frmNextFloorTransfer") as UINextFloorTransferFrame)!;
        // The number in the child name and in the field name must agree for all 24 lines. A
        // swapped pair would still compile and cast cleanly, because every cell has the same type,
        // but would silently exchange two positions on the board.
        frmGrid0 = (GetChild("frmGrid0") as UIExpeditionGrid)!;
        frmGrid1 = (GetChild("frmGrid1") as UIExpeditionGrid)!;
        frmGrid2 = (GetChild("frmGrid2") as UIExpeditionGrid)!;
        frmGrid3 = (GetChild("frmGrid3") as UIExpeditionGrid)!;
        frmGrid4 = (GetChild("frmGrid4") as UIExpeditionGrid)!;
        frmGrid5 = (GetChild("frmGrid5") as UIExpeditionGrid)!;
        frmGrid6 = (GetChild("frmGrid6") as UIExpeditionGrid)!;
        frmGrid7 = (GetChild("frmGrid7") as UIExpeditionGrid)!;
        frmGrid8 = (GetChild("frmGrid8") as UIExpeditionGrid)!;
        frmGrid9 = (GetChild("frmGrid9") as UIExpeditionGrid)!;
        frmGrid10 = (GetChild("frmGrid10") as UIExpeditionGrid)!;
        frmGrid11 = (GetChild("frmGrid11") as UIExpeditionGrid)!;
        frmGrid12 = (GetChild("frmGrid12") as UIExpeditionGrid)!;
        frmGrid13 = (GetChild("frmGrid13") as UIExpeditionGrid)!;
        frmGrid14 = (GetChild("frmGrid14") as UIExpeditionGrid)!;
        frmGrid15 = (GetChild("frmGrid15") as UIExpeditionGrid)!;
        frmGrid16 = (GetChild("frmGrid16") as UIExpeditionGrid)!;
        frmGrid17 = (GetChild("frmGrid17") as UIExpeditionGrid)!;
        frmGrid18 = (GetChild("frmGrid18") as UIExpeditionGrid)!;
        frmGrid19 = (GetChild("frmGrid19") as UIExpeditionGrid)!;
        frmGrid20 = (GetChild("frmGrid20") as UIExpeditionGrid)!;
        frmGrid21 = (GetChild("frmGrid21") as UIExpeditionGrid)!;
        frmGrid22 = (GetChild("frmGrid22") as UIExpeditionGrid)!;
        // Last cell, index 23. A loop over the cells runs from 0 while the index is below 24.
        frmGrid23 = (GetChild("frmGrid23") as UIExpeditionGrid)!;
        frmCurrGrid = (GetChild("frmCurrGrid") as UIExpeditionCurrGridFrame)!;
        // BindAll registers no factory for UIGuideFrame, unlike the other child classes here. This
        // field is non-null only if that class has been registered by other means before the board
        // is built.
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
    }
}
