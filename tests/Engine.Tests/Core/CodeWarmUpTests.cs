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
    }
}
