namespace Game.Hero;

/// <summary>The parameters and states of the hero's animation controller.</summary>
public static class HeroAnim
{
    public const string BLEND = "Blend", ATTACK_SPEED = "AttackSpeed", IS_DIE = "IsDie", IS_SHOOT = "IsShoot", HIT = "Hit";
    public const string ROLL = "fangun", SHOOT = "shoot", STAY = "PlayerStay_run_shoot", DIE = "Die";
    public const string ROLL_FULL = "Base Layer.fangun";

    /// <summary>The controller every hero uses when its hero and weapon have none of their own.</summary>
    public const string DEFAULT_CONTROLLER = "Anim/HeroBattle";

    /// <summary>Above this blend the hero is running and does not shoot.</summary>
    public const float SHOOT_BLEND_MAX = 6f;
}
