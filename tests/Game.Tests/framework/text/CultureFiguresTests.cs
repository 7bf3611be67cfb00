/*
 * Plays the same short session under two cultures and compares the texts it shows. Play switches
 * the current culture, starts a game in English, collects the home texts, then heals the hero and
 * sets a fractional coin count in battle to bring number formatting into play. The test demands
 * equal results for American and German formats and checks the German figures directly.
 */
using System.Globalization;
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The figures the game shows are its own, whatever number format the device uses.</summary>
public sealed class CultureFiguresTests
{
    private sealed record Shown(List<string> Home, List<string> Battle, List<string> Flying);

    private static Shown Play(string culture)
    {
        // The current culture outlives this method, so it is saved here and put back in the
        // finally block even when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var game = new GameHarness();
            // The language is fixed, so the culture's number format is the only thing that differs
            // between the two runs.
            SettingsStore.SetString(LangueModel.PREFS_KEY, LangueCode.en_US);
            Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
            var home = game.VisibleTexts().ToList();

            game.EnterBattle(1);
            game.RunFrames(60);
            var flying = new List<string>();
            var show = HeroLinks.showDamageText;
            // Wraps the existing handler: the text is recorded first and then passed on, so the
            // battle screen still shows it.
            HeroLinks.showDamageText = (text, kind, at) =>
            {
                flying.Add(text);
                show?.Invoke(text, kind, at);
            };
            var hero = BattleManager.inst!.hero!.GetComponent<MoveController>()!;
            hero.ReplyBloodValue(hero.GetHpMax() * 0.0617f); // a heal that is not a whole number
            // The fraction has to be rounded for display: 1234.6 is expected as 1235, with no
            // group separator.
            BattleModel.inst.getedCoin = 1234.6f;
            EventCenter.Broadcast(SelfEventType.UPDATECOINCOUNT);
            game.RunFrames(5);
            Assert.Empty(game.Errors);
            return new Shown(home, game.VisibleTexts().ToList(), flying);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Under_a_german_culture_the_screens_and_the_battle_figures_read_as_under_american_english()
    {
        var us = Play("en-US");
        var de = Play("de-DE");

        Assert.Equal(us.Home, de.Home);
        Assert.Equal(us.Battle, de.Battle);
        Assert.Equal(us.Flying, de.Flying);
        // Exactly one flying text may start with a plus sign, the heal; a decimal comma in it
        // would mean that the device format leaked in.
        var heal = Assert.Single(de.Flying, t => t.StartsWith('+'));
        Assert.DoesNotContain(',', heal);
        Assert.Contains("1235", de.Battle);
    }
}
