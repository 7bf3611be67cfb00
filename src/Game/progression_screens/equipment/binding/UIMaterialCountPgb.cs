// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIMaterialCountPgb : GProgressBar
{
    public const string URL = "ui://gm8ystnosw3o18";

    public Transition tFull = null!;

    /// <summary>A new "MaterialCountPgb" of the Equip package; fails when the binder has not run.</summary>
    public static UIMaterialCountPgb CreateInstance() => (UIMaterialCountPgb)UIPackage.CreateObject("Equip", "MaterialCountPgb")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tFull = (GetTransition("tFull"))!;
    }
}
