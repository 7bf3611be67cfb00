using Engine;

namespace Game.Enemies;

/// <summary>The fire turret: a shorter muzzle and a shorter rest after its shot.</summary>
public sealed class Trap3Behaviour : TrapRollingTurret
{
    public const int BULLET_ID = 503011;

    protected override int BulletId() => BULLET_ID;
    protected override float MuzzleOffset => 0.8f;
    protected override float WaitAfterShot => 0.5f;
}
