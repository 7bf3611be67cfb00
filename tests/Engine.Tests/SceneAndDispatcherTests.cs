/*
 * Exercises scene changes, the main-thread dispatcher, a frame-driven clock and transform
 * composition. Scenes are registered with builders that leave a named object behind, so
 * GameObject.Find tells which one is loaded. Posted actions and async loads move only when the
 * host runs frames, so tests first queue work, then step, then look.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Engine.Tests;

public class SceneAndDispatcherTests : EngineTest
{
    private void RegisterScenes()
    {
        // Each scene has a name and an index, and tests open them by either: index 1 means B.
        World.Scenes.Register("A", 0, _ => new GameObject("inA"));
        World.Scenes.Register("B", 1, _ => new GameObject("inB"));
    }

    [Fact]
    public void Async_load_holds_at_point_nine_until_activation_is_allowed()
    {
        RegisterScenes();
        World.Scenes.OpenScene("A");
        var op = World.Scenes.OpenSceneAsync(1);
        op.allowSceneActivation = false;
        // Twenty frames is plenty for the load to finish, so what stops it at 0.9 is the withheld
        // activation. The old scene stays in place meanwhile.
        Host.RunFrames(20);
        Assert.Equal(0.9f, op.progress, 3);
        Assert.False(op.isDone);
        Assert.NotNull(GameObject.Find("inA"));

        op.allowSceneActivation = true;
        Host.Step();
        Assert.True(op.isDone);
        Assert.Equal("B", World.Scenes.CurrentScene().name);
        Assert.Null(GameObject.Find("inA"));
        Assert.NotNull(GameObject.Find("inB"));
    }

    [Fact]
    public void Objects_marked_to_survive_are_kept_across_a_scene_change()
    {
        RegisterScenes();
        World.Scenes.OpenScene("A");
        var keep = new GameObject("keep");
        new GameObject("child", keep.transform);
        // Only the root is marked, and its child must survive with it.
        Object.KeepAcrossScenes(keep);
        var drop = new GameObject("drop");
        World.Scenes.OpenScene("B");
        Assert.True(keep != null);
        Assert.NotNull(GameObject.Find("keep/child"));
        // The variable still holds a reference, so this is true only because the engine's own
        // comparison treats a destroyed object as null. A plain reference check would fail.
        Assert.True(drop == null);
    }

    [Fact]
    public void Unregistered_scene_logs_an_error_and_loads_nothing()
    {
        RegisterScenes();
        World.Scenes.OpenScene("A");
        // A failed open must leave the current scene as it was.
        World.Scenes.OpenScene("Nowhere");
        Assert.Equal("A", World.Scenes.CurrentScene().name);
        Assert.Single(LogTexts(LogKind.Error), t => t.Contains("Nowhere"));
    }

    [Fact]
    public void Posts_from_other_threads_run_on_the_main_thread_in_order()
    {
        var seen = new List<(int Value, int Thread)>();
        var threads = Enumerable.Range(0, 4).Select(t => new Thread(() =>
        {
            for (int i = 0; i < 25; i++)
            {
                // The thread can be read back from the value: 213 is post 13 of thread 2, and 213
                // / 100 gives 2.
                int v = t * 100 + i;
                World.Dispatcher.Post(() => seen.Add((v, Environment.CurrentManagedThreadId)));
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        // The threads have finished posting, yet nothing has run: the actions wait for the next
        // step on the main thread.
        Assert.Empty(seen);
        Host.Step();
        Assert.Equal(100, seen.Count);
        Assert.All(seen, s => Assert.Equal(Environment.CurrentManagedThreadId, s.Thread));
        for (int t = 0; t < 4; t++)
        {
            var mine = seen.Where(s => s.Value / 100 == t).Select(s => s.Value).ToList();
            // Order is promised within one thread's posts only. Posts of different threads may
            // interleave in any way.
            Assert.Equal(mine.OrderBy(v => v), mine);
        }
    }

    [Fact]
    public void Action_posted_during_the_pass_runs_in_the_same_pass()
    {
        int ran = 0;
        // The inner action is queued while the outer one runs, so a pass that took a fixed copy of
        // the queue would leave ran at 0 after one step.
        World.Dispatcher.Post(() => World.Dispatcher.Post(() => ran++));
        Host.Step();
        Assert.Equal(1, ran);
    }

    // A posted action starts a worker and posts a main-thread follow-up; the worker answers (after its delay) with an
    // action that starts a second worker. Awaited, every answer runs in the first frame, in one order, at any delay.
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void Awaited_workers_answer_in_the_same_frame_and_order_whatever_their_delay(int delayMs)
    {
        var workers = new List<Task>();
        var seen = new List<(string What, int Frame)>();
        void Note(string what) => seen.Add((what, FrameClock.frameCount));
        // Adds to the shared list without locking, so each caller takes the lock on workers around
        // it. The note is made inside the posted action and not on the worker, so seen needs no
        // lock.
        void Worker(string answer, Action? then) => workers.Add(Task.Run(() =>
        {
            Thread.Sleep(delayMs);
            World.Dispatcher.Post(() =>
            {
                Note(answer);
                then?.Invoke();
            });
        }));
        // The running tasks are copied under the lock and waited for outside it. Since an answer
        // may start another worker, the dispatcher has to call this again before the frame ends
        // for the second answer to arrive in time.
        World.Dispatcher.AwaitWorkers = () =>
        {
            Task[] running;
            lock (workers) running = workers.ToArray();
            Task.WaitAll(running);
        };
        World.Dispatcher.Post(() =>
        {
            Note("asked");
            lock (workers) Worker("first answer", () => { lock (workers) Worker("second answer", null); });
            World.Dispatcher.Post(() => Note("follow-up"));
        });
        Host.RunFrames(2);
        // The follow-up comes before the first answer even with no delay, since actions already
        // queued run ahead of what awaited workers bring.
        Assert.Equal([("asked", 1), ("follow-up", 1), ("first answer", 1), ("second answer", 1)], seen);
    }

    [Fact]
    public void The_frame_time_clock_moves_one_frame_a_frame_whatever_the_time_scale()
    {
        var start = new DateTime(2026, 3, 1, 23, 59, 59, DateTimeKind.Utc);
        var clock = new FrameTimeClock(start);
        // A clock that obeyed the time scale would move only a quarter of a second here. The start
        // one second before midnight also makes the expected time cross into the next day.
        FrameClock.timeScale = 0.25f;
        Host.RunFrames(45); // a second of frames at the headless beat
        Assert.Equal(start.AddSeconds(1), clock.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void Transforms_compose_and_find_by_path()
    {
        var a = new GameObject("a");
        var b = new GameObject("b", a.transform);
        var c = new GameObject("c", b.transform);
        a.transform.position = new Vector3(1, 0, 0);
        // A quarter turn about Y points forward along +X, so b, 2 ahead of a, lands at (1 + 2, 0,
        // 0).
        a.transform.rotation = MathUtil.FromEuler(0, 90, 0);
        b.transform.localPosition = new Vector3(0, 0, 2);
        Assert.Equal(new Vector3(3, 0, 0), b.transform.position, new VecEq());
        Assert.Equal(new Vector3(1, 0, 0), b.transform.forward, new VecEq());
        Assert.Same(c.transform, a.transform.Find("b/c"));
        Assert.Same(c, GameObject.Find("a/b/c"));

        // Without a second argument, leaving the parent keeps the world position and rotation.
        c.transform.SetParent(null);
        Assert.Equal(new Vector3(3, 0, 0), c.transform.position, new VecEq());
        Assert.Equal(90f, c.transform.eulerAngles.Y, 3);
    }

    /// <summary>
    /// Rotations leave small rounding errors, so vectors closer than 0.0001 count as equal. The
    /// hash is constant because two such vectors must not get different hashes.
    /// </summary>
    private sealed class VecEq : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-4f;
        public int GetHashCode(Vector3 obj) => 0;
    }
}
