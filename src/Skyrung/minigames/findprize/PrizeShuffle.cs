namespace Skyrung;

/// <summary>
/// The timing and the moves of one find-the-prize level, without a view. Box i starts at slot i; the swaps play one
/// after the other from the start of the shuffle; a box taking part in a swap goes from its slot to the other one
/// along an arc, the two boxes of a swap bulging to opposite sides. <see cref="SlotAfter"/> is where a box ends, so
/// the prize ends wherever the swaps put its box.
/// </summary>
public sealed class PrizeShuffle
{
    /// <summary>From the load until the prize box starts to show the prize.</summary>
    public const float ShowDelay = 0.5f;
    /// <summary>The box fades out (0.4 s), stays clear (1 s) and fades back (0.4 s).</summary>
    public const float FadeSeconds = 0.4f;
    public const float HoldSeconds = 1f;
    public const float ShowSeconds = FadeSeconds + HoldSeconds + FadeSeconds;
    /// <summary>A level must let the player tap within this of its start.</summary>
    public const float LongestWait = 8f;
    /// <summary>Boxes the screen's column holds.</summary>
    public const int MostBoxes = 5;

    private readonly int _boxes;
    private readonly BoxSwap[] _swaps;
    private readonly float[] _starts;
    // _slots[j * boxes + box]: the slot of the box before swap j (j = swaps: after the last).
    private readonly int[] _slots;
    private readonly int[] _boxAt;

    /// <summary>The moves of a level that <see cref="Check"/> passes.</summary>
    public PrizeShuffle(DonutStageData level)
    {
        _boxes = level.items.Count;
        _swaps = new BoxSwap[level.swaps.Count];
        _starts = new float[_swaps.Length];
        _slots = new int[(_swaps.Length + 1) * _boxes];
        _boxAt = new int[_boxes];
        for (int i = 0; i < _boxes; i++) { _slots[i] = i; _boxAt[i] = i; }
        float time = 0f;
        for (int j = 0; j < _swaps.Length; j++)
        {
            var swap = level.swaps[j]!;
            _swaps[j] = swap;
            _starts[j] = time;
            time += swap.seconds;
            int boxA = _boxAt[swap.a], boxB = _boxAt[swap.b];
            _boxAt[swap.a] = boxB;
            _boxAt[swap.b] = boxA;
            for (int i = 0; i < _boxes; i++) _slots[(j + 1) * _boxes + i] = _slots[j * _boxes + i];
            _slots[(j + 1) * _boxes + boxA] = swap.b;
            _slots[(j + 1) * _boxes + boxB] = swap.a;
        }
        TotalSeconds = time;
        PrizeIndex = level.prizeIndex;
    }

    public int Boxes => _boxes;
    public int Swaps => _swaps.Length;
    public int PrizeIndex { get; }
    /// <summary>The shuffle's length: the wait between the prize show and the first tap.</summary>
    public float TotalSeconds { get; }
    /// <summary>Seconds from the load until the boxes can be tapped.</summary>
    public float ReadyAfter => ShowDelay + ShowSeconds + TotalSeconds;

    /// <summary>The slot box <paramref name="box"/> stands at when the shuffle is over.</summary>
    public int SlotAfter(int box) => _slots[_swaps.Length * _boxes + box];

    /// <summary>The slot the prize box stands at when the shuffle is over.</summary>
    public int PrizeSlot => SlotAfter(PrizeIndex);

    /// <summary>
    /// Where box <paramref name="box"/> is <paramref name="time"/> seconds into the shuffle: on its way from one slot
    /// to another (the same one while it waits), how far (0 to 1, unshaped), and the side its arc bulges to.
    /// </summary>
    public BoxMove MoveAt(int box, float time)
    {
        if (_swaps.Length == 0 || time >= TotalSeconds) return new BoxMove(SlotAfter(box), SlotAfter(box), 1f, 0);
        int j = 0;
        while (j < _swaps.Length - 1 && time >= _starts[j + 1]) j++;
        int from = _slots[j * _boxes + box], to = _slots[(j + 1) * _boxes + box];
        if (from == to) return new BoxMove(from, from, 1f, 0);
        float progress = _swaps[j].seconds > 0f ? Math.Clamp((time - _starts[j]) / _swaps[j].seconds, 0f, 1f) : 1f;
        return new BoxMove(from, to, progress, from < to ? 1 : -1);
    }

    /// <summary>Every problem of a level, one line each (empty when it plays).</summary>
    public static List<string> Check(DonutStageData? level, string at, Func<string, bool>? pictureExists = null)
    {
        var problems = new List<string>();
        if (level == null)
        {
            problems.Add($"{at}: the level is null");
            return problems;
        }
        int boxes = level.items.Count;
        if (boxes < 2) problems.Add($"{at}: {boxes} boxes; a level needs at least 2");
        if (boxes > MostBoxes) problems.Add($"{at}: {boxes} boxes; the screen holds {MostBoxes}");
        if (level.prizeIndex < 0 || level.prizeIndex >= boxes)
            problems.Add($"{at}: the prize is under box {level.prizeIndex}, outside its {boxes} boxes");
        for (int i = 0; i < boxes; i++)
        {
            var item = level.items[i];
            if (item == null || item.imagePath.Length == 0) problems.Add($"{at}: box {i} has no picture");
            else if (pictureExists != null && !pictureExists(item.imagePath)) problems.Add($"{at}: box {i}'s picture {item.imagePath} does not exist");
        }
        if (level.prizePath.Length == 0) problems.Add($"{at}: the prize has no picture");
        else if (pictureExists != null && !pictureExists(level.prizePath)) problems.Add($"{at}: the prize's picture {level.prizePath} does not exist");
        float total = 0f;
        for (int j = 0; j < level.swaps.Count; j++)
        {
            var swap = level.swaps[j];
            if (swap == null)
            {
                problems.Add($"{at}: swap {j} is null");
                continue;
            }
            if (swap.a < 0 || swap.a >= boxes || swap.b < 0 || swap.b >= boxes || swap.a == swap.b)
                problems.Add($"{at}: swap {j} trades slots {swap.a} and {swap.b}, not two slots of its {boxes} boxes");
            if (!(swap.seconds > 0f) || !float.IsFinite(swap.seconds)) problems.Add($"{at}: swap {j} lasts {swap.seconds} s");
            else total += swap.seconds;
        }
        if (level.swaps.Count == 0) problems.Add($"{at}: no swaps; the boxes would not move");
        float ready = ShowDelay + ShowSeconds + total;
        if (ready > LongestWait)
            problems.Add($"{at}: the boxes can be tapped {ready:0.##} s after the start, later than {LongestWait} s");
        return problems;
    }
}

/// <summary>A box between two slots: <see cref="Progress"/> from 0 to 1, its arc to <see cref="Side"/> (+1, −1, 0 when still).</summary>
public readonly record struct BoxMove(int From, int To, float Progress, int Side);
