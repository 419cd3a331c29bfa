using System.Diagnostics.CodeAnalysis;

namespace Skyrung;

/// <summary>Decides where an archive entry may be written: somewhere inside the target folder, or nowhere.</summary>
public static class ArchiveEntryPath
{
    /// <summary>
    /// The full path of <paramref name="entryName"/> under <paramref name="root"/>. False, with the reason, for a
    /// name that is empty, absolute, starts with a drive letter, or climbs out of the folder once ".." are resolved.
    /// Backslashes count as separators, as some zip tools write them.
    /// </summary>
    public static bool TryResolve(string root, string entryName, [NotNullWhen(true)] out string? fullPath, out string refusal)
    {
        fullPath = null;
        refusal = "";
        if (string.IsNullOrWhiteSpace(entryName)) { refusal = "it has no name"; return false; }
        if (entryName.Contains('\0')) { refusal = "its name holds a NUL character"; return false; }

        string name = entryName.Replace('\\', '/');
        if (name[0] == '/') { refusal = "its path is absolute"; return false; }
        if (name.Length >= 2 && name[1] == ':' && char.IsAsciiLetter(name[0])) { refusal = "its path starts with a drive letter"; return false; }

        string rootFull = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        string candidate = Path.GetFullPath(Path.Combine(rootFull, name));
        string inside = rootFull + Path.DirectorySeparatorChar;
        if (!candidate.StartsWith(inside, StringComparison.Ordinal) || candidate.Length == inside.Length)
        {
            refusal = "its path leads outside the image folder";
            return false;
        }
        fullPath = candidate;
        return true;
    }
}
