// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UICanUpgradeEffect : GComponent
{
    public const string URL = "ui://gav2hk7oi80f38";

    public Transition tCanUpgrade = null!;

    /// <summary>A new "CanUpgradeEffect" of the Common package; fails when the binder has not run.</summary>
    public static UICanUpgradeEffect CreateInstance() => (UICanUpgradeEffect)UIPackage.CreateObject("Common", "CanUpgradeEffect")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tCanUpgrade = (GetTransition("tCanUpgrade"))!;
    }
}
