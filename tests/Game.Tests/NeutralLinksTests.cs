/*
 * Keeps the hand-written list NeutralLinks.StillNeutral in step with what NeutralLinks.Probe finds
 * in a running game. Two tests start the real game as far as the home scene, since links are wired
 * during start-up, while the third checks the list itself against all known names.
 */
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The list of links still without their feature matches what a started game finds.</summary>
public sealed class NeutralLinksTests
{
    /// <summary>The real start-up, up to the home scene, where every feature has wired its links.</summary>
    private static GameHarness StartAtHome()
    {
        var game = new GameHarness();
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        return game;
    }

    [Fact]
    public void The_list_names_exactly_the_links_a_started_game_finds_neutral()
    {
        using var game = StartAtHome();
        Assert.True(GameManager.GetInstance()!.isStarted);

        var found = NeutralLinks.Probe();
        // The difference is taken both ways, so the failure message can say which names to remove
        // and which to add.
        var filled = NeutralLinks.StillNeutral.Except(found).ToList();
        var unlisted = found.Except(NeutralLinks.StillNeutral).ToList();
        Assert.True(filled.Count == 0 && unlisted.Count == 0,
            $"filled now, take them off NeutralLinks.StillNeutral: {string.Join(", ", filled)}\n" +
            $"still neutral, put them on the list: {string.Join(", ", unlisted)}");
    }

    [Fact]
    public void Every_listed_name_is_a_known_link_and_is_listed_once()
    {
        var known = NeutralLinks.All().Select(l => l.Name).ToList();
        Assert.Equal(known.Count, known.Distinct().Count());
        Assert.All(NeutralLinks.StillNeutral, name => Assert.Contains(name, known));
        // Except ignores duplicates, so the comparison with the probe would not notice a name
        // listed twice; this count does.
        Assert.Equal(NeutralLinks.StillNeutral.Count, NeutralLinks.StillNeutral.Distinct().Count());
    }

    [Fact]
    public void A_link_put_back_on_its_stand_in_is_what_the_probe_finds()
    {
        using var game = StartAtHome();
        // Shows that the link is wired at first, so its appearance in the second probe can only
        // come from the assignment between them.
        Assert.DoesNotContain("StoreLinks.ShowFloatText", NeutralLinks.Probe());
        StoreLinks.ShowFloatText = StoreLinks.LightTip;
        Assert.Contains("StoreLinks.ShowFloatText", NeutralLinks.Probe());
    }
}
