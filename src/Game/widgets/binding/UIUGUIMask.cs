// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIUGUIMask : GComponent
{
    public const string URL = "ui://gav2hk7oh0zu3b";

    public GGraph holder = null!;

    /// <summary>A new "UGUIMask" of the Common package; fails when the binder has not run.</summary>
    public static UIUGUIMask CreateInstance() => (UIUGUIMask)UIPackage.CreateObject("Common", "UGUIMask")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        holder = (GetChild("holder") as GGraph)!;
    }
}
