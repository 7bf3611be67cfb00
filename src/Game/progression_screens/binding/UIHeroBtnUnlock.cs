// Made by tools/gen_hero_binder.py from assets/UI/Hero.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIHeroBtnUnlock : GButton
{
    public const string URL = "ui://w6g80z9ephs0o";

    public Controller ctrlUnlockType = null!;
    public Controller ctrlOutOfMoney = null!;
    public GTextField txtUnlock = null!;
    public GTextField txtUnlock2 = null!;

    /// <summary>A new "HeroBtnUnlock" of the Hero package; fails when the binder has not run.</summary>
    public static UIHeroBtnUnlock CreateInstance() => (UIHeroBtnUnlock)UIPackage.CreateObject("Hero", "HeroBtnUnlock")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlUnlockType = (GetController("ctrlUnlockType"))!;
        ctrlOutOfMoney = (GetController("ctrlOutOfMoney"))!;
        txtUnlock = (GetChild("txtUnlock") as GTextField)!;
        txtUnlock2 = (GetChild("txtUnlock2") as GTextField)!;
    }
}
