// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMatchTokenPrivilegeItem : GComponent
{
    public const string URL = "ui://6ezr7wfzsn8a14";

    public Controller ctrlPrivilege = null!;

    /// <summary>A new "MatchTokenPrivilegeItem" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIMatchTokenPrivilegeItem CreateInstance() => (UIMatchTokenPrivilegeItem)UIPackage.CreateObject("MatchToken", "MatchTokenPrivilegeItem")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlPrivilege = (GetController("ctrlPrivilege"))!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
