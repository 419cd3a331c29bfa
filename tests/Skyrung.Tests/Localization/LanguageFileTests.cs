namespace Skyrung.Tests.Localization;

public sealed class LanguageFileTests
{
    [Fact]
    public void A_file_is_read_line_by_line_by_the_skip_rules_and_the_first_key_wins()
    {
        var table = new Dictionary<string, string>();
        LanguageFile.Parse(string.Join("\n",
            "Header\tLooks like a row",   // the first line is a header, whatever it holds
            "Plain\tText",
            "",                           // empty line
            "LonelyField",                // fewer than two fields
            "\tNo key",                   // empty key
            "NoText\t",                   // empty text
            "Extra\tKept\tignored\tfields",
            "Plain\tSecond occurrence",   // the first occurrence wins
            "Windows\tEnds with CR\r",    // a carriage return is part of the text
            "Spaced\t  two spaces  ",
            "Last\tNo line feed at the end"), table);

        Assert.Equal(new Dictionary<string, string>
        {
            ["Plain"] = "Text",
            ["Extra"] = "Kept",
            ["Windows"] = "Ends with CR\r",
            ["Spaced"] = "  two spaces  ",
            ["Last"] = "No line feed at the end",
        }, table);
    }

    [Theory]
    [InlineData("")]
    [InlineData("key\ttext")]
    [InlineData("key\ttext\n")]
    public void A_file_with_only_a_header_has_no_texts(string content)
    {
        var table = new Dictionary<string, string>();
        LanguageFile.Parse(content, table);
        Assert.Empty(table);
    }
}
