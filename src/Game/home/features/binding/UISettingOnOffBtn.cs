// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UISettingOnOffBtn : GButton
{
    public const string URL = "ui://l4snje28ewhc7";

    public Controller ctrlIsOn = null!;

    /// <summary>A new "SettingOnOffBtn" of the Setting package; fails when the binder has not run.</summary>
    public static UISettingOnOffBtn CreateInstance() => (UISettingOnOffBtn)UIPackage.CreateObject("Setting", "SettingOnOffBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlIsOn = (GetController("ctrlIsOn"))!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
