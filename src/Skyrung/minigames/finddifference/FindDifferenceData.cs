namespace Skyrung;

/// <summary>The picture pairs of find the difference, from content/minigames/find_difference.json.</summary>
public sealed class FindDifferenceData
{
    public const string FileName = "find_difference.json";
    /// <summary>Each picture of a pair is drawn this size, one above the other.</summary>
    public const float PictureWidth = 960f;
    public const float PictureHeight = 720f;
    /// <summary>The least width and height of a spot: a finger's tap.</summary>
    public const float SmallestSpot = 120f;

    public List<DifferenceLevel?> levels { get; set; } = new();
}

/// <summary>
/// A picture pair: the top and the bottom picture and their spots. A difference k has one spot on each picture,
/// both with <see cref="DifferenceSpot.index"/> k; the level is won when every difference is found.
/// </summary>
public sealed class DifferenceLevel
{
    public string name { get; set; } = "";
    public string top { get; set; } = "";
    public string bottom { get; set; } = "";
    public List<DifferenceSpot?> spots { get; set; } = new();

    /// <summary>The number of differences: the count a play must find.</summary>
    public int Differences
    {
        get
        {
            int highest = -1;
            foreach (var spot in spots) if (spot != null && spot.index > highest) highest = spot.index;
            return highest + 1;
        }
    }
}

/// <summary>
/// A spot on one picture (<see cref="picture"/> 0 the top, 1 the bottom): a box centred at <see cref="x"/>,
/// <see cref="y"/> of <see cref="width"/> x <see cref="height"/>, in the picture's units (960 x 720, y down).
/// </summary>
public sealed class DifferenceSpot
{
    public int index { get; set; }
    public int picture { get; set; }
    public float x { get; set; }
    public float y { get; set; }
    public float width { get; set; } = FindDifferenceData.SmallestSpot;
    public float height { get; set; } = FindDifferenceData.SmallestSpot;
}
