using Engine;

namespace Game.Services;

/// <summary>An amount of the ledger's records: Base64 of its 8 little-endian bytes; 0 is the empty text.</summary>
public static class LedgerAmount
{
    public static string Encode(long value)
    {
        if (value == 0) return "";
        Span<byte> bytes = stackalloc byte[8];
        System.Buffers.Binary.BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>The empty text, a missing value or an unreadable one reads as 0.</summary>
    public static long Decode(string? text)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        Span<byte> bytes = stackalloc byte[12];
        if (!Convert.TryFromBase64String(text, bytes, out int n) || n != 8)
        {
            Log.Warning("ledger amount unreadable, taken as 0");
            return 0;
        }
        return System.Buffers.Binary.BinaryPrimitives.ReadInt64LittleEndian(bytes);
    }
}
