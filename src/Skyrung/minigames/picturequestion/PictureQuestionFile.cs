/*
 * Holds the question file as read, before PictureQuestionContent.Load replaces null parts with
 * defaults.
 */
namespace Skyrung;

/// <summary>The shape of content/minigames/picture_question.json.</summary>
public sealed class PictureQuestionFile
{
    public List<Level?>? Levels { get; set; }

    public sealed class Level
    {
        public string? Id { get; set; }
        public string? QuestionKey { get; set; }
        public Figure? Picture { get; set; }
        public List<string>? Options { get; set; }
        /// <summary>
        /// Nullable so that an absent index stays distinct from 0; Load turns null into -1.
        /// </summary>
        public int? CorrectIndex { get; set; }
    }

    public sealed class Figure
    {
        /// <summary>"bottle", "pieEaten", "pieLeft" or "clock".</summary>
        public string? Kind { get; set; }
        /// <summary>
        /// Load passes these numbers on whatever Kind is; one absent from the file stays 0.
        /// </summary>
        public int Percent { get; set; }
        public int Slices { get; set; }
        public int Gone { get; set; }
        public int Hour { get; set; }
        public int Minute { get; set; }
    }
}
