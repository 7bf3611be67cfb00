// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIAnswerBtn : GButton
{
    public const string URL = "ui://tvjdldc1mbuux";

    public GRichTextField txtAnswer = null!;

    /// <summary>A new "AnswerBtn" of the Bar package; fails when the binder has not run.</summary>
    public static UIAnswerBtn CreateInstance() => (UIAnswerBtn)UIPackage.CreateObject("Bar", "AnswerBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtAnswer = (GetChild("txtAnswer") as GRichTextField)!;
    }
}
