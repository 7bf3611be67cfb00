using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class AttackAlarmLookTests : EnemySceneTest
{
    [Fact]
    public void The_four_arm_marker_slides_four_chevrons_out_along_each_arm_and_jumps_back()
    {
        Spawn([1001]);
        var alarm = EnemyAttackAlarmBehaviour.Take(7, init: true)!;
        var look = alarm.gameObject.GetComponent<AttackAlarm7Effect>()!;
        var t = alarm.transform;
        Assert.Equal(17, t.childCount);
        var centre = t.GetChild(0).localPosition;
        var start = Enumerable.Range(1, 16).Select(k => t.GetChild(k).localPosition).ToList();
        Seconds(0.2f);
        Assert.Equal(centre, t.GetChild(0).localPosition);
        for (int k = 1; k <= 16; k++)
        {
            var moved = t.GetChild(k).localPosition - start[k - 1];
            Assert.Equal(0.4f, moved.Length(), 1);
            Assert.True(Vector3.Dot(Vector3.Normalize(moved), AttackAlarm7Effect.ArmOf(k)) > 0.99f);
        }
        Assert.Equal(4, Enumerable.Range(1, 16).Count(k => AttackAlarm7Effect.ArmOf(k) == -Vector3.UnitX));
        Seconds(0.2f);
        Assert.InRange(look.distance, 0, 0.1f);
        // the arms do not blink
        Assert.All(Enumerable.Range(0, 17), k => Assert.True(t.GetChild(k).gameObject.activeSelf));
    }

    [Fact]
    public void A_charge_s_striped_path_scrolls_and_drops_the_stretch_already_crossed()
    {
        Spawn([1001]);
        var alarm = EnemyAttackAlarmBehaviour.Take(5, init: true)!;
        var stripes = alarm.gameObject.GetComponent<AttackAlarm5Effect>()!;
        stripes.initAlarmLength = stripes.alarmLength = 6;
        var t = alarm.transform;
        Seconds(0.2f);
        var shown = Enumerable.Range(0, t.childCount).Select(t.GetChild).Where(c => c.gameObject.activeSelf).Select(c => c.localPosition.Z).Order().ToList();
        Assert.InRange(shown.Count, 7, 8);
        for (int i = 1; i < shown.Count; i++) Assert.Equal(0.8f, shown[i] - shown[i - 1], 3);
        float before = shown[0];
        Seconds(0.1f);
        var moved = Enumerable.Range(0, t.childCount).Select(t.GetChild).Where(c => c.gameObject.activeSelf).Min(c => c.localPosition.Z);
        Assert.Equal(before + 0.2f, moved, 2);
        // halfway through the charge only the far half is left
        stripes.alarmLength = 3;
        Seconds(0.1f);
        Assert.All(Enumerable.Range(0, t.childCount).Select(t.GetChild).Where(c => c.gameObject.activeSelf), c => Assert.InRange(c.localPosition.Z, 3, 6));
    }
}
