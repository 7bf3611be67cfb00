using Xunit;
using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>
/// The ten super skills fired by the controller at the same row of five dummies: the damage each deals in all is
/// kept within a band, so no hero's super skill outclasses every other (a lasting beam counts each of its hits).
/// </summary>
public sealed class SuperSkillStrengthTests(ITestOutputHelper output) : SuperSkillTest
{
    private float DamageOf(int id)
    {
        EnterWith(id);
        // The fire bird flies up the maps' centre line, wherever the hero stands.
        float x = id == 8 ? -Open.X : 0;
        var dummies = new[] { Enemy(Ahead(x, 3)), Enemy(Ahead(x - 1, 4)), Enemy(Ahead(x + 1, 4)), Enemy(Ahead(x - 1.5f, 5.5f)), Enemy(Ahead(x + 1.5f, 5.5f)) };
        MoveController.targetEnemy = dummies[0];
        Manager.liveEnemyCount = dummies.Length;
        Fire();
        Run(6);
        Assert.Empty(Faults);
        return dummies.Sum(d => d.hits.Sum(h => h.Damage));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_super_skill_deals_no_more_than_the_band_allows_against_five_enemies(int id)
    {
        float damage = DamageOf(id);
        output.WriteLine($"super skill {id}: {damage:F0} damage to five dummies at attack {Model.atk:F0}");
        Assert.True(damage > 0, $"super skill {id} hit nothing");
        Assert.InRange(damage / Model.atk, BandLow, BandHigh);
    }

    /// <summary>What a super skill deals to the five, in the hero's attack: within about 1.5 times of one another.</summary>
    private const float BandLow = 20, BandHigh = 45;
}
