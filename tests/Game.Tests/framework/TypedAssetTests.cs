/*
 * Covers AssetManager.LoadResource for object templates and sound clips. The result comes through
 * a callback, which is also called with null when nothing is found, so a caller must check what it
 * receives. The found case writes a template file below the assets folder before loading it.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The game's loader over the engine's typed loading: templates and clips, found or missing.</summary>
public class TypedAssetTests : AssetFolderTest
{
    [Theory]
    [InlineData("Perfabs/Player/1001")]
    [InlineData("Sound/Common/CommonClick")]
    [InlineData("../Perfabs/Player/1001")]
    public void A_missing_template_or_clip_is_one_warning_and_null(string path)
    {
        var got = new List<object?>();
        AssetManager.LoadResource<ObjectTemplate>(path, t => got.Add(t));
        AssetManager.LoadResource<SoundClip>(path, c => got.Add(c));
        // Both callbacks ran, each with null, and each load logged a warning of its own.
        Assert.Equal([null, null], got);
        Assert.Equal(2, Warnings.Count());
        Assert.All(Warnings, w => Assert.Equal("Failed to load resource   " + path, w));
    }

    [Fact]
    public void A_template_arrives_typed_and_instantiates()
    {
        var dir = Path.Combine(Application.assetsPath, "Perfabs", "Player");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "1001.json"), """{ "name": "Hero", "tag": "Player", "look": { "mesh": "capsule" } }""");
        ObjectTemplate? template = null;
        AssetManager.LoadResource<ObjectTemplate>("Perfabs/Player/1001", t => template = t);
        // Instantiating shows that the file's tag and mesh reach a real object, not just that some
        // template was returned.
        var go = Engine.Object.Instantiate(template!);
        Assert.Equal("Player", go.tag);
        Assert.Equal(PrimitiveType.Capsule, go.GetComponent<MeshRenderer>()!.mesh);
        Assert.Empty(Warnings);
    }
}
