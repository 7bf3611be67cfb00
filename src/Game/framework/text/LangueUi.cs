using Engine.UI;

namespace Game.Framework;

/// <summary>
/// Where the language model hands its screen-package strings and reading direction to the UI toolkit. The
/// strings go to the toolkit's strings source; the toolkit lays text out left to right only, so the direction
/// is kept here (with a hook) for the day a right-to-left language is offered.
/// </summary>
public static class LangueUi
{
    /// <summary>Left to right.</summary>
    public const int LTR = 1;

    /// <summary>Right to left.</summary>
    public const int RTL = 2;

    public static Action<string>? applyStrings { get; set; }
    public static Action<int>? applyDirection { get; set; }

    /// <summary>The last strings source the toolkit took.</summary>
    public static string? strings { get; private set; }

    /// <summary>The last base direction set.</summary>
    public static int direction { get; private set; } = LTR;

    // The hooks are process wiring and stay; what was handed over goes with the other game state.
    static LangueUi() => Singletons.Register(() =>
    {
        strings = null;
        direction = LTR;
        UIStrings.Clear();
    });

    internal static void SetStrings(string source)
    {
        if (!UIStrings.SetStringsSource(source)) return;
        strings = source;
        applyStrings?.Invoke(source);
    }

    internal static void SetDirection(int value)
    {
        direction = value;
        applyDirection?.Invoke(value);
    }
}
