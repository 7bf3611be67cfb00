// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

/// <summary>Makes the toolkit build each bound item of the Evaluate package as its own class.</summary>
public static class EvaluateBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIEvaluateFrame.URL, () => new UIEvaluateFrame());
        UIObjectFactory.SetPackageItemExtension(UIContactUsFrame.URL, () => new UIContactUsFrame());
    }
}
