using System.Reflection;
using Xunit;

namespace Engine.Tests.Core.WarmedCode
{
    // Stand-ins whose code the warm-up must compile without ever running it.
    public static class Touched
    {
        public static int Runs;
    }

    public class WithStaticState
    {
        public static readonly int Seed = ++Touched.Runs;
        public WithStaticState() => Touched.Runs++;
        public int Step(int x) => x + Seed;
        public T Echo<T>(T x) => x;
    }

    public abstract class Shape
    {
        public abstract double Area();
    }

    public class Open<T>
    {
        public T? Value;
        public T? Get() => Value;
    }
}

namespace Engine.Tests.Core.WarmedCodeBeside
{
    public class NotUnderTheWarmedName
    {
        public int Twice(int x) => 2 * x;
    }
}

namespace Engine.Tests.Core
{
    public class CodeWarmUpTests : EngineTest
    {
        private static readonly Assembly Here = typeof(CodeWarmUpTests).Assembly;

        [Fact]
        public void Compiles_the_named_namespace_without_running_any_of_it()
        {
            int runs = WarmedCode.Touched.Runs;
            // WithStaticState's two constructors and Step, Shape's constructor; Touched's static constructor
            // must not run, and abstract, open generic and generic methods are left for their first call.
            Assert.Equal(4, CodeWarmUp.Warm(Here, ["Engine.Tests.Core.WarmedCode"]));
            Assert.Equal(runs, WarmedCode.Touched.Runs);
        }

        [Theory]
        [InlineData("Engine.Tests.Core.WarmedCodeBeside", 2)]
        [InlineData("Engine.Tests.Core.WarmedCod", 0)]
        [InlineData("Engine.Tests.Nowhere", 0)]
        public void A_namespace_counts_whole_not_by_its_first_letters(string ns, int methods)
            => Assert.Equal(methods, CodeWarmUp.Warm(Here, [ns]));

        [Fact]
        public void A_key_is_warmed_once_and_an_offer_waits_for_the_start()
        {
            string key = "test " + Guid.NewGuid();
            CodeWarmUp.Offer(key, Here, "Engine.Tests.Core.WarmedCodeBeside");
            int before = CodeWarmUp.Compiled;
            CodeWarmUp.StartWaiting();
            Assert.Null(CodeWarmUp.Start(key, Here, "Engine.Tests.Core.WarmedCodeBeside"));
            var again = CodeWarmUp.Start(key + " again", Here, "Engine.Tests.Core.WarmedCodeBeside");
            Assert.NotNull(again);
            Assert.True(again!.Join(TimeSpan.FromSeconds(30)));
            Assert.True(CodeWarmUp.Compiled >= before + 1);
        }

        // Starts a pass in its first Update, as a loading window does, and notes on the next frame whether it ended.
        private sealed class Loader : Behaviour
        {
            public string Key = "";
            public Thread? Pass;
            public readonly List<(int Frame, bool Running)> Seen = new();

            protected override void Update()
            {
                if (Pass == null) Pass = CodeWarmUp.Start(Key, Here, "Engine.Tests.Core.WarmedCodeBeside");
                else Seen.Add((FrameClock.frameCount, Pass.IsAlive));
            }
        }

        // On the fixed step the dispatcher's pass waits for the warm-up: whether the pass's thread was slow to
        // start (a loaded machine) or not, it has ended when the next frame's logic runs.
        [Theory]
        [InlineData(0)]
        [InlineData(40)]
        public void A_pass_awaited_by_the_frame_ends_before_the_next_frame_whatever_its_delay(int delayMs)
        {
            CodeWarmUp.StartDelayMs = delayMs;
            try
            {
                World.Dispatcher.AwaitWorkers = () => Assert.True(CodeWarmUp.WaitRunning(30_000));
                var loader = new GameObject("loader").AddComponent<Loader>();
                loader.Key = "awaited " + Guid.NewGuid();
                int before = CodeWarmUp.Compiled;
                Host.RunFrames(3);
                Assert.NotNull(loader.Pass);
                Assert.Equal([(2, false), (3, false)], loader.Seen);
                Assert.Equal(0, CodeWarmUp.Running);
                Assert.True(CodeWarmUp.Compiled >= before + 2);
            }
            finally { CodeWarmUp.StartDelayMs = 0; }
        }

        [Fact]
        public void A_wait_ends_false_while_a_pass_runs_on_and_makes_nothing_when_none_runs()
        {
            CodeWarmUp.StartDelayMs = 500;
            Thread? pass;
            try { pass = CodeWarmUp.Start("held " + Guid.NewGuid(), Here, "Engine.Tests.Core.WarmedCodeBeside"); }
            finally { CodeWarmUp.StartDelayMs = 0; }
            Assert.False(CodeWarmUp.WaitRunning(0));
            Assert.Equal(1, CodeWarmUp.Running);
            Assert.True(CodeWarmUp.WaitRunning(30_000));
            Assert.False(pass!.IsAlive);

            // It is asked on every frame of a fixed-step run, steady frames included.
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 3; i++) Assert.True(CodeWarmUp.WaitRunning(30_000));
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
    }
}
