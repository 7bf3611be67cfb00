// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMatchInfoFrame : GComponent
{
    public const string URL = "ui://6ezr7wfzhb2110";

    public GTextField lblMatchInfo = null!;
    public UIMatchTimeFrame timeFrame = null!;

    /// <summary>A new "MatchInfoFrame" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIMatchInfoFrame CreateInstance() => (UIMatchInfoFrame)UIPackage.CreateObject("MatchToken", "MatchInfoFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lblMatchInfo = (GetChild("lblMatchInfo") as GTextField)!;
        timeFrame = (GetChild("timeFrame") as UIMatchTimeFrame)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
