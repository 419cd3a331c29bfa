using System.IO.Compression;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Unpacks a zip into a folder all or nothing. Entries go into a sibling "&lt;folder&gt;.incoming" first; only when
/// every entry is written does that folder replace the old one (two renames, the old one kept aside until the new one
/// is in place). Entries that would land outside the folder, and symbolic links, are skipped and logged. An archive
/// with more entries or more unpacked bytes than the settings allow is refused.
/// </summary>
public static class SafeZipUnpacker
{
    private const int UnixFileTypeMask = 0xF000;
    private const int UnixSymbolicLink = 0xA000;

    /// <returns>True when the folder now holds the archive's contents; false leaves the old folder as it was.</returns>
    public static bool Unpack(string zipPath, string folder, ImageArchiveSettings limits, ILog log)
    {
        string target = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        string incoming = target + ".incoming";
        string aside = target + ".old";
        try
        {
            RecoverInterruptedSwap(target, aside);
            DeleteFolder(incoming);
            bool written;
            using (var zip = ZipFile.OpenRead(zipPath))
                written = WriteEntries(zip, incoming, limits, log);
            if (!written)
            {
                DeleteFolder(incoming);
                return false;
            }
            Swap(incoming, target, aside, log);
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Warn($"image archive {zipPath} could not be unpacked: {e.Message}");
            TryDeleteFolder(incoming, log);
            return false;
        }
    }

    private static bool WriteEntries(ZipArchive zip, string incoming, ImageArchiveSettings limits, ILog log)
    {
        var entries = zip.Entries;
        if (entries.Count > limits.MaxEntries)
        {
            log.Warn($"image archive refused: {entries.Count} entries, at most {limits.MaxEntries} allowed");
            return false;
        }
        long declared = 0;
        for (int i = 0; i < entries.Count; i++) declared += entries[i].Length;
        if (declared > limits.MaxUnpackedBytes)
        {
            log.Warn($"image archive refused: it would unpack to {declared} bytes, at most {limits.MaxUnpackedBytes} allowed");
            return false;
        }

        Directory.CreateDirectory(incoming);
        var buffer = new byte[81920];
        long total = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (((entry.ExternalAttributes >> 16) & UnixFileTypeMask) == UnixSymbolicLink)
            {
                log.Warn($"image archive entry '{entry.FullName}' skipped: it is a symbolic link");
                continue;
            }
            if (!ArchiveEntryPath.TryResolve(incoming, entry.FullName, out var path, out var refusal))
            {
                log.Warn($"image archive entry '{entry.FullName}' skipped: {refusal}");
                continue;
            }
            if (entry.FullName.EndsWith('/') || entry.FullName.EndsWith('\\'))
            {
                Directory.CreateDirectory(path);
                continue;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var source = entry.Open();
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
            int n;
            while ((n = source.Read(buffer, 0, buffer.Length)) > 0)
            {
                // Sizes in the headers can lie. Our zip reader stops at the stated size, but the limit must not
                // depend on that: count what actually comes out.
                total += n;
                if (total > limits.MaxUnpackedBytes)
                {
                    log.Warn($"image archive refused: it unpacks to more than {limits.MaxUnpackedBytes} bytes");
                    return false;
                }
                file.Write(buffer, 0, n);
            }
        }
        return true;
    }

    private static void Swap(string incoming, string target, string aside, ILog log)
    {
        if (Directory.Exists(target))
        {
            DeleteFolder(aside);
            Directory.Move(target, aside);
        }
        try
        {
            Directory.Move(incoming, target);
        }
        catch
        {
            if (!Directory.Exists(target) && Directory.Exists(aside)) Directory.Move(aside, target);
            throw;
        }
        TryDeleteFolder(aside, log);
    }

    /// <summary>A run stopped between the two renames leaves only the old folder, set aside; put it back.</summary>
    private static void RecoverInterruptedSwap(string target, string aside)
    {
        if (!Directory.Exists(target) && Directory.Exists(aside)) Directory.Move(aside, target);
    }

    private static void DeleteFolder(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }

    private static void TryDeleteFolder(string path, ILog log)
    {
        try { DeleteFolder(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"could not remove {path}: {e.Message}");
        }
    }
}
