/*
 * Registers recording factories for four manager slots, starts the game manager and reads the
 * shared log to check when each was made and released. The log tells the order, and each factory
 * also notes whether the activity manager existed yet.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The long-lived managers are made in their fixed order at start-up and let go when the game manager goes.</summary>
public class LongLivedManagersTests : RecordTest
{
    private sealed class Released(List<string> log, string name) : IDisposable
    {
        public void Dispose() => log.Add("released " + name);
    }

    [Fact]
    public void Managers_are_made_in_order_around_the_activity_manager_and_released_with_the_game_manager()
    {
        var log = new List<string>();
        var slots = new List<IDisposable>();
        // Registered in an order unlike the expected one, so the log proves that the fixed order
        // decides and not the order of registration.
        foreach (var name in new[] { "GuideManager", "ExpeditionManager", "StoreManager", "TimeRewardManager" })
            slots.Add(LongLivedManagers.Register(name, gm =>
            {
                log.Add($"{name} {(gm.activitySectionManager == null ? "before" : "after")} the activity manager");
                return new Released(log, name);
            }));
        try
        {
            var gm = GameManager.CreateInScene()!;
            Assert.True(gm.isStarted);
            Assert.NotNull(gm.activitySectionManager);
            Assert.Equal(
                ["TimeRewardManager before the activity manager", "StoreManager before the activity manager",
                 "ExpeditionManager after the activity manager", "GuideManager after the activity manager"], log);

            log.Clear();
            Engine.Object.Destroy(gm.gameObject);
            // Destroy takes effect during the next step, so the releases are checked only after
            // it.
            Host.Step();
            Assert.Null(gm.activitySectionManager);
            Assert.Equal(["released TimeRewardManager", "released StoreManager", "released ExpeditionManager", "released GuideManager"], log);
        }
        finally
        {
            foreach (var slot in slots) slot.Dispose();
        }
        // Runs after the slots are disposed: all five names must still count as registered, so
        // disposing a slot must not leave its name empty.
        Assert.Equal(["TimeRewardManager", "StoreManager", "ActivitySectionManager", "ExpeditionManager", "GuideManager"], LongLivedManagers.Order.Where(LongLivedManagers.IsRegistered));
        Assert.Throws<ArgumentException>(() => LongLivedManagers.Register("NoSuchManager", _ => new Released([], "")));
    }
}
