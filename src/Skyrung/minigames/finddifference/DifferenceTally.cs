namespace Skyrung;

/// <summary>
/// The differences found in a play of find the difference, without a view: a difference counts once, however
/// often and on whichever picture it is tapped; the play is won when <see cref="totalChance"/>, the level's own
/// number of differences, are found.
/// </summary>
public sealed class DifferenceTally
{
    public readonly List<int> tappedItem = new();
    public int tapped;
    public int correctTap;
    public int totalChance;

    public bool AllFound => totalChance > 0 && tapped >= totalChance;

    public void Reset(int differences)
    {
        tappedItem.Clear();
        tapped = correctTap = 0;
        totalChance = differences;
    }

    /// <summary>A spot of difference <paramref name="index"/> was tapped; true when that finds it (first time).</summary>
    public bool Tap(int index)
    {
        if (AllFound || tappedItem.Contains(index)) return false;
        tappedItem.Add(index);
        tapped++;
        correctTap++;
        return true;
    }

    /// <summary>Every problem of a level, one line each (empty when it can be won).</summary>
    public static List<string> Check(DifferenceLevel? level, string at, Func<string, bool>? pictureExists = null)
    {
        var problems = new List<string>();
        if (level == null)
        {
            problems.Add($"{at}: the level is null");
            return problems;
        }
        at = level.name.Length > 0 ? $"{at} ({level.name})" : at;
        foreach (string picture in new[] { level.top, level.bottom })
        {
            if (picture.Length == 0) problems.Add($"{at}: a picture of the pair has no name");
            else if (pictureExists != null && !pictureExists(picture)) problems.Add($"{at}: the picture {picture} does not exist");
        }
        int differences = level.Differences;
        if (differences < 1) problems.Add($"{at}: no differences to find");
        var count = new int[Math.Max(0, differences) * 2];
        for (int s = 0; s < level.spots.Count; s++)
        {
            var spot = level.spots[s];
            if (spot == null)
            {
                problems.Add($"{at}: spot {s} is null");
                continue;
            }
            string which = $"{at}: the spot of difference {spot.index} on the {(spot.picture == 0 ? "top" : "bottom")} picture";
            if (spot.index < 0) { problems.Add($"{at}: spot {s} has difference number {spot.index}"); continue; }
            if (spot.picture is not (0 or 1)) { problems.Add($"{at}: spot {s} is on picture {spot.picture}, not 0 (top) or 1 (bottom)"); continue; }
            count[spot.index * 2 + spot.picture]++;
            if (spot.width < FindDifferenceData.SmallestSpot || spot.height < FindDifferenceData.SmallestSpot)
                problems.Add($"{which} is {spot.width} x {spot.height}, smaller than {FindDifferenceData.SmallestSpot}");
            if (spot.x - spot.width / 2 < 0 || spot.x + spot.width / 2 > FindDifferenceData.PictureWidth
                || spot.y - spot.height / 2 < 0 || spot.y + spot.height / 2 > FindDifferenceData.PictureHeight)
                problems.Add($"{which} reaches outside its {FindDifferenceData.PictureWidth} x {FindDifferenceData.PictureHeight} picture");
            for (int o = 0; o < s; o++)
            {
                var other = level.spots[o];
                if (other == null || other.picture != spot.picture) continue;
                if (MathF.Abs(other.x - spot.x) * 2 < other.width + spot.width && MathF.Abs(other.y - spot.y) * 2 < other.height + spot.height)
                    problems.Add($"{which} overlaps the spot of difference {other.index}");
            }
        }
        for (int d = 0; d < differences; d++)
            for (int p = 0; p < 2; p++)
                if (count[d * 2 + p] != 1)
                    problems.Add($"{at}: difference {d} has {count[d * 2 + p]} spots on the {(p == 0 ? "top" : "bottom")} picture, not one");
        return problems;
    }
}
