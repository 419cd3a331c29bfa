namespace Skyrung;

/// <summary>personality.json.</summary>
public sealed class PersonalityFile
{
    public List<PersonalityTestSource>? Tests { get; set; }
}

public sealed class PersonalityTestSource
{
    /// <summary>"test_&lt;three digits&gt;".</summary>
    public string? Id { get; set; }
    public LocalizedText? Heading { get; set; }
    public List<PersonalityRecordSource>? Records { get; set; }
}

/// <summary>Question k of a test with its four answers, and the result of personality type k.</summary>
public sealed class PersonalityRecordSource
{
    public LocalizedText? Question { get; set; }
    public List<LocalizedText>? Choices { get; set; }
    public LocalizedText? Summary { get; set; }
    public LocalizedText? Description { get; set; }
}
