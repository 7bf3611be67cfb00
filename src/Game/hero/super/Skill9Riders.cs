/*
 * Spawns a rider at its fixed height over the enemy and gives it its target; its own Update then
 * follows and hurts that enemy.
 */
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>Puts a riding bullet of super skill 9 on an enemy.</summary>
public static class Skill9Riders
{
    public static Skill9Bullet2Behaviour? Create(ObjectTemplate? template, IHeroTarget enemy)
    {
        if (template == null) return null;
        var p = enemy.position;
        var go = Engine.Object.Instantiate(template, new Vector3(p.X, Skill9Bullet2Behaviour.HEIGHT, p.Z), Quaternion.Identity);
        var rider = go.GetComponent<Skill9Bullet2Behaviour>() ?? go.AddComponent<Skill9Bullet2Behaviour>();
        // Must be set before the rider's first Update, which destroys a rider without a target.
        rider.targetEnemyBehaviour = enemy;
        return rider;
    }
}
