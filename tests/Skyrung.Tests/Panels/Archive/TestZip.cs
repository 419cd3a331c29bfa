/*
 * Makes zip archives in memory from names and contents, optionally with symbolic links, and can
 * then falsify the sizes they declare. The usual path is Build for a well-formed archive, then
 * WithClaimedSize on its bytes when a test needs headers that disagree with the data. Nothing is
 * shared between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Skyrung.Tests.Panels.Archive;

/// <summary>Builds zip files in memory, with entry names exactly as given (climbing and absolute ones included).</summary>
public static class TestZip
{
    public const int UnixSymbolicLink = 0xA1FF;

    public static byte[] Build(params (string Name, byte[] Data)[] entries) => Build(entries, symbolicLinks: []);

    public static byte[] Build((string Name, byte[] Data)[] entries, (string Name, string Target)[] symbolicLinks)
    {
        using var memory = new MemoryStream();
        // Closing the archive writes the central directory, so this block must end before the
        // bytes are taken from the stream.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, data) in entries)
            {
                // Disposed at the end of each pass, because an archive in Create mode allows just
                // one entry open for writing at a time.
                using var s = zip.CreateEntry(name).Open();
                s.Write(data);
            }
            foreach (var (name, target) in symbolicLinks)
            {
                var entry = zip.CreateEntry(name);
                // Unix file modes sit in the upper 16 bits of the external attributes, hence the
                // shift. The link's target path is stored as the entry's content.
                entry.ExternalAttributes = UnixSymbolicLink << 16;
                using var s = entry.Open();
                s.Write(System.Text.Encoding.UTF8.GetBytes(target));
            }
        }
        return memory.ToArray();
    }

    /// <summary>Rewrites every entry's uncompressed size in both headers, as a hostile archive would.</summary>
    public static byte[] WithClaimedSize(byte[] zip, uint claimed)
    {
        // Works on a copy, so the caller can still use the unaltered archive.
        var patched = (byte[])zip.Clone();
        // The bound leaves room for a 30-byte local header, which also keeps the furthest write,
        // offsets 24 to 27, inside the array.
        for (int i = 0; i + 30 <= patched.Length; i++)
        {
            if (patched[i] != 0x50 || patched[i + 1] != 0x4B) continue;
            // The size field lies 22 bytes into a local header but 24 bytes into a central
            // directory header, so the two signatures need different offsets.
            if (patched[i + 2] == 3 && patched[i + 3] == 4) BinaryPrimitives.WriteUInt32LittleEndian(patched.AsSpan(i + 22), claimed);
            else if (patched[i + 2] == 1 && patched[i + 3] == 2) BinaryPrimitives.WriteUInt32LittleEndian(patched.AsSpan(i + 24), claimed);
        }
        return patched;
    }
}
