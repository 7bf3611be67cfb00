// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIItemQualityBg : GComponent
{
    public const string URL = "ui://gav2hk7oosh0z43";

    public Controller ctrlQuality = null!;

    /// <summary>A new "ItemQualityBg" of the Common package; fails when the binder has not run.</summary>
    public static UIItemQualityBg CreateInstance() => (UIItemQualityBg)UIPackage.CreateObject("Common", "ItemQualityBg")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlQuality = (GetController("ctrlQuality"))!;
    }
}
