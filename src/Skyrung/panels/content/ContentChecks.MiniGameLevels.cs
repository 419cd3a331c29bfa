/*
 * Loads the levels of four minigames through their own loaders and compares what a level states
 * with what can be worked out from the play rules, the picture, the equation layout or the colour
 * codes. CheckMiniGames calls the four level checks in turn; they share the report they append to
 * and, where a level names a question key, the language tables. A mismatch becomes a problem and
 * checking goes on, so one run can list many; only values that would make the later comparisons
 * meaningless end a level early. ForwardLog carries the loaders' own complaints into the same
 * report.
 */
using Skyrung.Platform;

namespace Skyrung;

// The levels of number order, the picture question, the equation and memorize the colour: each fits its views and
// has the one right answer it claims.
public static partial class ContentChecks
{
    /// <summary>Answer buttons of the picture question.</summary>
    public const int PictureAnswers = 4;
    /// <summary>Answer buttons of the equation.</summary>
    public const int EquationAnswers = 4;
    /// <summary>Colour buttons of memorize the colour.</summary>
    public const int ColourButtons = 6;
    /// <summary>Two colours of a stage must be at least this far apart (straight distance in 0-255 RGB).</summary>
    public const double DistinctColours = 24;

    /// <summary>
    /// Tapping direction and grid size follow from the level's index, not from its data, so
    /// inserting or moving a level can change which question key and which cells it must have.
    /// </summary>
    private static void CheckNumberOrder(string contentRoot, List<Dictionary<string, string>> tables, ContentCheckReport report)
    {
        var levels = NumberOrderContent.Load(contentRoot, new ForwardLog(report));
        for (int i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            string at = $"{MiniGameSchedule.Folder}/{NumberOrderContent.FileName} level {i}";
            string key = NumberOrderPlay.IsAscending(i) ? TextKeys.Minigames.OrderUp : TextKeys.Minigames.OrderDown;
            if (level.question != key)
                report.Problem($"{at}: is tapped {(NumberOrderPlay.IsAscending(i) ? "smallest" : "largest")} first, so its question is {key}, not {level.question}");
            CheckKey(level.question, at, tables, report);
            int cells = NumberOrderPlay.GridCells(i);
            var used = new HashSet<int>();
            foreach (int cell in level.enableIndex)
            {
                // A cell outside the grid is not entered in the set, so it is reported as outside
                // however often it comes. In a grid of 9, the cells 0, 9, 9, 0 give two range
                // problems and one repeat.
                if (cell < 0 || cell >= cells) report.Problem($"{at}: cell {cell} is outside its grid (0-{cells - 1})");
                else if (!used.Add(cell)) report.Problem($"{at}: cell {cell} is in play twice");
            }
            // Spare numbers are accepted; only a shortage, which would leave a cell without a
            // number, is a problem.
            if (level.generateItems.Count < level.enableIndex.Count)
                report.Problem($"{at}: {level.generateItems.Count} numbers for {level.enableIndex.Count} cells");
            if (level.enableIndex.Count < 3) report.Problem($"{at}: fewer than three numbers to order");
        }
    }

    /// <summary>
    /// The picture is the reference here: its own QuestionKey and Answer are held against what the
    /// level stores, so a changed picture has to agree with questionKey, options and correctIndex.
    /// </summary>
    private static void CheckPictureQuestions(string contentRoot, List<Dictionary<string, string>> tables, ContentCheckReport report)
    {
        var levels = PictureQuestionContent.Load(contentRoot, new ForwardLog(report));
        for (int i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            string at = $"{MiniGameSchedule.Folder}/{PictureQuestionContent.FileName} level {i} ({level.itemName})";
            var figure = level.levelSpr;
            if (figure.Problem is { } problem) report.Problem($"{at}: the picture cannot be drawn: {problem}");
            if (level.questionKey != figure.QuestionKey)
                report.Problem($"{at}: its picture asks {figure.QuestionKey}, not {level.questionKey}");
            CheckKey(level.questionKey, at, tables, report);
            if (level.options.Count != PictureAnswers)
                report.Problem($"{at}: {level.options.Count} answers for {PictureAnswers} answer buttons");
            // Must come before the comparisons below: indexing the options with such a value would
            // throw.
            if (level.correctIndex < 0 || level.correctIndex >= level.options.Count)
            {
                report.Problem($"{at}: correctIndex {level.correctIndex} is not one of the answers");
                continue;
            }
            if (level.options[level.correctIndex] != figure.Answer)
                report.Problem($"{at}: the right answer is \"{figure.Answer}\", not \"{level.options[level.correctIndex]}\"");
            // Looks for repeats of the right answer alone, as a second button with the same text
            // would be just as right.
            if (level.options.FindAll(o => o == figure.Answer).Count > 1) report.Problem($"{at}: \"{figure.Answer}\" is offered twice");
        }
    }

    private static void CheckEquations(string contentRoot, ContentCheckReport report)
    {
        var levels = EquationContent.Load(contentRoot, new ForwardLog(report)).questionList;
        for (int i = 0; i < levels.Count; i++)
        {
            var q = levels[i];
            string at = $"{MiniGameSchedule.Folder}/{EquationContent.FileName} level {i} (\"{q.equationSprite}\")";
            int operands = EquationLayout.Operands(q.equationSprite);
            // The numbers are the operands followed by the result: 3 + 4 needs 3, 4, 7, three
            // numbers for two operands. With another count the last number could not be taken for
            // the result, so the level is left there.
            if (q.equationData.Count != operands + 1)
            {
                report.Problem($"{at}: {q.equationData.Count} numbers, the layout takes {operands} and the result");
                continue;
            }
            if (EquationLayout.Evaluate(q.equationSprite, q.equationData) is not { } value)
            {
                report.Problem($"{at}: the layout is not \"a + b = ?\" with the operators + − × ÷, or a division is not whole");
                continue;
            }
            if (value != q.equationData[^1]) report.Problem($"{at}: comes to {value}, not {q.equationData[^1]}");
            if (q.answers.Length is < 3 or > EquationAnswers) report.Problem($"{at}: {q.answers.Length} answers, three or four wanted");
            int right = 0;
            var values = new HashSet<int>();
            // Marks are judged by the computed value, not by the stored result. For 3 + 4 with 7
            // and 8 both marked right, the 8 is reported in the loop and the count of two after
            // it.
            foreach (var a in q.answers)
            {
                if (!values.Add(a.answer)) report.Problem($"{at}: the answer {a.answer} is offered twice");
                if (a.isCorrect) right++;
                if (a.isCorrect != (a.answer == value))
                    report.Problem($"{at}: the answer {a.answer} is marked {(a.isCorrect ? "right" : "wrong")} but the result is {value}");
            }
            if (right != 1) report.Problem($"{at}: {right} answers are marked right, one wanted");
        }
    }

    /// <summary>
    /// Besides each stage by itself, this compares neighbours: the colour nearest to the one to
    /// remember may not be further from it than in the stage before, so telling them apart does not
    /// get easier.
    /// </summary>
    private static void CheckColours(string contentRoot, ContentCheckReport report)
    {
        var stages = MemorizeColorContent.Load(contentRoot, new ForwardLog(report)).stages;
        // The largest double lets the first stage pass, having no stage before it.
        double previousNearest = double.MaxValue;
        for (int i = 0; i < stages.Count; i++)
        {
            var stage = stages[i];
            string at = $"{MiniGameSchedule.Folder}/{MemorizeColorContent.FileName} stage {i}";
            var codes = stage.colorDatas.ConvertAll(d => d.colorCode);
            if (codes.Count is < 4 or > ColourButtons) report.Problem($"{at}: {codes.Count} colours, four to {ColourButtons} wanted");
            int matches = 0;
            double nearest = double.MaxValue;
            foreach (string code in codes)
            {
                if (!IsColourCode(code)) report.Problem($"{at}: \"{code}\" is not an upper-case #RRGGBB code");
                // Compared as text, so the colour to remember has to be spelled exactly like one
                // of the buttons. The other codes compete for the nearest distance.
                if (code == stage.bgColorCode) matches++;
                else nearest = Math.Min(nearest, Distance(code, stage.bgColorCode));
            }
            if (!IsColourCode(stage.bgColorCode)) report.Problem($"{at}: \"{stage.bgColorCode}\" is not an upper-case #RRGGBB code");
            if (matches != 1) report.Problem($"{at}: {matches} colours are the one to remember, one wanted");
            // Starting b after a takes each pair once and no colour with itself. Two equal codes
            // are 0 apart and are caught here too.
            for (int a = 0; a < codes.Count; a++)
                for (int b = a + 1; b < codes.Count; b++)
                    if (Distance(codes[a], codes[b]) < DistinctColours)
                        report.Problem($"{at}: {codes[a]} and {codes[b]} are too alike to tell apart");
            // Equal distances pass. With nearest distances of 120, 90 and 95 the third stage is
            // reported, and 95 is then the limit for the fourth.
            if (nearest > previousNearest) report.Problem($"{at}: its nearest colour is further off than the stage before's");
            previousNearest = nearest;
        }
    }

    private static bool IsColourCode(string code)
    {
        if (code.Length != 7 || code[0] != '#') return false;
        for (int i = 1; i < 7; i++) if (!char.IsAsciiHexDigitUpper(code[i]) && !char.IsAsciiDigit(code[i])) return false;
        return true;
    }

    /// <summary>
    /// Channels are scaled by 255 to match the unit of DistinctColours: #000000 and #0A0A0A differ
    /// by 10 a channel, about 17.3 in all, and count as too alike; #0E0E0E is about 24.2 away and
    /// passes. A code that cannot be parsed is put infinitely far off, in effect, so it neither
    /// looks alike nor becomes the nearest.
    /// </summary>
    private static double Distance(string a, string b)
    {
        if (!MiniGameColors.TryParse(a, out var x) || !MiniGameColors.TryParse(b, out var y)) return double.MaxValue;
        double dr = (x.R - y.R) * 255, dg = (x.G - y.G) * 255, db = (x.B - y.B) * 255;
        return Math.Sqrt(dr * dr + dg * dg + db * db);
    }

    /// <summary>
    /// Tables are in the order of LanguageIds.Files. An empty one is passed over, because the
    /// language check already reports that file and a problem for each level would only repeat it.
    /// </summary>
    private static void CheckKey(string key, string at, List<Dictionary<string, string>> tables, ContentCheckReport report)
    {
        for (int id = 0; id < tables.Count; id++)
            if (tables[id].Count > 0 && !tables[id].ContainsKey(key))
                report.Problem($"{at}: the question key {key} is not in {LanguageIds.Files[id]}");
    }

    /// <summary>A log whose warnings and errors are problems of the report.</summary>
    private sealed class ForwardLog : ILog
    {
        private readonly ContentCheckReport _report;

        public ForwardLog(ContentCheckReport report) => _report = report;

        public void Write(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning) _report.Problem(message);
        }
    }
}
