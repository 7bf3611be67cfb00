// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMatchTokenRewardCom : GComponent
{
    public const string URL = "ui://6ezr7wfzut43q";

    public GLoader itemBg = null!;
    public GLoader itemIcon = null!;
    public GLoader equipPart = null!;
    public GGraph holder = null!;
    public GTextField lblCount = null!;

    /// <summary>A new "MatchTokenRewardCom" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIMatchTokenRewardCom CreateInstance() => (UIMatchTokenRewardCom)UIPackage.CreateObject("MatchToken", "MatchTokenRewardCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        itemBg = (GetChild("itemBg") as GLoader)!;
        itemIcon = (GetChild("itemIcon") as GLoader)!;
        equipPart = (GetChild("equipPart") as GLoader)!;
        holder = (GetChild("holder") as GGraph)!;
        lblCount = (GetChild("lblCount") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
