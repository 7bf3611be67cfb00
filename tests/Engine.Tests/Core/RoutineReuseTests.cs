using System.Collections;
using Xunit;

namespace Engine.Tests.Core;

/// <summary>
/// A routine object that has ended runs a new enumerator as a new routine would: the same steps on the same
/// frames, nothing left of how it ended. One that may still be stepped is never handed a second enumerator.
/// </summary>
public class RoutineReuseTests : EngineTest
{
    private sealed class Runner : RoutineBehaviour
    {
        public readonly List<string> Steps = new();
        public Routine? kept;
        public bool restartInside;

        // Waits a frame, a scaled tenth of a second, then a frame again, writing down the frame of each step.
        public IEnumerator Paced(string tag)
        {
            Steps.Add($"{tag} a {FrameClock.frameCount}");
            yield return null;
            Steps.Add($"{tag} b {FrameClock.frameCount}");
            yield return new HoldSeconds(0.1f);
            Steps.Add($"{tag} c {FrameClock.frameCount}");
            yield return null;
            Steps.Add($"{tag} d {FrameClock.frameCount}");
        }

        public IEnumerator Forever()
        {
            while (true)
            {
                Steps.Add("forever");
                yield return new HoldSeconds(10);
            }
        }

        // Ends its own routine from inside its step and asks for the same routine object at once.
        public IEnumerator EndsItself()
        {
            yield return null;
            HaltAllRoutines();
            if (restartInside) Steps.Add(ReferenceEquals(RunRoutine(Paced("inner"), kept), kept) ? "taken" : "new");
        }
    }

    public enum Ending { Finished, HaltedWhileWaiting, NeverRan }

    /// <summary>Frames of a fresh routine's run, counted from the frame it started.</summary>
    private static List<string> Relative(IEnumerable<string> steps, int start) =>
        steps.Select(s =>
        {
            var parts = s.Split(' ');
            return $"{parts[0]} {parts[1]} {int.Parse(parts[2]) - start}";
        }).ToList();

    [Theory]
    [InlineData(Ending.Finished)]
    [InlineData(Ending.HaltedWhileWaiting)]
    [InlineData(Ending.NeverRan)]
    public void An_ended_routine_runs_a_new_enumerator_on_the_frames_a_new_routine_would(Ending ending)
    {
        var fresh = new GameObject("fresh").AddComponent<Runner>();
        int freshStart = FrameClock.frameCount;
        fresh.RunRoutine(fresh.Paced("p"));
        Host.RunFrames(30);
        var expected = Relative(fresh.Steps, freshStart);

        var r = new GameObject("r").AddComponent<Runner>();
        Routine ended;
        switch (ending)
        {
            case Ending.Finished:
                ended = r.RunRoutine(r.Paced("p"));
                Host.RunFrames(30);
                break;
            case Ending.HaltedWhileWaiting:
                ended = r.RunRoutine(r.Forever());
                Host.RunFrames(2);
                r.HaltAllRoutines();
                break;
            default:
                ended = r.EndedRoutine();
                break;
        }
        Assert.True(ended.isDone);
        r.Steps.Clear();
        Host.RunFrames(1);

        int start = FrameClock.frameCount;
        var again = r.RunRoutine(r.Paced("p"), ended);
        Assert.Same(ended, again);
        Assert.False(again.isDone);
        Host.RunFrames(30);
        Assert.Equal(expected, Relative(r.Steps, start));
        Assert.True(again.isDone);
    }

    [Fact]
    public void A_routine_that_runs_is_listed_belongs_to_another_or_ends_inside_its_step_gets_no_second_enumerator()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        var running = r.RunRoutine(r.Forever());
        Assert.NotSame(running, r.RunRoutine(r.Paced("x"), running));

        var other = new GameObject("o").AddComponent<Runner>();
        var others = other.EndedRoutine();
        Assert.NotSame(others, r.RunRoutine(r.Paced("y"), others));
        Assert.Equal(r, r.RunRoutine(r.Paced("z"), null).Owner);

        // Ended from inside its own step: the routine is still being stepped, so it is not handed out then.
        var finished = r.RunRoutine(r.EndsItself());
        r.kept = finished;
        r.restartInside = true;
        Host.RunFrames(1);
        Assert.Contains("new", r.Steps);
        Assert.DoesNotContain("taken", r.Steps);
        Assert.True(finished.isDone);
        Host.RunFrames(1);
        Assert.Same(finished, r.RunRoutine(r.Paced("w"), finished));
    }

    [Fact]
    public void Room_made_for_routines_and_a_routine_made_ahead_leave_nothing_running()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.MakeRoomForRoutines(4);
        var ahead = r.EndedRoutine();
        Host.RunFrames(3);
        Assert.Empty(r.Steps);
        Assert.True(ahead.isDone);
        Assert.Same(r, ahead.Owner);
    }
}
