/*
 * Checks that KeyMap.Keys runs parallel to KeyNames.All: the index of a name is the index of the
 * key polled for it.
 */
using Raylib_cs;
using Skyrung.Desktop.Input;

namespace Skyrung.Tests.Desktop;

public class KeyMapTests
{
    [Theory]
    [InlineData("Space", KeyboardKey.Space)]
    [InlineData("Up", KeyboardKey.Up)]
    [InlineData("Escape", KeyboardKey.Escape)]
    [InlineData("Tab", KeyboardKey.Tab)]
    [InlineData("Shift", KeyboardKey.LeftShift)]
    [InlineData("F1", KeyboardKey.F1)]
    [InlineData("F12", KeyboardKey.F12)]
    [InlineData("A", KeyboardKey.A)]
    [InlineData("Z", KeyboardKey.Z)]
    [InlineData("0", KeyboardKey.Zero)]
    [InlineData("9", KeyboardKey.Nine)]
    public void Each_key_name_polls_its_own_key(string name, KeyboardKey key)
    {
        // Equal lengths guard the pairing, since a key added to one table alone would leave a name
        // without a partner.
        Assert.Equal(KeyNames.All.Length, KeyMap.Keys.Length);
        Assert.Equal(key, KeyMap.Keys[KeyNames.IndexOf(name)]);
    }
}
