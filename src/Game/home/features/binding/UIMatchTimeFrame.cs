// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMatchTimeFrame : GComponent
{
    public const string URL = "ui://6ezr7wfzk2gm3";

    public GTextField lblRemainTime = null!;

    /// <summary>A new "MatchTimeFrame" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIMatchTimeFrame CreateInstance() => (UIMatchTimeFrame)UIPackage.CreateObject("MatchToken", "MatchTimeFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lblRemainTime = (GetChild("lblRemainTime") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
