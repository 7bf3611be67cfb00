/*
 * Checks what CloudAnalyticsSink leaves on disk in analytics.jsonl. The expected text comes from
 * Params, OneText and OldLine, which build a line as a JSON tree, and the tests compare it with
 * the file's bytes, with what ReadLines parses back and with the warnings in Logs. The sinks come
 * from NewSink and share one path and one fixed clock, so a line from any of them can be predicted
 * in full. Further tests cover a value JSON refuses, closing and reopening, a path that cannot be
 * opened, and the size cap with its older copy.
 */
using System.Text;
using System.Text.Json.Nodes;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The analytics log file: the bytes of each line as the log has always had them (built as a JSON tree and
/// appended with the file opened per line), and a file that cannot be written.
/// </summary>
public class AnalyticsLogFileTests : ServicesTest
{
    /// <summary>
    /// Fixed so that the time field is predictable: OldLine's "O" format gives
    /// 2026-12-30T07:05:09.1200000Z, with the Z coming from the Utc kind.
    /// </summary>
    private static readonly DateTime At = new(2026, 12, 30, 7, 5, 9, 120, DateTimeKind.Utc);

    private string LogPath => Path.Combine(DataDir, "logs", "analytics.jsonl");

    /// <summary>
    /// The clock returns the same instant OldLine formats; with a running clock no byte comparison
    /// could hold.
    /// </summary>
    private CloudAnalyticsSink NewSink() => new(LogPath) { CollectionEnabled = true, Clock = () => At };

    private static AnalyticsParameter L(string k, long v) => AnalyticsParameter.Of(k, v);
    private static AnalyticsParameter D(string k, double v) => AnalyticsParameter.Of(k, v);
    private static AnalyticsParameter T(string k, string v) => AnalyticsParameter.Of(k, v);

    /// <summary>
    /// Mixes what a JSON writer may treat differently: quotes, backslashes, named and unnamed
    /// control characters, HTML characters, accented and Chinese letters, a surrogate pair, and a
    /// lone high surrogate that has no UTF-8 form of its own.
    /// </summary>
    private const string Awkward = "say \"hi\" \\ back/slash\n\r\t\b\f \u0001\u001f <b>&amp;'+` é ü 中文 🎮 \ud800 end";

    // One write to the log, and the line the tree-built log gave for it.
    private sealed record Case(string Label, Action<CloudAnalyticsSink> Write, string Expected);

    /// <summary>
    /// Pairs a write with its expected line but performs no write itself: the lambdas run when the
    /// test calls them, in this order, on one sink.
    /// </summary>
    private static IEnumerable<Case> Cases()
    {
        // From no parameters up to eight. The values sit where number formatting can differ: both
        // ends of long, negative zero, the smallest and largest double, and 0.3f widened to a
        // double, which is no longer 0.3. Null text is expected as an empty string.
        AnalyticsParameter[][] sets =
        [
            [],
            [L("skillId", 1001), L("level", 3), L("time", 42)],
            [L("zero", 0), L("neg", -1), L("max", long.MaxValue), L("min", long.MinValue)],
            [D("duration", 12.5), D("third", 1.0 / 3), D("tiny", double.Epsilon), D("huge", 1e300), D("negZero", -0.0),
                D("fromFloat", (double)0.3f), D("whole", 7.0), D("max", double.MaxValue)],
            [T("grade", "S"), T("empty", ""), T(Awkward, Awkward), new AnalyticsParameter("nullText", AnalyticsParamKind.String, 0, 0, null)],
            [T("mixed", "a"), L("mixed2", 2), D("mixed3", 2.25), T("", "no key")],
        ];
        foreach (var set in sets)
        {
            var copy = set;
            yield return new($"event of {copy.Length}", s => s.LogEvent("SELECT_SKILL", copy), OldLine("analytics", "event", "SELECT_SKILL", Params(copy)));
        }
        yield return new("event name to escape", s => s.LogEvent(Awkward, L("n", 1)), OldLine("analytics", "event", Awkward, Params([L("n", 1)])));
        yield return new("user id", s => s.SetUserId("u<&>1"), OldLine("analytics", "user_id", "u<&>1", new JsonArray()));
        yield return new("user property", s => s.SetUserProperty("sign_up_method", Awkward),
            OldLine("analytics", "user_property", "sign_up_method", OneText("value", Awkward)));
        // A null property value still gives one text entry, with an empty value, rather than JSON
        // null or an empty list.
        yield return new("user property of none", s => s.SetUserProperty("p", null), OldLine("analytics", "user_property", "p", OneText("value", "")));
        yield return new("screen", s => s.SetCurrentScreen("Home\"1", "Main<Window>"), OldLine("analytics", "screen", "Home\"1", OneText("class", "Main<Window>")));
        var values = new Dictionary<string, string> { ["a"] = "1", ["ü"] = Awkward, ["empty"] = "" };
        // Service values are written as text in the dictionary's own order, and the service name
        // given by the caller takes the place of "analytics".
        var serviceParams = new JsonArray();
        foreach (var (k, v) in values) serviceParams.Add(new JsonObject { ["key"] = k, ["type"] = "text", ["value"] = v });
        yield return new("service event", s => s.LogServiceEvent("attribution", "ad_showed", values), OldLine("attribution", "event", "ad_showed", serviceParams));
        yield return new("service event without values", s => s.LogServiceEvent("publisher", "x", new Dictionary<string, string>()),
            OldLine("publisher", "event", "x", new JsonArray()));
    }

    // The way the log was built before: a tree per line, written as one string.
    internal static JsonArray Params(AnalyticsParameter[] parameters)
    {
        // Built anew for each line because a JSON node can have only one parent. Kinds other than
        // Long and Double fall through to "text". NaN passes through here and only fails when the
        // tree is turned into a string.
        var p = new JsonArray();
        foreach (var a in parameters)
            p.Add(new JsonObject
            {
                ["key"] = a.Name,
                ["type"] = a.Kind switch { AnalyticsParamKind.Long => "int", AnalyticsParamKind.Double => "double", _ => "text" },
                ["value"] = a.Kind switch
                {
                    AnalyticsParamKind.Long => JsonValue.Create(a.Long),
                    AnalyticsParamKind.Double => JsonValue.Create(a.Double),
                    _ => JsonValue.Create(a.Text ?? ""),
                },
            });
        return p;
    }

    private static JsonArray OneText(string key, string value) => new(new JsonObject { ["key"] = key, ["type"] = "text", ["value"] = value });

    /// <summary>
    /// The order of these properties is the order in the line, so moving one changes the expected
    /// bytes. The line ends in "\n" on every platform.
    /// </summary>
    private static string OldLine(string service, string kind, string name, JsonArray parameters) => new JsonObject
    {
        ["time"] = At.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
        ["service"] = service,
        ["kind"] = kind,
        ["name"] = name,
        ["params"] = parameters,
    }.ToJsonString() + "\n";

    [Fact]
    public void Every_kind_of_line_has_the_bytes_the_log_always_had_one_after_another_in_one_file()
    {
        var cases = Cases().ToList();
        var sink = NewSink();
        var expected = new StringBuilder();
        foreach (var c in cases)
        {
            // The whole file is compared after each write, so damage to an earlier line shows as
            // well, and the label names the write that caused it.
            c.Write(sink);
            expected.Append(c.Expected);
            // Each line is in the file as soon as the call returns.
            Assert.True(Encoding.UTF8.GetBytes(expected.ToString()).AsSpan().SequenceEqual(File.ReadAllBytes(LogPath)), c.Label);
        }
        Assert.Equal(cases.Count, sink.ReadLines().Count);
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Warning or LogKind.Error);
    }

    /// <summary>
    /// The event with NaN must throw the same exception type as the tree does and leave no bytes
    /// behind.
    /// </summary>
    [Fact]
    public void A_number_json_cannot_hold_fails_that_event_alone_and_the_next_line_is_whole()
    {
        var sink = NewSink();
        sink.LogEvent("A", L("n", 1));
        // A good parameter stands before the bad one, so a writer that had already put out part of
        // the line would leave a fragment in front of C.
        var thrown = Record.Exception(() => sink.LogEvent("B", L("before", 5), D("bad", double.NaN)));
        var oldThrown = Record.Exception(() => OldLine("analytics", "event", "B", Params([D("bad", double.NaN)])));
        Assert.Equal(oldThrown?.GetType(), thrown?.GetType());
        sink.LogEvent("C", D("d", 0.5));

        Assert.Equal(OldLine("analytics", "event", "A", Params([L("n", 1)])) + OldLine("analytics", "event", "C", Params([D("d", 0.5)])),
            File.ReadAllText(LogPath));
    }

    /// <summary>
    /// Takes the file through both ways of letting it go, Close and Singletons.ResetAll, with a
    /// write after each that must reopen and append rather than truncate.
    /// </summary>
    [Fact]
    public void Lines_after_the_file_was_let_go_or_the_services_restarted_are_appended_to_the_same_file()
    {
        var sink = NewSink();
        sink.LogEvent("A");
        sink.Close();
        sink.LogEvent("B");
        Singletons.ResetAll();
        AssertOpenHandles(0);
        sink.LogEvent("C");
        AssertOpenHandles(1);
        // A second sink writes the last line; the first one's ReadLines still has to return it, so
        // reading goes by the file and not by what that sink wrote.
        NewSink().LogEvent("D");

        Assert.Equal(["A", "B", "C", "D"], sink.ReadLines().Select(l => l.Name));
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Warning or LogKind.Error);
    }

    // The file cannot be opened at the first line, or again after it was let go: one line in the log, no throw,
    // and no more writes or lines this run.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_log_that_cannot_be_written_gives_one_warning_and_no_exception(bool openedBefore)
    {
        var sink = NewSink();
        if (openedBefore)
        {
            // The file has to be closed and deleted first, since a directory cannot be created
            // where a file of that name exists.
            sink.LogEvent("A");
            sink.Close();
            File.Delete(LogPath);
        }
        // A directory in the log's place makes opening it as a file fail.
        Directory.CreateDirectory(LogPath);

        var thrown = Record.Exception(() =>
        {
            // Goes through five different write methods, so the single warning below is shared
            // between them and not given once per method.
            sink.LogEvent("B", L("n", 1));
            sink.SetUserProperty("p", "v");
            sink.SetCurrentScreen("s", "c");
            sink.LogServiceEvent("attribution", "x", new Dictionary<string, string> { ["a"] = "b" });
            sink.SetUserId("u");
        });

        Assert.Null(thrown);
        Assert.Single(Logs, l => l.Kind == LogKind.Warning && l.Text.Contains("analytics.jsonl"));
        Assert.Empty(Directory.EnumerateFileSystemEntries(LogPath));
        Assert.Empty(sink.ReadLines());
    }

    /// <summary>
    /// Skips a file that does not exist yet, because asking for its length would throw.
    /// </summary>
    private long OnDisk() => new[] { LogPath, AnalyticsLogRotation.OlderCopy(LogPath) }.Where(File.Exists).Sum(p => new FileInfo(p).Length);

    [Fact]
    public void The_log_and_its_older_copy_never_take_more_than_twice_the_cap_and_keep_the_latest_lines_whole()
    {
        var sink = NewSink();
        // 200 lines of just over 150,000 bytes come to some 30 MB, enough to fill the file several
        // times over.
        var name = new string('n', 150_000); // some thirty lines fill a file
        int written = 0;
        for (; written < 200; written++)
        {
            sink.LogEvent(name + written.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Checked after every write, so going over the limit for a moment during a changeover
            // fails too.
            Assert.InRange(OnDisk(), 0, 2L * AnalyticsLogRotation.FileCap);
        }
        var read = sink.ReadLines().Select(l => l.Name[name.Length..]).ToList();
        Assert.Equal((written - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), read[^1]);
        Assert.InRange(read.Count, 30, written);
        // The kept numbers must be one unbroken run ending at the last write: with 45 lines left
        // they are 155 to 199.
        Assert.Equal(Enumerable.Range(written - read.Count, read.Count).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), read);
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Warning or LogKind.Error);
    }

    /// <summary>
    /// Starts from a log of at least five times the cap, left by an earlier run, beside an older
    /// copy that is not a valid line.
    /// </summary>
    [Fact]
    public void A_start_on_a_log_far_past_its_cap_keeps_its_last_whole_lines_within_the_cap()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LogPath)!);
        var old = OldLine("analytics", "event", "OLD", Params([L("n", 1)]));
        using (var f = File.Create(LogPath))
        {
            var bytes = Encoding.UTF8.GetBytes(old);
            for (long n = 0; n < 5L * AnalyticsLogRotation.FileCap; n += bytes.Length) f.Write(bytes);
        }
        File.WriteAllText(AnalyticsLogRotation.OlderCopy(LogPath), "older");
        var sink = NewSink();
        sink.LogEvent("NEW");
        Assert.InRange(OnDisk(), 0, 2L * AnalyticsLogRotation.FileCap);
        var lines = sink.ReadLines();
        Assert.Equal("NEW", lines[^1].Name);
        Assert.All(lines.SkipLast(1), l => Assert.Equal("OLD", l.Name));
        // ReadLines drops the line end, so it is put back before comparing. A cut in the middle of
        // a line, or the "older" text still being there, fails here.
        Assert.Equal(old, File.ReadLines(AnalyticsLogRotation.OlderCopy(LogPath)).First() + "\n"); // begins at a line's start
        Assert.Single(Logs, l => l.Kind == LogKind.Warning && l.Text.Contains("last lines are kept"));
    }

    // Open descriptors of this process on the log (Linux lists them; elsewhere they are not checked).
    private void AssertOpenHandles(int expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        int n = 0;
        foreach (var fd in Directory.EnumerateFileSystemEntries("/proc/self/fd"))
        {
            // A descriptor can be gone by the time its link is read, such as the one used for this
            // listing, so that error is skipped. The link must equal LogPath exactly.
            try { if (new FileInfo(fd).LinkTarget == LogPath) n++; }
            catch (IOException) { }
        }
        Assert.Equal(expected, n);
    }
}
