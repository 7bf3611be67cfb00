/*
 * Steps the markers that warn of an enemy attack through simulated time and measures how they look
 * as they blink, slide or scroll. Each test spawns an enemy, takes a marker by id from
 * EnemyAttackAlarmBehaviour and advances the frames, then reads colours or child positions off the
 * marker. The expected values rest on a frame of a tenth of a second and on the speeds in the
 * effects, so changing either one shifts the numbers.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class AttackAlarmLookTests : EnemySceneTest
{
    [Fact]
    public void The_common_marker_blinks_from_clear_to_solid_and_back_each_second_in_its_own_colour()
    {
        Spawn([1001]);
        var alarm = EnemyAttackAlarmBehaviour.Take(1, init: true)!;
        alarm.data!.attackAlarmActiveTime = 2; // long enough to see a whole blink
        var disc = alarm.gameObject.GetComponentsInChildren<MeshRenderer>(true).First();
        var own = disc.material.color;
        var seen = new List<float>();
        for (int i = 0; i <= 10; i++)
        {
            seen.Add(disc.material.color.a);
            Assert.Equal((own.r, own.g, own.b), (disc.material.color.r, disc.material.color.g, disc.material.color.b));
            Host.RunFrames(1); // a tenth of a second
        }
        // up over half a second, down over the next: 0, 0.4 at 0.2 s, 1 at 0.5 s, 0.6 at 0.7 s, 0 at 1 s
        Assert.Equal([0f, 0.4f, 1f, 0.6f, 0f], new[] { seen[0], seen[2], seen[5], seen[7], seen[10] }.Select(a => MathF.Round(a, 2)));
    }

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
            // At 2 units a second, 0.2 s carries a chevron 0.4 units. The dot product then ties
            // its direction to the arm that ArmOf gives for its child index; child 0 is the centre
            // and stays put.
            Assert.Equal(0.4f, moved.Length(), 1);
            Assert.True(Vector3.Dot(Vector3.Normalize(moved), AttackAlarm7Effect.ArmOf(k)) > 0.99f);
        }
        Assert.Equal(4, Enumerable.Range(1, 16).Count(k => AttackAlarm7Effect.ArmOf(k) == -Vector3.UnitX));
        Seconds(0.2f);
        // After 0.4 s in all the travel would be 0.8, but it has wrapped to near zero, which is
        // the jump back.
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
        // Stripes stand 0.8 apart on a path of 6, and 6 / 0.8 = 7.5, so seven or eight are active
        // depending on the scroll.
        Assert.InRange(shown.Count, 7, 8);
        for (int i = 1; i < shown.Count; i++) Assert.Equal(0.8f, shown[i] - shown[i - 1], 3);
        float before = shown[0];
        Seconds(0.1f);
        var moved = Enumerable.Range(0, t.childCount).Select(t.GetChild).Where(c => c.gameObject.activeSelf).Min(c => c.localPosition.Z);
        Assert.Equal(before + 0.2f, moved, 2);
        // halfway through the charge only the far half is left
        stripes.alarmLength = 3;
        // initAlarmLength stays at 6 while alarmLength falls to 3, so the first 6 - 3 = 3 units
        // count as crossed and their stripes go inactive.
        Seconds(0.1f);
        Assert.All(Enumerable.Range(0, t.childCount).Select(t.GetChild).Where(c => c.gameObject.activeSelf), c => Assert.InRange(c.localPosition.Z, 3, 6));
    }
}
