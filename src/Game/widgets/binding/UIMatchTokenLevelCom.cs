// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIMatchTokenLevelCom : GComponent
{
    public const string URL = "ui://gav2hk7oidxao";

    public GTextField lblLevel = null!;

    /// <summary>A new "MatchTokenLevelCom" of the Common package; fails when the binder has not run.</summary>
    public static UIMatchTokenLevelCom CreateInstance() => (UIMatchTokenLevelCom)UIPackage.CreateObject("Common", "MatchTokenLevelCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lblLevel = (GetChild("lblLevel") as GTextField)!;
    }
}
