using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>
/// Every registered window and main scene, opened headless over a representative record and measured with the
/// shipped fonts: texts fit their boxes, nothing stands off the screen, no button is covered, no field the package
/// leaves for code stays empty, a window with a back or close button closes by it and by Escape, and in every
/// language but the source no text still shows the Chinese source or a glyph no font has.
/// </summary>
public sealed class ScreenCheckTests
{
    /// <summary>
    /// Screens that break a rule on purpose, each with its reason: screen ("*" for any), the object (its path, or the
    /// end of its path) and the rule.
    /// </summary>
    private static readonly (string Screen, string Object, string Rule, string Why)[] Exempt =
    [
        ("*", "txtItemCount", "text left empty", "a cell whose item has no count (a hero, a gift pack) shows none"),
        ("*", "lblCount", "text left empty", "the x2 cell of the wheel and an empty season slot have no count"),
        ("BATTLE_LUCKY_WHEEL2", "txtCount", "text left empty", "a skill prize of the wheel has no count"),
        ("TEXAS_HOLDEM_POKER", "txtCardIndex", "text left empty", "a card lying face down shows no index"),
        ("TEXAS_HOLDEM_POKER", "txtRewardItemCount", "text left empty", "no prize is at stake before the first wager"),
        ("TEXAS_HOLDEM_POKER", "frmPokerCard8", "outside the screen", "a dealt card flies in from the deck above the table"),
        ("SECTION_SELECT", "imgBackdrop", "outside the screen", "the backdrop's hills run on past the screen's edges"),
        (ScreenSweep.Arrival, "imgBg", "outside the screen", "the home backdrop's hills run on past the screen's edges"),
        ("ENTER_BATTLE_LOAD", "imgLoad/imgGround", "outside the screen", "the loading picture's ground runs past the edges"),
        ("ENTER_MAIN_LOAD", "imgLoad/imgGround", "outside the screen", "the loading picture's ground runs past the edges"),
        ("ENTER_BAR_LOAD", "imgLoad/imgGround", "outside the screen", "the loading picture's ground runs past the edges"),
        ("TIME_LIMIT_SURVIVE_PASS_MAP_EFFECT", "txtPass", "outside the screen", "the banner swells past the edges as it flies in"),
        ("Home/Talent", "txtTalentLevel", "figure of 0", "the record has learned no talent yet"),
        ("Battle", "frmCoin/title", "figure of 0", "a run just begun has picked up no coin yet"),
        ("Battle", "DamageTexts", "outside the screen", "a hit's figure rises over its enemy, also one standing at the screen's edge"),
        ("*", "matchLevelCom/lblLevel", "figure of 0", "the record's season track has counted no kill yet"),
        ("EXPEDITION_GO_TO_BATTLE", "txtWave", "figure of 0", "a grid battle not begun has fought none of its waves"),
        ("SUPER_ROULETTE", "guessNumber", "figure of 0", "the guessed number reads 00 until the first spin"),
        ("SUPER_ROULETTE", "lstReward4", "empty list", "the table's top prize row is empty until a spin fills it"),
        ("SUPER_ROULETTE_SHOW_ITEM", "lstReward1", "empty list", "the sweep's prizes fall in two of the four rows"),
        ("SUPER_ROULETTE_SHOW_ITEM", "lstReward4", "empty list", "the sweep's prizes fall in two of the four rows"),
    ];

    /// <summary>Faults of one language's wording that its translation, not the layout, must mend; each with its reason.</summary>
    private static readonly (string Langue, string Screen, string Object, string Rule, string Why)[] WordingToMend =
    [
        (LangueCode.ja, "STORE_EQUIP_CHEST_OPEN_MULTI", "txtEquipName", "text too small",
            "a katakana weapon name is one word that may not break, wider than its cell at a legible size"),
    ];

    private static bool ExemptedIn(string langue, ScreenFault f) =>
        WordingToMend.Any(e => e.Langue == langue && e.Screen == f.Screen && e.Rule == f.Rule && Matches(f.Object, e.Object));

    private static bool Matches(string path, string pattern) =>
        pattern == "*" || path == pattern || path.EndsWith("/" + pattern, StringComparison.Ordinal)
        || path.StartsWith(pattern + "/", StringComparison.Ordinal) || path.Contains("/" + pattern + "/", StringComparison.Ordinal);

    private static bool Exempted(ScreenFault f) =>
        Exempt.Any(e => (e.Screen == "*" || e.Screen == f.Screen) && e.Rule == f.Rule && Matches(f.Object, e.Object));

    /// <summary>The sweep on a fresh harness in one language, with the window's font advances; faults as the visitor finds them.</summary>
    private static (List<ScreenFault> Faults, List<string> Seen) Sweep(string langue, Func<GameHarness, ScreenSweep, string, GComponent, IEnumerable<ScreenFault>> check)
    {
        var faults = new List<ScreenFault>();
        var seen = new List<string>();
        var metrics = UIConfig.fontMetrics;
        UIConfig.fontMetrics = ShippedFonts.Load();
        UIConfig.fontVersion++;
        try
        {
            using var game = new GameHarness(new GameHarnessOptions { Langue = langue });
            ScreenSweep? sweep = null;
            sweep = new ScreenSweep(game.Step, (name, top) =>
            {
                seen.Add(name);
                faults.AddRange(check(game, sweep!, name, top));
            });
            sweep.RunAll();
            Assert.Equal(langue, LangueModel.inst.langueCode);
        }
        finally
        {
            UIConfig.fontMetrics = metrics;
            UIConfig.fontVersion++;
        }
        return (faults, seen);
    }

    private static IEnumerable<ScreenFault> LayoutAndClose(GameHarness game, ScreenSweep sweep, string name, GComponent top)
    {
        foreach (var f in ScreenSweep.Layout(name, top)) yield return f;
        if (top is not WindowExtend win || sweep.Current is not { } current || win.ShownBackButton() is not { } close) yield break;
        var before = ScreenSweep.LiveWindows();
        game.Key(KeyId.Escape);
        game.RunFrames(40);
        if (Gone(win))
        {
            if (sweep.OpenSettled(current) is not { } again) yield break;
            win = again;
        }
        else if (Asked(before)) sweep.CloseNew(before);
        else yield return new(name, "", "does not close by Escape", "it has a back or close button");
        if (win.ShownBackButton() is not { } button) yield break;
        var path = ScreenSweep.Shown(win).First(s => s.Obj == button).Path;
        before = ScreenSweep.LiveWindows();
        game.Tap(button);
        game.RunFrames(40);
        if (!Gone(win) && !Asked(before)) yield return new(name, path, "does not close by its button", "tapped at its centre");
    }

    // A window may ask before it closes: a new window standing on top answers the press.
    private static bool Asked(HashSet<string> before) =>
        ScreenSweep.LiveWindows().Except(before).Any(u => WindowManager.GetWindow(u) is { isShowing: true });

    private static bool Gone(WindowExtend w) => w.isDisposed || !w.isShowing;

    private static string Report(IEnumerable<ScreenFault> faults) => string.Join("\n", faults.Select(f => f.ToString()));

    [Fact]
    public void Every_window_and_scene_fits_the_screen_keeps_its_buttons_free_fills_its_texts_and_closes()
    {
        var (faults, seen) = Sweep(LangueCode.en_US, LayoutAndClose);
        var missing = ScreenSweep.Windows.Select(ScreenSweep.NameOf).Concat(ScreenSweep.Transitions.Select(t => t.ToString()))
            .Concat(ScreenSweep.HomePages.Select(p => p.Name)).Append("Battle").Append("Bar").Except(seen).ToList();
        var open = faults.Concat(missing.Select(m => new ScreenFault(m, "", "never stood settled", "it closed or never opened")))
            .Where(f => !Exempted(f)).ToList();
        Assert.True(open.Count == 0, Report(open));
    }

    [Fact]
    public void The_sweep_opens_every_registered_window()
    {
        using var game = new GameHarness();
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        var swept = ScreenSweep.Windows.Select(w => w.Id).Concat(ScreenSweep.Transitions).ToHashSet();
        var unswept = Enum.GetValues<WindowId>().Where(id => WindowManager.IsRegistered(id) && !swept.Contains(id)).ToList();
        Assert.True(unswept.Count == 0, "registered but not swept: " + string.Join(", ", unswept));
    }

    [Fact]
    public void Every_icon_glyph_of_the_screen_packages_has_a_font()
    {
        // Icons drawn from a glyph use the bold face of its script: a glyph that face lacks draws an empty disc or tile.
        var fonts = ShippedFonts.Load();
        var lacking = new List<string>();
        void Walk(string package, System.Text.Json.JsonElement e, string name)
        {
            if (e.ValueKind == System.Text.Json.JsonValueKind.Array)
                foreach (var x in e.EnumerateArray()) Walk(package, x, name);
            if (e.ValueKind != System.Text.Json.JsonValueKind.Object) return;
            if (e.TryGetProperty("name", out var n) && n.ValueKind == System.Text.Json.JsonValueKind.String) name = n.GetString()!;
            if (e.TryGetProperty("glyph", out var g) && g.ValueKind == System.Text.Json.JsonValueKind.String)
                foreach (var r in g.GetString()!.EnumerateRunes())
                    if (!fonts.Covers(r.Value, bold: true)) lacking.Add($"{package}: {name}: \"{r}\" U+{r.Value:X4}");
            foreach (var p in e.EnumerateObject()) Walk(package, p.Value, name);
        }
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Application.assetsPath, "UI"), "*.json"))
        {
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file));
            Walk(Path.GetFileNameWithoutExtension(file), doc.RootElement, "");
        }
        Assert.True(lacking.Count == 0, string.Join("\n", lacking));
    }

    public static TheoryData<string> OtherLanguages => new(LangueModel.OFFERED.Where(c => c != LangueCode.zh_CN));

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void No_screen_shows_the_chinese_source_or_a_glyph_without_a_font(string langue)
    {
        var (faults, _) = Sweep(langue, (_, _, name, top) => ScreenSweep.Language(name, top, langue));
        var open = faults.Where(f => !Exempted(f)).DistinctBy(f => (f.Screen, f.Object, f.Detail)).ToList();
        Assert.True(open.Count == 0, $"{open.Count} texts in {langue}:\n" + Report(open));
    }
    /// <summary>
    /// The layout rules in each language but the source: a translation longer than its Chinese source must still
    /// fit its box on one line or by shrinking, keep its words whole and stay off its neighbours.
    /// </summary>
    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void Every_screen_fits_its_texts_in_every_language(string langue)
    {
        var (faults, _) = Sweep(langue, (_, _, name, top) => ScreenSweep.Layout(name, top));
        var open = faults.Where(f => !Exempted(f) && !ExemptedIn(langue, f)).DistinctBy(f => (f.Screen, f.Object, f.Rule)).ToList();
        Assert.True(open.Count == 0, $"{open.Count} faults in {langue}:\n" + Report(open));
    }
}
