/*
 * Checks what a device remembers of its logins across restarts. Quit hands back the machine, which
 * the next launch receives so that its stored data carries over.
 */
namespace Brinvale.Game.Tests;

public sealed class RememberedLoginTests
{
    [Fact]
    public void FourLoginsAreRememberedWithTheirPasswordsOutsideThePreferences()
    {
        using var sea = new TestSea();
        Host? machine = null;
        // Sailor5 arrives when four names are held and is not listed. The second login of Sailor3
        // adds no duplicate, but makes it the name filled in at launch.
        foreach (var name in new[] { "Sailor1", "Sailor2", "Sailor3", "Sailor4", "Sailor5", "Sailor3" })
        {
            machine = sea.Join(name, machine).Quit();
        }

        var client = sea.Launch(machine);
        var form = client.Hub.logincanvas.LoginPlace;
        Assert.Equal(("Sailor3", TestSea.Password), (form.kullaniciaditext.Text, form.sifretext.Text));
        Assert.DoesNotContain(TestSea.Password, client.Scene.Preferences.Values.Values);

        client.Click(Slot.RegisteredAccount);
        client.Click(Slot.Remove, within: client.Button("Sailor2").Parent);
        Assert.Equal(["Sailor1", "Sailor3", "Sailor4"], client.Texts.Where(text => text.StartsWith("Sailor")));
        client.Click("Sailor4");
        Assert.Equal(("Sailor4", TestSea.Password), (form.kullaniciaditext.Text, form.sifretext.Text));

        var restarted = sea.Launch(client.Quit());
        // Picking Sailor4 only filled the form, so the last name actually logged in still comes
        // first.
        Assert.Equal("Sailor3", restarted.Hub.logincanvas.LoginPlace.kullaniciaditext.Text);
    }

    [Fact]
    public void WhatWasSentIsRememberedEvenIfTheFormChangesBeforeTheAnswer()
    {
        using var sea = new TestSea();
        sea.OpenAccount("AnneBonny");
        var client = sea.Launch();
        // Half a second of delay leaves time to alter the form before the answer arrives.
        client.Link.Delay = 0.5;

        client.LogIn("AnneBonny");
        client.Fill(client.Hub.logincanvas.LoginPlace.kullaniciaditext, "Somebody");
        sea.RunUntil(() => client.Hub.oyunicicanvas.Visible);

        Assert.Equal("AnneBonny", client.Scene.Preferences.ReadString(PreferenceKey.RememberedName(0)));
    }
}
