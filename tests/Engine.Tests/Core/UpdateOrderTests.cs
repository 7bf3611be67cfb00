/*
 * Checks that behaviours update in the order they last came on, by running random changes against
 * a plain list. Each frame makes up to twelve changes to sixty tickers, mirrors them in the list,
 * then steps the host once. Every ticker writes its name to one shared log, which must match the
 * list exactly.
 */
using Xunit;

namespace Engine.Tests.Core;

public class UpdateOrderTests : EngineTest
{
    private sealed class Ticker : Behaviour
    {
        public List<string>? log;
        protected override void Update() => log!.Add(name);
        protected override void PostUpdate() => log!.Add(name + "'");
    }

    [Fact]
    public void Pooled_behaviours_switching_on_and_off_update_in_the_order_they_last_came_on()
    {
        // A model of the rule: one switched on joins the end of the line; one switched off or destroyed leaves it.
        var log = new List<string>();
        var tickers = new List<Ticker>();
        var line = new List<Ticker>();
        for (int i = 0; i < 60; i++)
        {
            var t = new GameObject($"t{i}").AddComponent<Ticker>();
            t.log = log;
            tickers.Add(t);
            line.Add(t);
        }
        bool On(Ticker t) => !t.IsDestroyed && t.enabled && t.gameObject.activeSelf;
        var rng = new RandomStream(21);
        for (int frame = 0; frame < 40; frame++)
        {
            for (int k = 0; k < 12; k++)
            {
                var t = tickers[rng.Range(0, tickers.Count)];
                if (t.IsDestroyed) continue;
                bool was = On(t);
                switch (rng.Range(0, 7))
                {
                    case 0: Object.Destroy(t); break;
                    case 1: case 2: case 3: t.enabled = !t.enabled; break;
                    default: t.gameObject.SetActive(!t.gameObject.activeSelf); break;
                }
                // Only a flip of the combined state moves a ticker: toggling enabled on an
                // inactive object changes nothing here, so it keeps its absence from the line.
                if (was && !On(t)) line.Remove(t);
                else if (!was && On(t)) line.Add(t);
            }
            log.Clear();
            Host.Step();
            var names = line.Select(t => t.name).ToList();
            // Every Update must come before the first PostUpdate, both in line order: t3 then t1
            // gives t3, t1, t3', t1'.
            Assert.Equal(names.Concat(names.Select(n => n + "'")), log);
        }
    }
}
