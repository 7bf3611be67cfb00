// Made by tools/gen_result_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIResultWinEffectFrame : GComponent
{
    public const string URL = "ui://u4ngitstjlwwz7k";

    public GGraph winEffectHolder = null!;
    public Transition tlWin = null!;

    /// <summary>A new "ResultWinEffectFrame" of the Result package; fails when the binder has not run.</summary>
    public static UIResultWinEffectFrame CreateInstance() => (UIResultWinEffectFrame)UIPackage.CreateObject("Result", "ResultWinEffectFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        winEffectHolder = (GetChild("winEffectHolder") as GGraph)!;
        tlWin = (GetTransition("tlWin"))!;
    }
}
