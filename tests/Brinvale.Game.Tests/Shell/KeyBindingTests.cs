/*
 * Checks how keys are bound through the options window, kept in the preferences and loaded again.
 * The first test goes through the whole interface, including a restart; the second calls
 * KeyBindings.Load on bare preferences.
 */
namespace Brinvale.Game.Tests;

public sealed class KeyBindingTests
{
    [Fact]
    public void AFreeKeyIsBoundAndKeptAndATakenOneIsRefused()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        anne.Rebind(KeyAction.CameraLock, Key.Q);
        Assert.True(anne.Sees(Slot.KeyAlreadyBound));
        // A refusal leaves the dialog open, so another key can be tried at once; the free key
        // below closes it.
        anne.Click(anne.Hub.klavyeCanvas.CapOf(Key.Space));
        Assert.True(anne.Sees(Slot.KeyAlreadyBound));

        anne.Click(anne.Hub.klavyeCanvas.CapOf(Key.Keypad7));

        Assert.False(anne.Hub.klavyeCanvas.Visible);
        Assert.Equal("7", anne.Hub.Options.ButtonOf(KeyAction.CameraLock).Legend.ToString());
        Assert.Equal("Keypad7", anne.Scene.Preferences.ReadString("gemiyekilitlenkeykod"));

        // The machine that Quit returns is handed to a different player, which shows that bindings
        // belong to the machine and not to the account.
        anne = sea.Join("MaryRead", anne.Quit());
        anne.Press(Key.Space);
        // The 7 of the top row is another key than Keypad7, although the button's legend reads
        // just "7".
        anne.Press(Key.Alpha7);
        Assert.False(anne.Hub.EkranKaydirmali);
        anne.Press(Key.Keypad7);
        Assert.True(anne.Hub.EkranKaydirmali);
    }

    /// <summary>
    /// Absent, empty, wrongly cased ("q") and numeric ("42") values fall back to the default. The
    /// numeric row matters because plain enum parsing accepts numbers.
    /// </summary>
    [Theory]
    [InlineData(6, "saldirkeykod", null, Key.Q, "Q")]
    [InlineData(7, "saldiridurdurkeykod", "", Key.E, "E")]
    [InlineData(29, "yagmakeykodu", "q", Key.P, "P")]
    [InlineData(5, "haritaatlakeykod", "42", Key.V, "V")]
    [InlineData(4, "gemiyekilitlenkeykod", "Mouse3", Key.Mouse3, "Mouse3")]
    [InlineData(18, "stacktusukeykod", null, Key.LeftControl, "LeftControl")]
    [InlineData(8, "hotbarkeykod1", "W", Key.W, "W")]
    [InlineData(16, "hotbarkeykod9", null, Key.Alpha9, "9")]
    [InlineData(17, "hotbarkeykod0", null, Key.Alpha0, "0")]
    [InlineData(19, "hotbarkeykod11", null, Key.F1, "F1")]
    [InlineData(27, "hotbarkeykod19", null, Key.F9, "F9")]
    [InlineData(28, "hotbarkeykod10", null, Key.F10, "F10")]
    public void LoadingTakesTheStoredKeyOrTheDefault(int action, string name, string? stored, Key key, string shown)
    {
        var preferences = new Preferences();
        if (stored is not null)
        {
            preferences.Write(name, stored);
        }

        var keys = new KeyBindings(preferences);
        keys.Load();

        Assert.Equal(key, keys[(KeyAction)action]);
        // Load also writes the key in force back, so a missing or unreadable preference is
        // replaced by the default's name.
        Assert.Equal(key.ToString(), preferences.ReadString(name));
        Assert.Equal(shown, KeyBindings.ShownForm(key));
    }
}
