// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIHeroHolder : GComponent
{
    public const string URL = "ui://gav2hk7oawm43a";

    public GGraph holder = null!;

    /// <summary>A new "HeroHolder" of the Common package; fails when the binder has not run.</summary>
    public static UIHeroHolder CreateInstance() => (UIHeroHolder)UIPackage.CreateObject("Common", "HeroHolder")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        holder = (GetChild("holder") as GGraph)!;
    }
}
