// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UISignInRewardItemGrid : GComponent
{
    public const string URL = "ui://hbskrq80ltt14w";

    public Controller ctrlShowQuality = null!;
    public UIItemQualityBg frmQuality = null!;
    public GLoader imgItemIcon = null!;
    public GTextField txtItemCount = null!;

    /// <summary>A new "SignInRewardItemGrid" of the SignIn package; fails when the binder has not run.</summary>
    public static UISignInRewardItemGrid CreateInstance() => (UISignInRewardItemGrid)UIPackage.CreateObject("SignIn", "SignInRewardItemGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlShowQuality = (GetController("ctrlShowQuality"))!;
        frmQuality = (GetChild("frmQuality") as UIItemQualityBg)!;
        imgItemIcon = (GetChild("imgItemIcon") as GLoader)!;
        txtItemCount = (GetChild("txtItemCount") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
