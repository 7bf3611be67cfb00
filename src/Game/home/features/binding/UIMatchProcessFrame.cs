// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMatchProcessFrame : GProgressBar
{
    public const string URL = "ui://6ezr7wfziibv5";

    public UIMatchTokenLevelCom matchLevelCom = null!;

    /// <summary>A new "MatchProcessFrame" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIMatchProcessFrame CreateInstance() => (UIMatchProcessFrame)UIPackage.CreateObject("MatchToken", "MatchProcessFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        matchLevelCom = (GetChild("matchLevelCom") as UIMatchTokenLevelCom)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
