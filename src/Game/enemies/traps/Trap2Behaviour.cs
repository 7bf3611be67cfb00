using Engine;

namespace Game.Enemies;

/// <summary>The arrow turret: which of its five arrows it fires is set on its template.</summary>
public sealed class Trap2Behaviour : TrapRollingTurret
{
    public static readonly int[] ARR_BULLET_ID = [502011, 502012, 502013, 502014, 502015];
    public int bulletIndex;

    protected override int BulletId() => ARR_BULLET_ID[Math.Clamp(bulletIndex, 0, ARR_BULLET_ID.Length - 1)];
    protected override float MuzzleOffset => 0.5f;
    protected override float WaitAfterShot => 1;
}
