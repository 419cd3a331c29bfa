using System.Diagnostics.CodeAnalysis;
using Skyrung.Platform;
using StbImageSharp;

namespace Skyrung;

/// <summary>
/// Loads a question's picture from the unpacked image folder: the sprite name without any ".jpg" or ".png", looked
/// for as .jpg first, then as .png, decoded (PNG or JPEG, whatever the file holds) into RGBA.
/// The caller only asks when the question has no picture yet.
/// </summary>
public static class QuestionPictureLoader
{
    /// <summary>The sprite name with every ".jpg" and ".png" taken out.</summary>
    public static string BaseName(string spriteName) =>
        spriteName.Replace(".jpg", "", StringComparison.Ordinal).Replace(".png", "", StringComparison.Ordinal);

    /// <summary>False, with one log line, when neither file exists or the file cannot be read or decoded.</summary>
    public static bool TryLoad(string persistentDir, string spriteName, ILog log, [NotNullWhen(true)] out DecodedPicture? picture)
    {
        picture = null;
        string folder = Path.Combine(persistentDir, QuestionImageArchive.FolderName);
        string name = BaseName(spriteName ?? "");
        string path = Path.Combine(folder, name + ".jpg");
        if (!File.Exists(path))
        {
            path = Path.Combine(folder, name + ".png");
            if (!File.Exists(path))
            {
                log.Warn($"question picture '{spriteName}' is not in {folder}");
                return false;
            }
        }
        try
        {
            var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
            picture = new DecodedPicture(image.Width, image.Height, image.Data);
            return true;
        }
        catch (Exception e)
        {
            // The decoder throws plain exceptions on bad data; a broken file must never take the panel down.
            log.Warn($"question picture {path} could not be decoded: {e.Message}");
            return false;
        }
    }
}
