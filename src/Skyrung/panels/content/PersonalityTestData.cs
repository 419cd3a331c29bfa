namespace Skyrung;

/// <summary>A personality test: a heading and four records (record k is question k and the result of type k).</summary>
public sealed class PersonalityTestData
{
    public const int RecordCount = 4;

    public string heading = "";
    public string headingKey = "";
    public List<PersonalityTestIndividualDataClass> personalityData = new();
}
