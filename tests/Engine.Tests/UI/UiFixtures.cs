using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A small package with nested items, shared by the UI tests.</summary>
public abstract class UiTest : EngineTest
{
    protected const string PackageJson = """
    { "id": "tpkg0001", "name": "Test",
      "items": [
        { "id": "cell1", "name": "Cell", "type": "component", "size": [100, 100], "opaque": true,
          "children": [
            { "name": "imgIcon", "type": "image", "xy": [10, 10], "size": [80, 80] },
            { "name": "txtCount", "type": "text", "xy": [0, 80], "size": [100, 20], "text": "x{Count=1}", "vars": true } ] },
        { "id": "btn1", "name": "Btn", "type": "button", "size": [200, 80], "skin": { "fill": "#ffcc00", "radius": 20 }, "title": "OK" },
        { "id": "frm1", "name": "Frame", "type": "component", "size": [600, 400],
          "controllers": [ { "name": "ctrlState", "pages": ["off", "on"] } ],
          "children": [
            { "name": "frmCell", "src": "ui://tpkg0001cell1", "xy": [50, 50] },
            { "name": "frmCell2", "src": "ui://Test/Cell", "xy": [200, 50] },
            { "name": "btnOk", "src": "ui://Test/Btn", "xy": [300, 300], "title": "确定" },
            { "name": "imgMark", "type": "image", "xy": [0, 0], "size": [20, 20],
              "gears": [ { "controller": "ctrlState", "kind": "display", "pages": ["on"] },
                         { "controller": "ctrlState", "kind": "colour", "pages": { "on": "#ff0000" } } ] } ],
          "transitions": [ { "name": "tShow", "tracks": [] } ] } ] }
    """;

    protected UiTest()
    {
        // Tests derived from this class count on a root 1080 units wide: 720 pixels give 2/3 of a
        // pixel per unit, and 1280 pixels of height give 1920 units.
        Screen.SetSize(720, 1280);
    }

    protected static UIPackage Load() => UIPackage.AddPackageFromJson(PackageJson, "UI/Test")!;

    /// <summary>Lets the stage and root settle on the current screen size.</summary>
    protected void Frame() => Host.Step();

    protected static void Click(Vector2 rootPoint) => Stage.inst.InjectClick(rootPoint);
}

public sealed class UICell : GComponent
{
    public const string URL = "ui://tpkg0001cell1";
    public GImage? imgIcon;
    public GTextField? txtCount;
    public bool bound;

    public override void ConstructFromXML(PackageNode? xml)
    {
        // The base call comes first because it builds the children that BindChild then looks up by
        // name.
        base.ConstructFromXML(xml);
        imgIcon = BindChild<GImage>("imgIcon");
        txtCount = BindChild<GTextField>("txtCount");
        bound = true;
    }
}

public sealed class UIFrame : GComponent
{
    public Controller? ctrlState;
    public UICell? frmCell;
    public UICell? frmCell2;
    public GButton? btnOk;
    public GTextField? txtMissing;
    public Transition? tShow;
    public bool setUpAfterBinding;

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        // Read straight after the base call, so it is true only if the children were already bound
        // by the time that call returned.
        setUpAfterBinding = btnOk != null && frmCell != null;
    }

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlState = BindController("ctrlState");
        frmCell = BindChild<UICell>("frmCell");
        frmCell2 = BindChild<UICell>("frmCell2");
        btnOk = BindChild<GButton>("btnOk");
        // PackageJson has no child called txtMissing, so this binding exercises the lookup of an
        // absent name.
        txtMissing = BindChild<GTextField>("txtMissing");
        tShow = BindTransition("tShow");
    }
}
