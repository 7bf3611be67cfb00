/*
 * Decodes a PNG into one flat byte array and offers pixel, average and area queries on it for the
 * window tests. Load walks the chunks, inflates the joined image data and undoes each row's
 * filter, with Paeth serving one filter type. The queries then share the indexer, which drops any
 * alpha.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Window.Tests;

/// <summary>Reads 8-bit RGB or RGBA PNG files (what the window host writes) into pixels.</summary>
public sealed class PngImage
{
    private readonly byte[] data;
    private readonly int bpp;

    private PngImage(int width, int height, int bpp, byte[] data)
    {
        Width = width;
        Height = height;
        this.bpp = bpp;
        this.data = data;
    }

    public int Width { get; }
    public int Height { get; }

    public (byte r, byte g, byte b) this[int x, int y]
    {
        get
        {
            // Rows lie end to end without padding. An x past the right edge can land in the next
            // row instead of throwing, so callers keep x within Width.
            int i = (y * Width + x) * bpp;
            return (data[i], data[i + 1], data[i + 2]);
        }
    }

    /// <summary>The mean colour of the square of pixels around a point (the part inside the picture).</summary>
    public (int r, int g, int b) Average(int cx, int cy, int half)
    {
        long r = 0, g = 0, b = 0, n = 0;
        for (int y = cy - half; y <= cy + half; y++)
            for (int x = cx - half; x <= cx + half; x++)
            {
                // Points outside are skipped and not counted in n, so a square cut by the edge is
                // still averaged correctly.
                if (x < 0 || y < 0 || x >= Width || y >= Height) continue;
                var p = this[x, y];
                r += p.r; g += p.g; b += p.b; n++;
            }
        return n == 0 ? (0, 0, 0) : ((int)(r / n), (int)(g / n), (int)(b / n));
    }

    /// <summary>
    /// The share of pixels in a box of the 1080 x 1920 design space (fitted into the picture, centred) that pass
    /// the test; every second pixel each way is looked at.
    /// </summary>
    public double DesignShare(float x0, float y0, float x1, float y1, Func<(byte r, byte g, byte b), bool> keep)
    {
        // The smaller ratio makes the whole design fit; the spare space is split evenly on both
        // sides.
        float k = MathF.Min(Width / 1080f, Height / 1920f);
        float ox = (Width - 1080 * k) / 2, oy = (Height - 1920 * k) / 2;
        int hits = 0, all = 0;
        for (int y = (int)(oy + y0 * k); y < (int)(oy + y1 * k); y += 2)
            for (int x = (int)(ox + x0 * k); x < (int)(ox + x1 * k); x += 2, all++)
                if (keep(this[x, y])) hits++;
        // A box that covers no sampled pixel gives 0 rather than a division by zero.
        return all == 0 ? 0 : (double)hits / all;
    }

    public static PngImage Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // Chunks begin after the 8-byte PNG signature.
        int pos = 8, w = 0, h = 0, bpp = 0;
        using var idat = new MemoryStream();
        while (pos + 8 <= bytes.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(pos));
            var kind = System.Text.Encoding.ASCII.GetString(bytes, pos + 4, 4);
            var body = bytes.AsSpan(pos + 8, len);
            if (kind == "IHDR")
            {
                w = BinaryPrimitives.ReadInt32BigEndian(body);
                h = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8) throw new InvalidDataException("only 8-bit images are read");
                // Colour type 2 is RGB with three bytes a pixel, 6 is RGBA with four.
                bpp = body[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException("only RGB and RGBA are read") };
            }
            else if (kind == "IDAT") idat.Write(body);
            // A chunk is 4 bytes of length, 4 of type, the body and a 4-byte checksum, which is
            // passed over unchecked.
            pos += 12 + len;
        }
        // Image data may be split over several IDAT chunks but forms one zlib stream, so it is
        // inflated only after joining, from the start.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var src = raw.ToArray();
        int stride = w * bpp;
        var outp = new byte[h * stride];
        for (int y = 0; y < h; y++)
        {
            // Each row has a filter byte in front, which makes source rows stride + 1 long.
            int f = src[y * (stride + 1)];
            for (int i = 0; i < stride; i++)
            {
                int x = src[y * (stride + 1) + 1 + i];
                // a is the same channel one pixel left, b the one above, c the one above left.
                // They come from finished output, so rows and bytes must be decoded in this order;
                // neighbours outside the picture count as 0.
                int a = i >= bpp ? outp[y * stride + i - bpp] : 0;
                int b = y > 0 ? outp[(y - 1) * stride + i] : 0;
                int c = i >= bpp && y > 0 ? outp[(y - 1) * stride + i - bpp] : 0;
                int pred = f switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                };
                // The cast keeps the sum modulo 256, as the filters require: 200 + 100 becomes 44.
                outp[y * stride + i] = (byte)(x + pred);
            }
        }
        return new PngImage(w, h, bpp, outp);
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, ties going to a, then b. With a 10, b 20, c 12
        // the target is 18 and b wins.
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
