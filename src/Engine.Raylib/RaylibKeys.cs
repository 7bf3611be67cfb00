/*
 * Pairs the engine's key ids with raylib's keys for RaylibHost.PollInput, which uses the table in
 * both directions. Each read walks it to copy whether every listed key is held, then searches it
 * by raylib key to turn a press already released into a tap.
 */
using Raylib_cs;

namespace Engine.RaylibHost;

internal static class RaylibKeys
{
    /// <summary>
    /// A key missing here reaches the game neither as held nor as a tap, though its typed character
    /// still arrives through the separate character queue. Keep each KeyId to one pair: SetKey runs
    /// per pair, so a second would report its own state after the first.
    /// </summary>
    public static readonly (KeyId Key, KeyboardKey Rl)[] Map =
    [
        (KeyId.Escape, KeyboardKey.Escape), (KeyId.Space, KeyboardKey.Space), (KeyId.Return, KeyboardKey.Enter),
        (KeyId.Backspace, KeyboardKey.Backspace), (KeyId.Tab, KeyboardKey.Tab),
        (KeyId.W, KeyboardKey.W), (KeyId.A, KeyboardKey.A), (KeyId.S, KeyboardKey.S), (KeyId.D, KeyboardKey.D),
        (KeyId.Q, KeyboardKey.Q), (KeyId.E, KeyboardKey.E), (KeyId.R, KeyboardKey.R), (KeyId.F, KeyboardKey.F),
        (KeyId.P, KeyboardKey.P), (KeyId.M, KeyboardKey.M),
        (KeyId.UpArrow, KeyboardKey.Up), (KeyId.DownArrow, KeyboardKey.Down),
        (KeyId.LeftArrow, KeyboardKey.Left), (KeyId.RightArrow, KeyboardKey.Right),
        (KeyId.Alpha0, KeyboardKey.Zero), (KeyId.Alpha1, KeyboardKey.One), (KeyId.Alpha2, KeyboardKey.Two),
        (KeyId.Alpha3, KeyboardKey.Three), (KeyId.Alpha4, KeyboardKey.Four), (KeyId.Alpha5, KeyboardKey.Five),
        (KeyId.Alpha6, KeyboardKey.Six), (KeyId.Alpha7, KeyboardKey.Seven), (KeyId.Alpha8, KeyboardKey.Eight),
        (KeyId.Alpha9, KeyboardKey.Nine),
        (KeyId.F1, KeyboardKey.F1), (KeyId.F2, KeyboardKey.F2), (KeyId.F3, KeyboardKey.F3), (KeyId.F4, KeyboardKey.F4),
        (KeyId.F5, KeyboardKey.F5), (KeyId.F6, KeyboardKey.F6), (KeyId.F7, KeyboardKey.F7), (KeyId.F8, KeyboardKey.F8),
        (KeyId.F9, KeyboardKey.F9), (KeyId.F10, KeyboardKey.F10), (KeyId.F11, KeyboardKey.F11), (KeyId.F12, KeyboardKey.F12),
        (KeyId.BackQuote, KeyboardKey.Grave), (KeyId.LeftShift, KeyboardKey.LeftShift), (KeyId.LeftControl, KeyboardKey.LeftControl),
    ];
}
