using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Each of the ten super skills fired by the controller against dummies: what it hits and when it counts as done.</summary>
public sealed class SuperSkillFiringTests : SuperSkillTest
{
    [Theory]
    [InlineData(0, 1.3f)]
    [InlineData(1, 1.0f)]
    [InlineData(2, 1.9f)]
    [InlineData(3, 1.0f)]
    [InlineData(4, 0.1f)]
    [InlineData(5, 0.1f)]
    [InlineData(6, 0.1f)]
    [InlineData(7, 0.5f)]
    [InlineData(8, 0.5f)]
    [InlineData(9, 0.5f)]
    public void Every_skill_hurts_the_enemies_ahead_and_completes_once_on_time(int id, float completeAfter)
    {
        EnterWith(id);
        // The fire bird flies up the maps' centre line, wherever the hero stands.
        float x = id == 8 ? -Open.X : 0;
        var dummies = new[] { Dummy(Ahead(x, 3)), Dummy(Ahead(x - 1, 4)), Dummy(Ahead(x + 1, 5)) };
        MoveController.targetEnemy = dummies[0];
        Fire();
        Run(completeAfter + 0.2f);
        Assert.Equal(1, completed);
        // Each wait ends on the first frame at or after its time.
        Assert.InRange(completedAt, completeAfter - 0.001f, completeAfter + 0.1f);
        Run(5);
        Assert.Equal(1, completed);
        Assert.True(dummies.Sum(d => d.hits.Count) > 0, $"skill {id} hit nothing");
        Assert.Empty(Faults);
    }
}
