/*
 * Supplies the developer panel's button, created from its item in the GM package, with the imgBg
 * child looked up during construction.
 */
using Engine.UI;

namespace Game.DevTools;

public sealed class UIGMBtn : GButton
{
    public const string URL = "ui://" + GMPackage.Id + "gmb01";

    public GObject imgBg = null!;

    public static UIGMBtn CreateInstance() => (UIGMBtn)UIPackage.CreateObject(GMPackage.Name, "GMBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgBg = GetChild("imgBg")!;
    }
}
