/*
 * Checks which language the model starts in, how it switches, and what it shows when language
 * files are missing or stale. A test first fills the settings store, the device values or a
 * temporary assets folder, and only then reads LangueModel.inst, because the start language is
 * settled from them. Init or ChangeLangue then loads the tables, and the results are read back
 * through GameText, LangueUi and the error log. The assets path and the LangueUi hooks are shared
 * static state, so they are put back after use.
 */
using System.Globalization;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The start language, switching languages and what happens without language files.</summary>
public class LangueModelTests : EngineTest
{
    /// <summary>
    /// A field initializer runs before the base constructor and before the test body, so this holds
    /// the path as it was before the test touched it.
    /// </summary>
    private readonly string oldRoot = Application.assetsPath;
    /// <summary>
    /// Stays null in tests that run on the normal assets folder, and Dispose then has nothing to
    /// delete.
    /// </summary>
    private string? tempRoot;

    /// <summary>
    /// The shared path is restored before the folder is deleted, so it does not point at a folder
    /// that is gone while the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        Application.assetsPath = oldRoot;
        if (tempRoot != null) Directory.Delete(tempRoot, true);
        base.Dispose();
    }

    /// <summary>An assets folder holding only the given language files.</summary>
    private string UseAssets(params (string Name, string Content)[] files)
    {
        // A fresh GUID keeps test runs out of each other's folders. Only the latest folder is
        // remembered for deletion, so call this once per test.
        tempRoot = Path.Combine(Path.GetTempPath(), "langue-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(tempRoot, "Langue"));
        // With no files given, the Langue folder exists but is empty, which is the case of missing
        // language files.
        foreach (var (name, content) in files) File.WriteAllText(Path.Combine(tempRoot, "Langue", name), content);
        Application.assetsPath = tempRoot;
        return tempRoot;
    }

    /// <summary>
    /// Builds a code table, so ("剑", "Ken") becomes one string element with original="剑" and the
    /// text Ken. Nothing is escaped here, so the entries must not contain quotes, ampersands or
    /// angle brackets.
    /// </summary>
    private static string Table(params (string Source, string Text)[] entries) =>
        "<?xml version=\"1.0\" encoding=\"utf-8\"?><resources>"
        + string.Concat(entries.Select(e => $"<string original=\"{e.Source}\">{e.Text}</string>"))
        + "</resources>";

    /// <summary>
    /// Answers with the same country code whichever static method is called and whatever arguments
    /// come with it.
    /// </summary>
    private sealed class CountryStandIn(string code) : IDeviceClass
    {
        public object? CallStatic(string method, object?[] args) => code;
    }

    /// <summary>
    /// With null nothing is stored and the device decides, so zh-Hant-HK gives zh_TW. An empty
    /// stored string still counts as a choice: it leads to en_US although the device says zh-TW.
    /// </summary>
    [Theory]
    [InlineData(null, "zh-TW", "", "zh_TW")]
    [InlineData(null, "zh-Hant-HK", "", "zh_TW")]
    [InlineData(null, "zh-CN", "", "zh_CN")]
    [InlineData(null, "ko-KR", "", "ko")]
    [InlineData(null, "fr-FR", "", "en_US")] // French is known but not offered
    [InlineData(null, "el-GR", "MY", "en_US")] // Malay is chosen, and not offered either
    [InlineData(null, "en-US", "", "en_US")]
    [InlineData("ja", "zh-TW", "", "ja")] // the player's choice wins over the device
    [InlineData("ar", "zh-TW", "", "en_US")]
    [InlineData("", "zh-TW", "", "en_US")]
    public void The_start_language_comes_from_the_store_or_the_device(string? stored, string culture, string country, string expected)
    {
        // Null leaves the key absent, while an empty string is written. The two cases lead to
        // different languages.
        if (stored != null) SettingsStore.SetString("LangueCode", stored);
        DeviceInfo.systemLanguage = CultureInfo.GetCultureInfo(culture);
        if (country != "") DeviceSide.Register(LocalUtil.DEVICE_CLASS, () => new CountryStandIn(country));

        Assert.Equal(expected, LangueModel.inst.langueCode);
        // Only a change by the player writes the store.
        Assert.Equal(stored, SettingsStore.HasKey("LangueCode") ? SettingsStore.GetString("LangueCode") : null);
    }

    [Fact]
    public void A_stored_arabic_sets_right_to_left_and_then_left_to_right_with_the_fallback()
    {
        // Collects the directions in the order they are applied. The stored ar is applied first
        // and gives RTL, then the fallback to en_US gives LTR, so both must appear.
        var directions = new List<int>();
        LangueUi.applyDirection = directions.Add;
        try
        {
            SettingsStore.SetString("LangueCode", "ar");
            Assert.Equal("en_US", LangueModel.inst.langueCode);
        }
        finally { LangueUi.applyDirection = null; }

        Assert.Equal([LangueUi.RTL, LangueUi.LTR], directions);
    }

    [Theory]
    [InlineData("ko", "en_US")]
    [InlineData("en_US", "zh_CN")]
    [InlineData("zh_TW", "pt")]
    public void Cycling_takes_the_next_offered_language_and_wraps_after_the_last(string from, string to)
    {
        SettingsStore.SetString("LangueCode", from);
        var model = LangueModel.inst;

        // NextLangueCode only works out the code. ChangeLangue makes the switch and writes the
        // store.
        model.ChangeLangue(model.NextLangueCode());

        Assert.Equal(to, model.langueCode);
        Assert.Equal(to, SettingsStore.GetString("LangueCode"));
        // The index must match the position in the offered list, since the two are separate ways
        // to find the current language.
        Assert.Equal(model.lstLangueCode.ToList().IndexOf(to), model.LanguageIndex());
    }

    [Fact]
    public void Choosing_the_current_language_loads_nothing_and_writes_nothing()
    {
        DeviceInfo.systemLanguage = CultureInfo.GetCultureInfo("en-US");
        // Counts how often strings are handed to the toolkit. Init brings it to 1, and a reload by
        // ChangeLangue would bring it to 2.
        var handedOver = 0;
        LangueUi.applyStrings = _ => handedOver++;
        try
        {
            var model = LangueModel.inst;
            model.Init();
            Assert.Equal(1, handedOver);

            model.ChangeLangue("en_US");

            Assert.Equal(1, handedOver);
        }
        finally { LangueUi.applyStrings = null; }
        // The language came from the device culture, so a key found here could only have been
        // written by the model.
        Assert.False(SettingsStore.HasKey("LangueCode"));
    }

    [Fact]
    public void Without_language_files_the_errors_name_the_code_and_every_text_shows_its_source()
    {
        UseAssets();
        SettingsStore.SetString("LangueCode", "zh_TW");

        LangueModel.inst.Init();

        // The order matters too: the code text is reported before the ui text.
        Assert.Equal(["un find langue code text @zh_TW", "un find langue ui text @zh_TW"], LogTexts(LogKind.Error));
        // The Chinese source text is itself the lookup key, so it is what remains when no
        // translation is loaded. Placeholders and colour tags in it stay as they are.
        Assert.Equal("金币", GameText.COIN);
        Assert.Equal("{0}：[color=#ff0000]{1}（需要{2}）[/color]", GameText.ITEM_NEED_COUNT_LACK);
    }

    /// <summary>
    /// In the second row the language changes from ja to ko after the reading ahead, so Geom must
    /// replace Ken. In the third row the language stays but the file's text changes, so Tsurugi
    /// must be shown.
    /// </summary>
    [Theory]
    [InlineData("ja", "ja", false, "Ken")]
    [InlineData("ja", "ko", false, "Geom")] // chosen again after the reading ahead
    [InlineData("ja", "ja", true, "Tsurugi")] // the file changed after it
    public void A_code_text_read_ahead_is_taken_only_while_its_language_and_text_stand(string before, string chosen, bool rewritten, string shown)
    {
        // The empty ui files are needed because a missing one would log an error and break the
        // last assertion.
        var root = UseAssets(("ja_code.xml", Table(("剑", "Ken"))), ("ko_code.xml", Table(("剑", "Geom"))),
            ("ja_ui.xml", "<resources/>"), ("ko_ui.xml", "<resources/>"));
        SettingsStore.SetString("LangueCode", before);
        // Must run between the two writes to the store, so that it reads the table of the earlier
        // language.
        LangueModel.ReadCodeTextAhead();
        SettingsStore.SetString("LangueCode", chosen);
        if (rewritten) File.WriteAllText(Path.Combine(root, "Langue", "ja_code.xml"), Table(("剑", "Tsurugi")));

        LangueModel.inst.Init();

        Assert.Equal(shown, GameText._("剑"));
        Assert.Equal(1, LangueModel.inst.Count);
        Assert.Empty(LogTexts(LogKind.Error));
    }

    [Fact]
    public void A_language_whose_file_is_missing_keeps_the_previous_translations()
    {
        var root = UseAssets(("en_US_code.xml", Table(("金币", "Gold"))), ("en_US_ui.xml", "<resources/>"));
        SettingsStore.SetString("LangueCode", "en_US");
        var model = LangueModel.inst;
        model.Init();
        Assert.Equal("Gold", GameText.COIN);
        Assert.Equal("<resources/>", LangueUi.strings);
        // With the file gone, Gold can only come from the translations already in memory.
        File.Delete(Path.Combine(root, "Langue", "en_US_code.xml"));

        model.ChangeLangue("ja");

        Assert.Contains("un find langue code text @ja", LogTexts(LogKind.Error));
        Assert.Equal("Gold", GameText.COIN);
        Assert.Equal("<resources/>", LangueUi.strings); // the toolkit keeps its previous strings
        // The choice is stored even though its table could not be loaded.
        Assert.Equal("ja", SettingsStore.GetString("LangueCode"));
    }

    [Fact]
    public void The_shipped_tables_switch_the_shown_texts_between_english_and_chinese()
    {
        // UseAssets is not called here, so the tables come from the normal assets folder.
        SettingsStore.SetString("LangueCode", "en_US");
        var model = LangueModel.inst;
        model.Init();
        Assert.Equal("Coins", GameText.COIN);
        Assert.Equal("Level: 3/10", string.Format(GameText.LEVEL, 3, 10));
        Assert.Equal("Dark Forest", GameText._("幽暗森林"));

        model.ChangeLangue("zh_CN");

        Assert.Equal("金币", GameText.COIN);
        // In Chinese the text equals its own source, so this alone does not show that a table was
        // loaded. The empty error log below adds that no file was missing.
        Assert.Equal("幽暗森林", GameText._("幽暗森林"));
        Assert.Empty(LogTexts(LogKind.Error));
    }
}
