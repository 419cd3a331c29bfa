namespace Skyrung;

/// <summary>
/// The localization keys of the content, derived from the ids of the content files. The number of an id is the
/// digits after its last underscore as written ("trivia_007" has the number "007").
/// </summary>
public static class ContentKeys
{
    public const string Yes = "Yes";
    public const string No = "No";
    public const string Maybe = "Maybe";

    public static string Number(string id)
    {
        int underscore = id.LastIndexOf('_');
        return underscore < 0 ? id : id[(underscore + 1)..];
    }

    public static string Question(string id) => "Q_" + id;
    /// <summary>The key of an answer: <see cref="Yes"/>, <see cref="No"/> or <see cref="Maybe"/>.</summary>
    public static string Answer(string id, string answer) => "Q_" + id + "_" + answer;

    public static string Trivia(string id) => "T_" + Number(id);
    public static string TriviaHeading(string id) => Trivia(id) + "_H";
    public static string TriviaChoice(string id, int choice) => Trivia(id) + "_A" + Digit(choice);

    public static string RatherFirst(string id) => "WYR_" + Number(id) + "_A";
    public static string RatherSecond(string id) => "WYR_" + Number(id) + "_B";

    public static string TestHeading(string id) => "P_" + Number(id) + "_H";
    public static string TestQuestion(string id, int record) => Record(id, record) + "_Q";
    public static string TestChoice(string id, int record, int choice) => Record(id, record) + "_C" + Digit(choice);
    public static string TestSummary(string id, int record) => Record(id, record) + "_S";
    public static string TestDescription(string id, int record) => Record(id, record) + "_D";

    private static string Record(string id, int record) => "P_" + Number(id) + "_" + Digit(record);

    private static string Digit(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
