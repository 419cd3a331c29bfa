namespace Skyrung;

/// <summary>Where the minigames' pictures are drawn from: content/pictures/minigames, by file name.</summary>
public static class MiniGamePictures
{
    /// <summary>The prefix of a minigame picture's name ("minigames/mg_apple").</summary>
    public const string Folder = "minigames/";
}
