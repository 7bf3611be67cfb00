// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIGuideFrame : GComponent
{
    public const string URL = "ui://gav2hk7ooe6qz3u";

    public Transition tFinger = null!;
    public Transition tLight = null!;
    public Transition tArrow = null!;
    public Transition tArrowAndLight = null!;
    public Transition tFingerAndLight = null!;

    /// <summary>A new "GuideFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIGuideFrame CreateInstance() => (UIGuideFrame)UIPackage.CreateObject("Common", "GuideFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tFinger = (GetTransition("tFinger"))!;
        tLight = (GetTransition("tLight"))!;
        tArrow = (GetTransition("tArrow"))!;
        tArrowAndLight = (GetTransition("tArrowAndLight"))!;
        tFingerAndLight = (GetTransition("tFingerAndLight"))!;
    }
}
