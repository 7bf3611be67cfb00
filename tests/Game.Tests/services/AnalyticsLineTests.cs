/*
 * Checks the text CloudAnalyticsSink appends to its log file against the same event built as a
 * JsonObject, so escaping, number format and property order must agree exactly. Each case writes
 * to its own temporary directory, reads the raw file and then reads it again through the sink.
 */
using System.Text.Json.Nodes;
using Game.Services;
using Xunit;

namespace Game.Tests;

/// <summary>The analytics log's event lines, written from a kept buffer, read as the node tree wrote them.</summary>
public sealed class AnalyticsLineTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory().FullName;

    public void Dispose()
    {
        // A file that cannot be deleted yet must not fail a test that has passed; other exceptions
        // still come through.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    // The line as the node tree makes it, at the time the line itself gives.
    private static string AsNodes(string time, string name, AnalyticsParameter[] parameters) =>
        new JsonObject
        {
            ["time"] = time, ["service"] = "analytics", ["kind"] = "event", ["name"] = name,
            ["params"] = AnalyticsLogFileTests.Params(parameters),
        }.ToJsonString();

    /// <summary>
    /// The cases cover no parameters, each value type, characters that JSON escapes, and numbers at
    /// the edge of their range. The cast of 0.3f matters: as a double it is 0.30000001192092896,
    /// not 0.3.
    /// </summary>
    public static TheoryData<string, AnalyticsParameter[]> Events => new()
    {
        { "GAME_STAGE", [] },
        { "GAME_STAGE", [AnalyticsParameter.Of("level", 3L), AnalyticsParameter.Of("duration", 12.625), AnalyticsParameter.Of("grade", "1-3")] },
        { "ad \"show\" <b>+&", [AnalyticsParameter.Of("big", long.MaxValue), AnalyticsParameter.Of("low", long.MinValue), AnalyticsParameter.Of("none", "")] },
        { "测试", [AnalyticsParameter.Of("名字", "äöü é \u0001 \t \\ / 😀"), AnalyticsParameter.Of("tiny", 5e-324), AnalyticsParameter.Of("neg", -0.0)] },
        { "floats", [AnalyticsParameter.Of("a", 0.1), AnalyticsParameter.Of("b", 1e300), AnalyticsParameter.Of("c", (double)0.3f), AnalyticsParameter.Of("d", 123456789.125)] },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_line_is_the_text_the_node_tree_wrote(string name, AnalyticsParameter[] parameters)
    {
        var sink = new CloudAnalyticsSink(Path.Combine(_dir, "analytics.jsonl")) { CollectionEnabled = true };
        // A long line first: the kept buffer must hold nothing of it in the next one.
        var longer = Enumerable.Range(0, 40).Select(i => AnalyticsParameter.Of("k" + i, "value " + i)).ToArray();
        sink.LogEvent("first", longer);
        sink.LogEvent(name, parameters);
        // The repeat shows that a line is also unaffected by an equal one before it.
        sink.LogEvent(name, parameters);

        var text = File.ReadAllText(sink.FilePath);
        Assert.EndsWith("\n", text);
        // The text ends in a line break, so a plain split would give a fourth, empty piece.
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        var events = new[] { ("first", longer), (name, parameters), (name, parameters) };
        for (int i = 0; i < lines.Length; i++)
        {
            // The time of writing can't be predicted, so it is taken from the line and put into
            // the expected one; all the rest is compared as text.
            string time = (string)JsonNode.Parse(lines[i])!["time"]!;
            Assert.Equal(AsNodes(time, events[i].Item1, events[i].Item2), lines[i]);
        }
        var read = sink.ReadLines();
        Assert.Equal(parameters.Select(p => (p.Name, p.Value)), read[2].Params.Select(p => (p.Key, p.Value!)));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void A_number_that_is_no_number_is_refused_as_before_and_writes_no_line(double value)
    {
        var sink = new CloudAnalyticsSink(Path.Combine(_dir, "analytics.jsonl")) { CollectionEnabled = true };
        // The bad value follows a good parameter, so the refusal has to discard an event that is
        // valid up to that point.
        Assert.ThrowsAny<ArgumentException>(() => sink.LogEvent("odd", AnalyticsParameter.Of("n", 1L), AnalyticsParameter.Of("x", value)));
        sink.LogEvent("after", AnalyticsParameter.Of("n", 2L));
        // One readable line must remain, with nothing of the refused event before it.
        Assert.Equal(["after"], sink.ReadLines().Select(l => l.Name));
    }
}
