/*
 * Ties the loading picture's package URL to this class, so creating that package item yields this
 * type; BindAll has to run before CreateInstance, whose cast depends on that registration.
 */
using Engine.UI;

namespace Game.Battle;

/// <summary>The loading screen: one picture from its package, no progress and no text.</summary>
public partial class UIEnterSceneLoadFrame : GComponent
{
    public const string URL = "ui://hm014zv3r3zs1";

    public GLoader imgLoad = null!;

    public static UIEnterSceneLoadFrame CreateInstance() => (UIEnterSceneLoadFrame)UIPackage.CreateObject("EnterSceneLoad", "EnterSceneLoadFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgLoad = (GetChild("imgLoad") as GLoader)!;
    }
}

public static class EnterSceneLoadBinder
{
    public static void BindAll() => UIObjectFactory.SetPackageItemExtension(UIEnterSceneLoadFrame.URL, () => new UIEnterSceneLoadFrame());
}
