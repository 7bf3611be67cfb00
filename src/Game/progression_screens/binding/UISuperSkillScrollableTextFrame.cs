// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UISuperSkillScrollableTextFrame : GComponent
{
    public const string URL = "ui://w6g80z9ef9dmz45";

    public GRichTextField txtDesc = null!;

    /// <summary>A new "SuperSkillScrollableTextFrame" of the Hero package; fails when the binder has not run.</summary>
    public static UISuperSkillScrollableTextFrame CreateInstance() => (UISuperSkillScrollableTextFrame)UIPackage.CreateObject("Hero", "SuperSkillScrollableTextFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtDesc = (GetChild("txtDesc") as GRichTextField)!;
    }
}
