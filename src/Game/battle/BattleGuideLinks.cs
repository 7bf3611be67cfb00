using Engine;

namespace Game.Battle;

/// <summary>Whether the in-battle guide exists to lead the tutorial's steps; the guide sets it.</summary>
public static class BattleGuideLinks
{
    static BattleGuideLinks() => Singletons.Register(() => hasGuide = false);

    public static bool hasGuide;
}
