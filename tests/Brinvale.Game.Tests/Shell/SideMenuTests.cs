/*
 * Checks that a side menu shows itself only while it has a visible section, and that clicking its
 * caption folds and unfolds it.
 */
namespace Brinvale.Game.Tests;

public sealed class SideMenuTests
{
    [Fact]
    public void ItFoldsAwayAndIsHiddenWhileNoSectionIsVisible()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var menu = anne.Hub.oyunicicanvas.TopLeft.Add(new SideMenu());
        var unfoldings = 0;
        menu.Unfolded += () => unfoldings++;
        Assert.False(menu.IsShown);

        var section = menu.AddSection(Icon.Logbook, Slot.Team, new Body("MaryRead"));
        anne.Click(Caption.SideMenu, within: menu);
        // Folding hides the section but not the menu, and does not raise Unfolded; only the second
        // click does.
        Assert.Equal((true, false, 0), (menu.IsShown, section.IsShown, unfoldings));
        anne.Click(Caption.SideMenu, within: menu);
        Assert.Equal((true, 1), (section.IsShown, unfoldings));

        section.Visible = false;
        Assert.False(menu.IsShown);
    }
}
