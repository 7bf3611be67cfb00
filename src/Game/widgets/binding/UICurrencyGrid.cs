// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UICurrencyGrid : GComponent
{
    public const string URL = "ui://gav2hk7osw3o1j";

    public Controller ctrlCurrencyType = null!;
    public GTextField txtCurencyCount = null!;

    /// <summary>A new "CurrencyGrid" of the Common package; fails when the binder has not run.</summary>
    public static UICurrencyGrid CreateInstance() => (UICurrencyGrid)UIPackage.CreateObject("Common", "CurrencyGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlCurrencyType = (GetController("ctrlCurrencyType"))!;
        txtCurencyCount = (GetChild("txtCurencyCount") as GTextField)!;
    }
}
