/*
 * Checks which data lists a NotificationParam creates for its mode. A list outside the mode stays
 * null, so Present turns the lists that exist into one text for comparison.
 */
namespace Skyrung.Tests.Framework;

public sealed class NotificationParamTests
{
    /// <summary>
    /// A list counts when it is not null, even if it is empty. The names come out in the fixed
    /// order of these checks, which All and the theory's texts have to follow.
    /// </summary>
    private static string Present(NotificationParam p)
    {
        var names = new List<string>();
        if (p.intData != null) names.Add("int");
        if (p.floatData != null) names.Add("float");
        if (p.doubleData != null) names.Add("double");
        if (p.stringData != null) names.Add("string");
        if (p.gameObjectData != null) names.Add("gameObject");
        if (p.boolData != null) names.Add("bool");
        if (p.engineObjectData != null) names.Add("engineObject");
        if (p.objectData != null) names.Add("object");
        if (p.vector2IntData != null) names.Add("vector2Int");
        if (p.vector2Data != null) names.Add("vector2");
        if (p.vector3Data != null) names.Add("vector3");
        if (p.vector3IntData != null) names.Add("vector3Int");
        return string.Join(" ", names);
    }

    private const string All = "int float double string gameObject bool engineObject object vector2Int vector2 vector3 vector3Int";

    /// <summary>
    /// Modes are sums of bits: 516 is 512 for vector3 plus 4 for string. 2047 sets the eleven bits
    /// from 1 to 1024, and with the int list that makes twelve.
    /// </summary>
    [Theory]
    // The int list's flag is 0: every mode has it.
    [InlineData(0, "int")]
    [InlineData(1, "int float")]
    // The position registry's mode: strings and 3-vectors.
    [InlineData(516, "int string vector3")]
    [InlineData(8 | 16, "int gameObject bool")]
    [InlineData(1024, "int vector3Int")]
    // Minigame results use every list.
    [InlineData(2047, All)]
    public void A_payload_has_exactly_the_lists_of_its_mode(int mode, string lists)
    {
        var p = new NotificationParam((NotificationParam.Mode)mode);

        Assert.Equal(lists, Present(p));
        Assert.False(p.shouldQueue);
    }

    [Fact]
    public void A_payload_built_without_a_mode_has_all_twelve_lists()
    {
        var p = new NotificationParam();

        Assert.Equal(All, Present(p));
        Assert.Equal((NotificationParam.Mode)2047, NotificationParam.AllData);
        Assert.Empty(p.intData);
    }
}
