using Engine.UI;

namespace Game.Bar;

public partial class UIAnswerBtn : GButton
{
    public const string URL = "ui://tvjdldc1mbuux";

    public GRichTextField txtAnswer = null!;

    public static UIAnswerBtn CreateInstance() => (UIAnswerBtn)UIPackage.CreateObject("Bar", "AnswerBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtAnswer = (GetChild("txtAnswer") as GRichTextField)!;
    }
}
