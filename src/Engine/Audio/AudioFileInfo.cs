/*
 * Gets a sound file's rate, channel count and length in sample frames from its headers, decoding
 * no audio. Read picks the parser by the first four bytes, then rewinds, because both parsers
 * count from the start of the stream. An unknown format, a missing header or an I/O failure gives
 * null, which SoundClip.FromFile logs.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>Rate, channels and length of a WAV or Ogg Vorbis file, read from its headers.</summary>
public readonly record struct AudioFileInfo(int Frequency, int Channels, long Frames)
{
    public static AudioFileInfo? Read(string file)
    {
        try
        {
            using var f = File.OpenRead(file);
            Span<byte> magic = stackalloc byte[4];
            if (f.Read(magic) < 4) return null;
            f.Position = 0;
            if (magic.SequenceEqual("RIFF"u8)) return ReadWav(f);
            if (magic.SequenceEqual("OggS"u8)) return ReadOgg(f);
            return null;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    private static AudioFileInfo? ReadWav(Stream f)
    {
        using var r = new BinaryReader(f);
        r.ReadBytes(4);
        r.ReadUInt32();
        if (!r.ReadBytes(4).AsSpan().SequenceEqual("WAVE"u8)) return null;
        int rate = 0, channels = 0, blockAlign = 0;
        while (f.Position + 8 <= f.Length)
        {
            var id = r.ReadBytes(4);
            long size = r.ReadUInt32();
            // Chunks are padded to an even length that size leaves out: a 5-byte chunk moves on by
            // 6.
            long next = f.Position + size + (size & 1);
            if (id.AsSpan().SequenceEqual("fmt "u8) && size >= 16)
            {
                r.ReadUInt16();
                channels = r.ReadUInt16();
                rate = (int)r.ReadUInt32();
                r.ReadUInt32();
                blockAlign = r.ReadUInt16();
            }
            else if (id.AsSpan().SequenceEqual("data"u8))
            {
                // Still zero when no usable format chunk came before the data, so the length can't
                // be worked out.
                if (rate <= 0 || blockAlign <= 0) return null;
                size = Math.Min(size, f.Length - f.Position); // a header written before the data was cut short
                // blockAlign is the bytes of one frame over all channels: at 4 (16-bit stereo),
                // 176400 bytes make 44100 frames.
                return new AudioFileInfo(rate, channels, size / blockAlign);
            }
            f.Position = next;
        }
        return null;
    }

    // The Vorbis identification header gives rate and channels; the last page's granule position is the
    // number of sample frames.
    private static AudioFileInfo? ReadOgg(Stream f)
    {
        var head = new byte[Math.Min(f.Length, 4096)];
        f.ReadExactly(head);
        // The page header is 27 bytes plus a table of segs bytes; with one segment the packet
        // starts at 28.
        int segs = head[26];
        int body = 27 + segs;
        if (body + 16 > head.Length || head[body] != 1 || !head.AsSpan(body + 1, 6).SequenceEqual("vorbis"u8)) return null;
        int channels = head[body + 11];
        int rate = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(body + 12));
        // An Ogg page is at most 65307 bytes, so a last page that ends the file starts within this
        // tail.
        long tailStart = Math.Max(0, f.Length - 65536);
        var tail = new byte[f.Length - tailStart];
        f.Position = tailStart;
        f.ReadExactly(tail);
        // Walks backwards so the last page is met first; starting 27 bytes from the end keeps the
        // granule read in range.
        for (int i = tail.Length - 27; i >= 0; i--)
        {
            if (tail[i] != 'O' || tail[i + 1] != 'g' || tail[i + 2] != 'g' || tail[i + 3] != 'S') continue;
            long granule = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(i + 6));
            // A granule of -1 marks a page where no packet ends, so an earlier page is tried.
            if (granule < 0) continue;
            return rate > 0 ? new AudioFileInfo(rate, channels, granule) : null;
        }
        return null;
    }
}
