/*
 * Builds objects from JSON templates and checks the components that come out. ObjectTemplate.Parse
 * turns the text into a template and Object.Instantiate makes the object from it, looking up the
 * named animator controller below Application.assetsPath. One test supplies that controller in a
 * temporary folder, the other names one that does not exist.
 */
using Xunit;

namespace Engine.Tests;

public sealed class RenderingTemplateTests : EngineTest
{
    [Fact]
    public void LookAnimatorAndParticlesAreBuiltFromTheTemplate()
    {
        // The random name keeps runs at the same time out of each other's folder.
        var dir = Path.Combine(Path.GetTempPath(), "tpl-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(dir, "Anim"));
        File.WriteAllText(Path.Combine(dir, "Anim", "Blob.json"), """
            { "layers": [ { "states": [ { "name": "Idle", "loop": true }, { "name": "Die", "pose": "die" } ] } ] }
            """);
        // The path is static state shared with other code, so it is remembered here and put back
        // in the finally block even when an assertion throws.
        var saved = Application.assetsPath;
        Application.assetsPath = dir;
        try
        {
            var t = ObjectTemplate.Parse("""
                { "name": "Blob",
                  "look": { "mesh": "capsule", "size": [0.8, 1.6, 0.8], "colour": "#6fd16f", "animator": "Anim/Blob" },
                  "particles": [
                    { "duration": 1, "loop": false, "lifetime": [0.5, 2], "rate": 0, "bursts": [ { "time": 0, "count": 12 } ],
                      "space": "world", "shape": { "type": "sphere", "radius": 0.2 }, "render": { "mode": "stretch" } },
                    { "loop": true, "rate": 5, "playOnAwake": false } ] }
                """, "Perfabs/Blob")!;
            var go = Object.Instantiate(t);

            var anim = go.GetComponent<Animator>()!;
            Assert.True(anim.CurrentStateOf(0).IsName("Base Layer.Idle"));
            var systems = go.GetComponentsInChildren<ParticleSystem>();
            Assert.Equal(2, systems.Count);
            Assert.Equal(ParticleSystemSimulationSpace.World, systems[0].main.simulationSpace);
            Assert.Equal(new MinMax(0.5f, 2), systems[0].main.startLifetime);
            Assert.Equal(ParticleRenderMode.Stretch, systems[0].GetComponent<ParticleSystemRenderer>()!.renderMode);
            Assert.Equal(-1f, ParticleSystem.GetPlayTime(go));

            // With a rate of 0 the single burst at time 0 is the only source of particles, so one
            // step must give exactly 12. The second system has playOnAwake off and must still be
            // stopped.
            Host.Step();
            Assert.Equal(12, systems[0].particleCount);
            Assert.True(systems[1].isStopped);
            Assert.Empty(LogTexts(LogKind.Error));
            Assert.Empty(LogTexts(LogKind.Warning));
        }
        finally
        {
            Application.assetsPath = saved;
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// A bad controller name must not cost the object its look: the renderer is still there, and
    /// the Animator is added but reports no controller. The warning has to carry the name so the
    /// template can be found.
    /// </summary>
    [Fact]
    public void MissingControllerIsLoggedAndTheObjectStillBuilds()
    {
        var t = ObjectTemplate.Parse("""{ "name": "X", "look": { "mesh": "cube", "animator": "Anim/NoSuchController" } }""", "Perfabs/X")!;
        var go = Object.Instantiate(t);
        Assert.NotNull(go.GetComponent<MeshRenderer>());
        Assert.False(go.GetComponent<Animator>()!.hasController);
        Assert.Contains(LogTexts(LogKind.Warning), l => l.Contains("NoSuchController"));
    }
}
