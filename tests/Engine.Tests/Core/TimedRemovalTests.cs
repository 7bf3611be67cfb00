using Xunit;

namespace Engine.Tests;

/// <summary>Timed removals: they run on the world's clock whatever the object's state, and an owner can end its parts' at once.</summary>
public sealed class TimedRemovalTests : EngineTest
{
    private sealed class Mark : Behaviour;

    [Fact]
    public void A_timed_removal_runs_on_time_while_its_object_is_switched_off()
    {
        var owner = new GameObject("owner");
        var rider = new GameObject("rider", owner.transform);
        Object.Destroy(rider, 0.5f);
        owner.SetActive(false);
        for (int i = 0; i < 30; i++) Host.Step(); // 30 frames of 1/45 s
        Assert.True(rider.IsDestroyed);
        Assert.Equal(0, owner.transform.childCount);
    }

    [Fact]
    public void An_owner_ends_the_timed_removals_of_its_tree_now_and_leaves_the_rest_to_their_time()
    {
        var owner = new GameObject("owner");
        var part = new GameObject("part", owner.transform);
        var deep = new GameObject("deep", part.transform);
        var mark = owner.AddComponent<Mark>();
        var kept = new GameObject("kept", owner.transform); // a part with no timed removal
        var elsewhere = new GameObject("elsewhere");
        Object.Destroy(deep, 5);
        Object.Destroy(mark, 5);
        Object.Destroy(elsewhere, 5);
        Object.Destroy(owner, 5); // the owner's own removal is not a part of it

        Object.DestroyTimedParts(owner);
        Host.Step();
        Assert.True(deep.IsDestroyed);
        Assert.True(mark.IsDestroyed);
        Assert.Null(owner.GetComponent<Mark>());
        Assert.False(part.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.False(elsewhere.IsDestroyed);
        Assert.False(owner.IsDestroyed);

        for (int i = 0; i < 250; i++) Host.Step();
        Assert.True(elsewhere.IsDestroyed);
        Assert.True(owner.IsDestroyed);
    }
}
