using Engine;

namespace Game.Battle;

/// <summary>Whether the in-battle guide exists to lead the tutorial's steps (its overlay is built with the battle screen).</summary>
public static class BattleGuideLinks
{
    static BattleGuideLinks() => Singletons.Register(() => hasGuide = true);

    public static bool hasGuide = true;
}
