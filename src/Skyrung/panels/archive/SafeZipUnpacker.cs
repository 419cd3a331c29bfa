using System.IO.Compression;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Unpacks a zip into a folder all or nothing, adding to what the folder holds. Entries go into a sibling
/// "&lt;folder&gt;.incoming" first; only when every entry is written are they moved into the folder, replacing files of
/// the same name and keeping the others. Entries that would land outside the folder, and symbolic links, are skipped
/// and logged. An archive with more entries or more unpacked bytes than the settings allow is refused, and so is one
/// that would put a file where the folder has a subfolder of that name, or the other way round.
/// </summary>
public static class SafeZipUnpacker
{
    private const int UnixFileTypeMask = 0xF000;
    private const int UnixSymbolicLink = 0xA000;

    /// <returns>True when the folder now holds the archive's contents; false leaves the folder as it was.</returns>
    public static bool Unpack(string zipPath, string folder, ImageArchiveSettings limits, ILog log)
    {
        string target = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        string incoming = target + ".incoming";
        try
        {
            DeleteFolder(incoming);
            bool written;
            using (var zip = ZipFile.OpenRead(zipPath))
                written = WriteEntries(zip, incoming, limits, log);
            if (!written || !FitsInto(incoming, target, log))
            {
                DeleteFolder(incoming);
                return false;
            }
            MoveInto(incoming, target);
            DeleteFolder(incoming);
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

    /// <summary>False, with a log line, when an unpacked file meets a subfolder of the same name or the other way round.</summary>
    private static bool FitsInto(string incoming, string target, ILog log)
    {
        if (!Directory.Exists(target)) return true;
        foreach (string dir in Directory.EnumerateDirectories(incoming, "*", SearchOption.AllDirectories))
        {
            if (!File.Exists(Path.Combine(target, Path.GetRelativePath(incoming, dir)))) continue;
            log.Warn($"image archive refused: '{Path.GetRelativePath(incoming, dir)}' is a file in the image folder, a folder in the archive");
            return false;
        }
        foreach (string file in Directory.EnumerateFiles(incoming, "*", SearchOption.AllDirectories))
        {
            if (!Directory.Exists(Path.Combine(target, Path.GetRelativePath(incoming, file)))) continue;
            log.Warn($"image archive refused: '{Path.GetRelativePath(incoming, file)}' is a folder in the image folder, a file in the archive");
            return false;
        }
        return true;
    }

    /// <summary>Moves every unpacked file into the folder (a rename: both sit side by side), replacing same names.</summary>
    private static void MoveInto(string incoming, string target)
    {
        Directory.CreateDirectory(target);
        foreach (string dir in Directory.GetDirectories(incoming, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(target, Path.GetRelativePath(incoming, dir)));
        foreach (string file in Directory.GetFiles(incoming, "*", SearchOption.AllDirectories))
            File.Move(file, Path.Combine(target, Path.GetRelativePath(incoming, file)), overwrite: true);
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
