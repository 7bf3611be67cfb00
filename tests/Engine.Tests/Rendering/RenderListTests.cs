using Xunit;

namespace Engine.Tests;

public sealed class RenderListTests : EngineTest
{
    [Fact]
    public void Pooled_renderers_and_effects_switching_in_any_order_leave_the_list_holding_exactly_the_shown_ones()
    {
        var list = World.Service<RenderList>();
        var objects = new List<GameObject>();
        for (int i = 0; i < 200; i++)
        {
            var go = new GameObject($"o{i}");
            go.AddComponent<MeshRenderer>();
            if (i % 4 == 0) go.AddComponent<ParticleSystem>();
            objects.Add(go);
        }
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
                    case 2 when go.GetComponent<ParticleSystem>() is { } ps: ps.enabled ^= true; break;
                    case 3 when round % 10 == 9: objects.Add(Object.Instantiate(go)); break; // a copy starts as its original is
                }
            }
            var shownRenderers = objects.Select(g => g.GetComponent<MeshRenderer>()!).Where(r => r.isActiveAndEnabled);
            var shownEffects = objects.Select(g => g.GetComponent<ParticleSystem>()).OfType<ParticleSystem>().Where(p => p.isActiveAndEnabled);
            Assert.Equal(shownRenderers.ToHashSet<Renderer>(), list.Renderers.ToHashSet());
            Assert.Equal(list.Renderers.Count, list.Renderers.Distinct().Count());
            Assert.Equal(shownEffects.ToHashSet(), list.ParticleSystems.ToHashSet());
            Assert.Equal(list.ParticleSystems.Count, list.ParticleSystems.Distinct().Count());
        }
    }
}
