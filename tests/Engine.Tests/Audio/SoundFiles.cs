/*
 * Builds byte arrays that hold just enough of each format for a reader to find rate, channels and
 * length. Sizes and offsets depend on each other, so a field cannot be moved alone.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Tests;

/// <summary>Minimal sound files built in memory: a PCM WAV and the header pages of an Ogg Vorbis stream.</summary>
public static class SoundFiles
{
    public static byte[] Wav(int rate, int channels, int frames)
    {
        // 16-bit samples, two bytes for each channel; the sample bytes stay zero.
        int block = channels * 2, data = frames * block;
        var b = new byte[44 + data];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(b, 0);
        // The RIFF size leaves out the first 8 bytes: 44 + data - 8.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + data);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(b, 8);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), rate * block);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), (short)block);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), 16);
        Encoding.ASCII.GetBytes("data").CopyTo(b, 36);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), data);
        return b;
    }

    /// <summary>An identification page and a last page whose granule position is the frame count.</summary>
    public static byte[] Ogg(int rate, int channels, long frames)
    {
        // Bytes 7 to 10, the version, stay zero between the name and the channel count.
        var id = new byte[30];
        id[0] = 1;
        Encoding.ASCII.GetBytes("vorbis").CopyTo(id, 1);
        id[11] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(id.AsSpan(12), rate);
        var ms = new MemoryStream();
        Page(ms, 0, id);
        // Only the page's granule matters; the body is filler.
        Page(ms, frames, new byte[10]);
        return ms.ToArray();
    }

    private static void Page(Stream s, long granule, byte[] body)
    {
        // 27 fixed bytes and a table of one segment, so a body must stay under 255 bytes.
        var h = new byte[28];
        Encoding.ASCII.GetBytes("OggS").CopyTo(h, 0);
        BinaryPrimitives.WriteInt64LittleEndian(h.AsSpan(6), granule);
        h[26] = 1;
        h[27] = (byte)body.Length;
        s.Write(h);
        s.Write(body);
    }
}
