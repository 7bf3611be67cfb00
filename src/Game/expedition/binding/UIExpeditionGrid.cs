// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionGrid : GComponent
{
    public const string URL = "ui://0lk8d1omputoy";

    /// <summary>
    /// Controllers and transitions are not children of the component, so they are fetched by their
    /// own lookups below, not by GetChild.
    /// </summary>
    public Controller ctrlGridType = null!;
    public Controller ctrlCanArrive = null!;
    public GImage imgIsland = null!;
    public GImage mcExplosion = null!;
    public GLoader imgGridType = null!;
    public GGraph effectPos = null!;
    public Transition tIdle = null!;
    public Transition tCanClick = null!;
    public Transition tHideIcon = null!;
    public Transition tArriveGrid = null!;
    public Transition tExplosion = null!;

    /// <summary>A new "ExpeditionGrid" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionGrid CreateInstance() => (UIExpeditionGrid)UIPackage.CreateObject("Expedition", "ExpeditionGrid")!;

    /// <summary>
    /// Fills the fields by name, so each string must match the name in the package exactly. A
    /// renamed element does not stop construction here; its field just ends up without a usable
    /// object.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlGridType = (GetController("ctrlGridType"))!;
        ctrlCanArrive = (GetController("ctrlCanArrive"))!;
        imgIsland = (GetChild("imgIsland") as GImage)!;
        // Bound as a GImage like imgIsland, whatever its prefix suggests. If the element became
        // another kind of object, this would turn null.
        mcExplosion = (GetChild("mcExplosion") as GImage)!;
        imgGridType = (GetChild("imgGridType") as GLoader)!;
        effectPos = (GetChild("effectPos") as GGraph)!;
        // No type cast is needed here because GetTransition already returns a Transition.
        tIdle = (GetTransition("tIdle"))!;
        tCanClick = (GetTransition("tCanClick"))!;
        tHideIcon = (GetTransition("tHideIcon"))!;
        tArriveGrid = (GetTransition("tArriveGrid"))!;
        tExplosion = (GetTransition("tExplosion"))!;
    }
}
