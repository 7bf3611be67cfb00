/*
 * Checks that the world's RenderList service holds exactly the components that are shown, with no
 * leftovers and no duplicates. Two tests drive a crowd of objects with a seeded random stream and,
 * after each round, compare the list with an answer worked out afresh from the objects themselves.
 * The third walks a small holder, bar and parts hierarchy through fixed steps. The list is never
 * told about a change here: it must follow from SetActive, enabled, SetParent and Instantiate
 * alone.
 */
using Xunit;

namespace Engine.Tests;

public sealed class RenderListTests : EngineTest
{
    /// <summary>
    /// The expected sets are rebuilt from isActiveAndEnabled after each round of 30 random
    /// switches, so a missed or doubled update shows within the round that caused it.
    /// </summary>
    [Fact]
    public void Pooled_renderers_and_effects_switching_in_any_order_leave_the_list_holding_exactly_the_shown_ones()
    {
        var list = World.Service<RenderList>();
        var objects = new List<GameObject>();
        for (int i = 0; i < 200; i++)
        {
            var go = new GameObject($"o{i}");
            go.AddComponent<MeshRenderer>();
            // Indexes 0, 4, 8 and so on up to 196 get an effect, 50 of the 200, so the list is
            // tested with mixed objects and with plain ones.
            if (i % 4 == 0) go.AddComponent<ParticleSystem>();
            objects.Add(go);
        }
        // The seed is fixed, so a failing round comes back the same on the next run. Adding or
        // removing a draw shifts the whole sequence after it.
        var rng = new RandomStream(4);
        for (int round = 0; round < 40; round++)
        {
            for (int k = 0; k < 30; k++)
            {
                var go = objects[rng.Range(0, objects.Count)];
                switch (rng.Range(0, 4))
                {
                    case 0: go.SetActive(!go.activeSelf); break;
                    case 1: go.GetComponent<MeshRenderer>()!.enabled ^= true; break;
                    // An object without an effect fails the guard and the pick does nothing.
                    case 2 when go.GetComponent<ParticleSystem>() is { } ps: ps.enabled ^= true; break;
                    // Copies are made only in rounds 9, 19, 29 and 39, which keeps the crowd from
                    // growing fast. They join objects, so later picks can switch them too.
                    case 3 when round % 10 == 9: objects.Add(Object.Instantiate(go)); break; // a copy starts as its original is
                }
            }
            var shownRenderers = objects.Select(g => g.GetComponent<MeshRenderer>()!).Where(r => r.isActiveAndEnabled);
            var shownEffects = objects.Select(g => g.GetComponent<ParticleSystem>()).OfType<ParticleSystem>().Where(p => p.isActiveAndEnabled);
            Assert.Equal(shownRenderers.ToHashSet<Renderer>(), list.Renderers.ToHashSet());
            // The set comparison above hides duplicates, so the count is compared with the
            // distinct count to catch a renderer entered twice.
            Assert.Equal(list.Renderers.Count, list.Renderers.Distinct().Count());
            Assert.Equal(shownEffects.ToHashSet(), list.ParticleSystems.ToHashSet());
            Assert.Equal(list.ParticleSystems.Count, list.ParticleSystems.Distinct().Count());
        }
    }

    // On in the hierarchy worked out from the chain of parents every time, with nothing remembered.
    private static bool OnByChain(GameObject go) => go.activeSelf && (go.transform.parent is not { } p || OnByChain(p.gameObject));

    [Theory]
    // parts made apart, then put under a holder that is off (a pooled copy waiting), then the holder switched on
    [InlineData(false, true)]
    // the same, with the holder on already: the parts show at once
    [InlineData(true, true)]
    // parts made under the holder and then moved out to the top: they show as soon as they are out
    [InlineData(false, false)]
    public void Parts_put_under_a_switched_off_holder_stay_out_of_the_list_until_it_is_switched_on(bool holderOn, bool madeApart)
    {
        var list = World.Service<RenderList>();
        var copy = new GameObject("copy");
        copy.SetActive(holderOn);
        var bar = new GameObject("bar");
        if (!madeApart) bar.transform.SetParent(copy.transform, false);
        var parts = new List<MeshRenderer>();
        for (int i = 0; i < 3; i++)
        {
            var part = new GameObject($"part{i}");
            part.transform.SetParent(bar.transform, false);
            parts.Add(part.AddComponent<MeshRenderer>());
        }
        if (madeApart) bar.transform.SetParent(copy.transform, false);
        else bar.transform.SetParent(null, false);

        // Gives false for (false, true), where the parts sit under a switched-off holder, and true
        // for the other two cases: the holder is on, or the bar has been moved out to the top.
        bool shown = holderOn || !madeApart;
        Assert.All(parts, r => Assert.Equal(shown, r.gameObject.activeInHierarchy));
        Assert.Equal(shown ? parts.Count : 0, parts.Count(list.Renderers.Contains));

        // From here the three cases share one state. The bar is put under the holder again because
        // the last case left it at the top.
        copy.SetActive(true);
        bar.transform.SetParent(copy.transform, false);
        Assert.All(parts, r => Assert.True(r.isActiveAndEnabled));
        // The list is narrowed to these parts before comparing, so other renderers in the world
        // would not matter.
        Assert.Equal(parts.ToHashSet<Renderer>(), list.Renderers.Where(parts.Contains<Renderer>).ToHashSet());
        copy.SetActive(false);
        Assert.DoesNotContain(list.Renderers, parts.Contains<Renderer>);
    }

    /// <summary>
    /// Parents change at random as well, so switching one object can show or hide a whole subtree.
    /// OnByChain gives the expected answer without relying on activeInHierarchy, which is itself
    /// under test.
    /// </summary>
    [Fact]
    public void Objects_moved_between_parents_that_are_on_and_off_in_any_order_are_shown_exactly_when_their_whole_chain_is_on()
    {
        var list = World.Service<RenderList>();
        var objects = new List<GameObject>();
        for (int i = 0; i < 60; i++)
        {
            var go = new GameObject($"o{i}");
            go.AddComponent<MeshRenderer>();
            objects.Add(go);
        }
        var rng = new RandomStream(9);
        for (int round = 0; round < 60; round++)
        {
            for (int k = 0; k < 20; k++)
            {
                var go = objects[rng.Range(0, objects.Count)];
                switch (rng.Range(0, 3))
                {
                    case 0: go.SetActive(!go.activeSelf); break;
                    // The second argument is drawn at random, so both ways of reparenting are
                    // tried.
                    case 1: go.transform.SetParent(null, rng.Range(0, 2) == 0); break;
                    default:
                        // a parent from outside its own subtree (a loop is refused and logged)
                        var to = objects[rng.Range(0, objects.Count)];
                        // Without these two tests a pick could make an object its own ancestor.
                        // Such picks are dropped, and the second random draw is then not made.
                        if (to != go && !to.transform.IsChildOf(go.transform)) go.transform.SetParent(to.transform, rng.Range(0, 2) == 0);
                        break;
                }
            }
            Assert.All(objects, g => Assert.Equal(OnByChain(g), g.activeInHierarchy));
            var shown = objects.Where(OnByChain).Select(g => g.GetComponent<MeshRenderer>()!).ToHashSet<Renderer>();
            Assert.Equal(shown, list.Renderers.ToHashSet());
            Assert.Equal(list.Renderers.Count, list.Renderers.Distinct().Count());
        }
    }
}
