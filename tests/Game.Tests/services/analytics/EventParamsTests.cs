/*
 * Stores each sample value both in EventParams and in a plain dictionary and compares the two,
 * then checks the boxes that EventValue hands out for ints. Together the tests pin that a reader
 * of the set gets the same value and runtime type as from the dictionary.
 */
using Xunit;

namespace Game.Tests;

/// <summary>The builders' parameter set stores each value as the plain dictionary would, type included.</summary>
public class EventParamsTests
{
    public static TheoryData<string, object?> Values => new()
    {
        { "int", 1001 }, { "negative int", -7 }, { "int max", int.MaxValue }, { "uint", 7u }, { "long", 100000L * 3 + 2 },
        { "ulong", ulong.MaxValue }, { "float", 0.3f }, { "double", 1.0 / 3 }, { "bool", true }, { "text", "grade S" },
        { "empty text", "" }, { "no text", null },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Each_kind_is_stored_with_its_own_type_and_value(string label, object? value)
    {
        var p = new EventParams();
        var plain = new Dictionary<string, object?>();
        // Each case unboxes first, so the indexer is given a value of that static type; null
        // matches no type pattern and reaches default as a null string.
        switch (value)
        {
            case int v: p[label] = v; break;
            case uint v: p[label] = v; break;
            case long v: p[label] = v; break;
            case ulong v: p[label] = v; break;
            case float v: p[label] = v; break;
            case double v: p[label] = v; break;
            case bool v: p[label] = v; break;
            default: p[label] = (string?)value; break;
        }
        plain[label] = value;

        Assert.Equal(plain, p);
        Assert.Equal(value?.GetType(), ((IReadOnlyDictionary<string, object?>)p)[label]?.GetType());
    }

    [Fact]
    public void A_number_keeps_its_box_and_numbers_past_the_kept_ones_still_carry_their_value()
    {
        Assert.Same(EventValue.Box(1001), EventValue.Box(1001));
        Assert.NotSame(EventValue.Box(1001), EventValue.Box(1002));
        // Asks for ten more consecutive numbers than KeptBoxes, starting at -5000, so they cannot
        // all be kept; 1001 is asked for again afterwards.
        for (int i = 0; i < EventValue.KeptBoxes + 10; i++)
            Assert.Equal(i - 5000, (int)EventValue.Box(i - 5000));
        Assert.Equal(1001, (int)EventValue.Box(1001));
    }
}
