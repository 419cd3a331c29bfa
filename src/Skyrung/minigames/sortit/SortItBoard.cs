namespace Skyrung;

/// <summary>What a released item did.</summary>
public enum DropOutcome
{
    /// <summary>Into the first empty slot of the shelf it was let go over.</summary>
    Placed,
    /// <summary>Placed, and the shelf is now pure: it locks.</summary>
    Completed,
    /// <summary>Let go over a full shelf: back where it came from.</summary>
    Full,
    /// <summary>Let go over no shelf: back where it came from.</summary>
    Outside,
}

/// <summary>
/// The shelves of sort it, without a view. A play draws <see cref="SortItData.generationNo"/> distinct kinds and
/// gives every shelf one item of each kind in random slots; item <c>kind * Shelves + k</c> is the k-th of its kind
/// (it starts on shelf k). An item is lifted from its slot, then dropped on a shelf (into the first empty slot, if
/// the shelf holds fewer than <see cref="ShelfHolds"/>) or returned to its slot. A shelf that fills with one kind is
/// pure: it locks, and its items can no longer be lifted.
/// </summary>
public sealed class SortItBoard
{
    public const int Shelves = 4;
    public const int Slots = 4;
    /// <summary>Items a shelf holds; four of one kind make it pure.</summary>
    public const int ShelfHolds = 4;

    private readonly int[] _slots = new int[Shelves * Slots];
    private readonly int[] _itemCount = new int[Shelves];
    private readonly bool[] _locked = new bool[Shelves];
    private readonly List<int> _drawn = new();
    private readonly List<int> _usedPos = new();
    private int[] _itemShelf = Array.Empty<int>();
    private int[] _itemSlot = Array.Empty<int>();
    private int[] _colours = Array.Empty<int>();

    /// <summary>The kinds of this play, as indices into the content's kinds.</summary>
    public IReadOnlyList<int> generatedItemsIndex => _drawn;
    /// <summary>Shelves made pure so far.</summary>
    public int chanceApplied { get; private set; }
    /// <summary>Counts the same as <see cref="chanceApplied"/>; the win asks that both agree.</summary>
    public int correctDrag { get; private set; }
    public int Items => _drawn.Count * Shelves;
    /// <summary>The item being dragged, or −1.</summary>
    public int Held { get; private set; } = -1;

    /// <summary>
    /// A new play: draws <paramref name="generationNo"/> distinct kinds of <paramref name="kinds"/> (drawing again
    /// until a kind not yet drawn comes up), shuffles the <paramref name="colours"/> over the shelves, and gives every
    /// shelf one item of each kind in distinct random slots.
    /// </summary>
    public void Deal(Random random, int kinds, int generationNo, int colours)
    {
        if (generationNo < 1 || generationNo > kinds || generationNo > Slots)
            throw new ArgumentOutOfRangeException(nameof(generationNo), generationNo, $"1 to {Math.Min(kinds, Slots)} kinds");
        _drawn.Clear();
        chanceApplied = correctDrag = 0;
        Held = -1;
        while (_drawn.Count < generationNo)
        {
            int kind = random.Next(0, kinds);
            if (!_drawn.Contains(kind)) _drawn.Add(kind);
        }

        // Each position in turn trades with one drawn from all of them.
        _colours = new int[colours];
        for (int i = 0; i < colours; i++) _colours[i] = i;
        for (int i = 0; i < colours; i++)
        {
            int j = random.Next(0, colours);
            (_colours[i], _colours[j]) = (_colours[j], _colours[i]);
        }

        _itemShelf = new int[Items];
        _itemSlot = new int[Items];
        Array.Fill(_slots, -1);
        for (int shelf = 0; shelf < Shelves; shelf++)
        {
            _itemCount[shelf] = 0;
            _locked[shelf] = false;
            _usedPos.Clear();
            while (_usedPos.Count < generationNo)
            {
                int slot = random.Next(0, Slots);
                if (!_usedPos.Contains(slot)) _usedPos.Add(slot);
            }
            for (int k = 0; k < generationNo; k++)
            {
                int item = k * Shelves + shelf;
                Put(item, shelf, _usedPos[k]);
            }
        }
    }

    /// <summary>The content kind of an item.</summary>
    public int KindOf(int item) => _drawn[item / Shelves];

    /// <summary>Which of the four items of its kind this is (0 to 3).</summary>
    public static int NumberOf(int item) => item % Shelves;

    /// <summary>The item in a slot, or −1.</summary>
    public int ItemAt(int shelf, int slot) => _slots[shelf * Slots + slot];

    public int ShelfOf(int item) => _itemShelf[item];
    public int SlotOf(int item) => _itemSlot[item];
    public int ItemCount(int shelf) => _itemCount[shelf];
    public bool IsLocked(int shelf) => _locked[shelf];
    /// <summary>The colour (index into the content's colours) shelf <paramref name="shelf"/> takes, or −1 for none.</summary>
    public int ColourOf(int shelf) => shelf < _colours.Length ? _colours[shelf] : -1;

    /// <summary>Whether the item can be lifted: nothing else is held and its shelf is not locked.</summary>
    public bool CanLift(int item) => Held == -1 && item >= 0 && item < Items && !_locked[_itemShelf[item]];

    /// <summary>Lifts the item out of its slot (its shelf counts one item fewer); false when it cannot be lifted.</summary>
    public bool Lift(int item)
    {
        if (!CanLift(item)) return false;
        Held = item;
        _slots[_itemShelf[item] * Slots + _itemSlot[item]] = -1;
        _itemCount[_itemShelf[item]]--;
        return true;
    }

    /// <summary>
    /// Lets the held item go over <paramref name="shelf"/> (−1: over none). Over a shelf with room it goes into the
    /// first empty slot and may complete the shelf; otherwise it returns to the slot it was lifted from.
    /// </summary>
    public DropOutcome Drop(int shelf)
    {
        int item = Held;
        if (item < 0) throw new InvalidOperationException("no item is held");
        Held = -1;
        if (shelf >= 0 && shelf < Shelves && _itemCount[shelf] < ShelfHolds)
        {
            int slot = 0;
            while (_slots[shelf * Slots + slot] != -1) slot++;
            Put(item, shelf, slot);
            if (_itemCount[shelf] == ShelfHolds && IsPure(shelf, KindOf(item)))
            {
                _locked[shelf] = true;
                chanceApplied++;
                correctDrag++;
                return DropOutcome.Completed;
            }
            return DropOutcome.Placed;
        }
        Put(item, _itemShelf[item], _itemSlot[item]);
        return shelf >= 0 && shelf < Shelves ? DropOutcome.Full : DropOutcome.Outside;
    }

    // Slot by slot, the items of the released item's kind, up to the first of another kind.
    private bool IsPure(int shelf, int kind)
    {
        int same = 0;
        for (int slot = 0; slot < Slots; slot++)
        {
            int item = _slots[shelf * Slots + slot];
            if (item < 0 || KindOf(item) != kind) break;
            same++;
        }
        return same == ShelfHolds;
    }

    private void Put(int item, int shelf, int slot)
    {
        _slots[shelf * Slots + slot] = item;
        _itemShelf[item] = shelf;
        _itemSlot[item] = slot;
        _itemCount[shelf]++;
    }

    /// <summary>Every problem of the content, one line each (empty when it plays and can be won).</summary>
    public static List<string> Check(SortItData data, string at, Func<string, bool>? pictureExists = null)
    {
        var problems = new List<string>();
        int kinds = data.itemKinds.Count;
        if (data.generationNo < 3) problems.Add($"{at}: a play draws {data.generationNo} kinds; at least 3 make a puzzle");
        if (data.generationNo > Slots) problems.Add($"{at}: {data.generationNo} kinds do not fit the {Slots} slots of a shelf");
        if (kinds < data.generationNo) problems.Add($"{at}: {kinds} item kinds, fewer than the {data.generationNo} a play draws");
        // Every kind has one item a shelf; a pure shelf takes four of one kind.
        int reachable = Math.Max(0, Math.Min(data.generationNo, kinds)) * (Shelves / ShelfHolds);
        if (data.totalChance < 1 || data.totalChance > reachable)
            problems.Add($"{at}: {data.totalChance} pure shelves to win, but a play can make 1 to {reachable}");
        if (data.diffPartColor.Count < Shelves)
            problems.Add($"{at}: {data.diffPartColor.Count} shelf colours for {Shelves} shelves");
        foreach (string colour in data.diffPartColor)
            if (!IsColour(colour)) problems.Add($"{at}: the shelf colour \"{colour}\" is not #RRGGBB");
        var names = new HashSet<string>(StringComparer.Ordinal);
        var pictures = new HashSet<string>(StringComparer.Ordinal);
        for (int k = 0; k < kinds; k++)
        {
            var kind = data.itemKinds[k];
            if (kind == null)
            {
                problems.Add($"{at}: item kind {k} is null");
                continue;
            }
            if (kind.name.Length == 0 || !kind.name.All(char.IsAsciiLetter))
                problems.Add($"{at}: item kind {k} is named \"{kind.name}\"; a name is letters only");
            else if (!names.Add(kind.name)) problems.Add($"{at}: two item kinds are named {kind.name}");
            if (kind.picture.Length == 0) problems.Add($"{at}: item kind {kind.name} has no picture");
            else if (!pictures.Add(kind.picture)) problems.Add($"{at}: two item kinds show {kind.picture}");
            else if (pictureExists != null && !pictureExists(kind.picture)) problems.Add($"{at}: the picture {kind.picture} does not exist");
        }
        return problems;
    }

    private static bool IsColour(string text) =>
        text.Length == 7 && text[0] == '#' && text.AsSpan(1).ContainsAnyExcept("0123456789abcdefABCDEF") == false;
}
