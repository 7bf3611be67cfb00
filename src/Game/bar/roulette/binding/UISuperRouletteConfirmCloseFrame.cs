// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UISuperRouletteConfirmCloseFrame : GComponent
{
    public const string URL = "ui://xi5mu1gjvow41m";

    public GButton btnOK = null!;
    public GButton btnCancel = null!;

    /// <summary>A new "SuperRouletteConfirmCloseFrame" of the Roulette package; fails when the binder has not run.</summary>
    public static UISuperRouletteConfirmCloseFrame CreateInstance() => (UISuperRouletteConfirmCloseFrame)UIPackage.CreateObject("Roulette", "SuperRouletteConfirmCloseFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnOK = (GetChild("btnOK") as GButton)!;
        btnCancel = (GetChild("btnCancel") as GButton)!;
    }
}
