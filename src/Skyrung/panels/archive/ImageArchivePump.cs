using Skyrung.Platform;

namespace Skyrung;

/// <summary>Hands a finished archive download back to the main loop: polls the archive once a frame.</summary>
public sealed class ImageArchivePump : Component
{
    public QuestionImageArchive? Archive { get; set; }

    protected override void Update() => Archive?.Poll();
}
