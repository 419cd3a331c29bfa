using System.Globalization;

namespace Skyrung;

/// <summary>
/// A picture drawn from numbers, so that its answer is exact: a bottle filled to a percentage, a pie with some of
/// its slices gone (asked as eaten, or as the part left), or a clock at a time.
/// </summary>
public sealed record PictureFigure(PictureFigure.Shape Kind, int Percent = 0, int Slices = 0, int Gone = 0, int Hour = 0, int Minute = 0)
{
    public enum Shape { Bottle, PieEaten, PieLeft, Clock }

    /// <summary>The question each shape asks.</summary>
    public string QuestionKey => Kind switch
    {
        Shape.Bottle => TextKeys.Minigames.PictureBottle,
        Shape.PieEaten => TextKeys.Minigames.PicturePieEaten,
        Shape.PieLeft => TextKeys.Minigames.PicturePieLeft,
        _ => TextKeys.Minigames.PictureClock,
    };

    /// <summary>The right answer as the answer button shows it: "75%", "3", "5/8", "4:30".</summary>
    public string Answer => Kind switch
    {
        Shape.Bottle => Percent.ToString(CultureInfo.InvariantCulture) + "%",
        Shape.PieEaten => Gone.ToString(CultureInfo.InvariantCulture),
        Shape.PieLeft => (Slices - Gone).ToString(CultureInfo.InvariantCulture) + "/" + Slices.ToString(CultureInfo.InvariantCulture),
        _ => Hour.ToString(CultureInfo.InvariantCulture) + ":" + Minute.ToString("00", CultureInfo.InvariantCulture),
    };

    /// <summary>What is wrong with the numbers, or null when the figure can be drawn.</summary>
    public string? Problem => Kind switch
    {
        Shape.Bottle when Percent is < 0 or > 100 => $"a bottle {Percent}% full",
        Shape.PieEaten or Shape.PieLeft when Slices is < 2 or > 16 || Gone < 0 || Gone > Slices => $"a pie of {Slices} slices with {Gone} gone",
        Shape.Clock when Hour is < 1 or > 12 || Minute is < 0 or > 59 => $"a clock at {Hour}:{Minute}",
        _ => null,
    };

    /// <summary>The hour hand's turn clockwise from 12, in degrees.</summary>
    public float HourAngle => (Hour % 12) * 30f + Minute * 0.5f;

    /// <summary>The minute hand's turn clockwise from 12, in degrees.</summary>
    public float MinuteAngle => Minute * 6f;
}
