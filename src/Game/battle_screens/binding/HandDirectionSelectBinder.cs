// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>Makes the toolkit build each bound item of the HandDirectionSelect package as its own class.</summary>
public static class HandDirectionSelectBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIHandDirectionSelectFrame.URL, () => new UIHandDirectionSelectFrame());
    }
}
