using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>Where the hero reaches features built elsewhere; each starts as a stand-in.</summary>
public static class HeroLinks
{
    static HeroLinks() => Singletons.Register(() =>
    {
        showDamageText = ShowDamageText;
        openReliveWindow = BattleReliveWindow.Offer;
    });

    /// <summary>Sets the links up now (the battle's loading calls it), not at the battle's first hit.</summary>
    public static void Ready() { }

    /// <summary>Shows a damage or heal text at a world position; the battle screens fill it.</summary>
    public static Action<string, DamageTextType, Vector3>? showDamageText = ShowDamageText;

    private static void ShowDamageText(string text, DamageTextType type, Vector3 at) => DamageTextManager.inst.ShowDamageText(at, text, type);

    /// <summary>Offers the paid revives after a death; the relive window fills it.</summary>
    public static Action openReliveWindow = BattleReliveWindow.Offer;

    /// <summary>Without a relive offer the run is lost rather than left waiting on a dead hero.</summary>
    internal static void OpenReliveWindowById() => EventCenter.Broadcast(SelfEventType.RESULT, false);

    /// <summary>Gives a screen's hero figure a weapon holder whose weapon changes call back.</summary>
    public static void AttachWeaponChange(GameObject figure, Action onChange)
    {
        var holder = figure.GetComponent<HeroWeaponHolder>() ?? figure.AddComponent<HeroWeaponHolder>();
        holder.weaponChangeCallback = onChange;
    }
}
