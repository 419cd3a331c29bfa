/*
 * Encodes raw RGBA bytes as a complete PNG, so tests know the exact pixels a decoder must return.
 * Gradient fills a predictable pixel array, hands it back to the caller and passes it to Encode,
 * which writes the signature and then the IHDR, IDAT and IEND chunks in the order PNG requires.
 * WriteChunk frames each of them with a length and a checksum from Crc32.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Skyrung.Tests.Panels.Archive;

/// <summary>Writes small RGBA PNG files for the tests (no filtering, one zlib stream).</summary>
public static class TinyPng
{
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        // Each row starts with a filter byte, left at 0 for "no filter". A 5 x 3 picture therefore
        // takes 3 * (1 + 20) = 63 bytes.
        var raw = new byte[height * (1 + width * 4)];
        for (int y = 0; y < height; y++)
            Array.Copy(rgba, y * width * 4, raw, y * (1 + width * 4) + 1, width * 4);

        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay 0: deflate compression, the standard filter method and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(png, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            // The compressor must be disposed before the packed bytes are read, as that writes the
            // final block and checksum; leaveOpen keeps the buffer usable afterwards.
            using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(raw);
            WriteChunk(png, "IDAT", packed.ToArray());
        }
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>A picture of the given size whose pixel (x, y) is (x, y, 7, 255).</summary>
    public static byte[] Gradient(int width, int height, out byte[] rgba)
    {
        rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // Rows run from the top without padding: in a 5-wide picture, pixel (2, 1) starts
                // at (5 + 2) * 4 = 28.
                int i = (y * width + x) * 4;
                rgba[i] = (byte)x; rgba[i + 1] = (byte)y; rgba[i + 2] = 7; rgba[i + 3] = 255;
            }
        return Encode(width, height, rgba);
    }

    private static void WriteChunk(Stream s, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        // The length counts the data alone, while the checksum covers the type and the data, so
        // those two are joined in one array first.
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        s.Write(four);
        var typed = new byte[4 + data.Length];
        Encoding.ASCII.GetBytes(type, typed);
        data.CopyTo(typed, 4);
        s.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(four, Crc32(typed));
        s.Write(four);
    }

    private static uint Crc32(byte[] bytes)
    {
        // The standard PNG CRC-32: start with all bits set, process the lowest bit first with the
        // reflected polynomial, and invert the result.
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }
        return ~crc;
    }
}
