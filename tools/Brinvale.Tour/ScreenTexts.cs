namespace Brinvale.Tour;

/// <summary>Everything that a screen gives a player to read, for checking that each caption has its place.</summary>
internal static class ScreenTexts
{
    /// <summary>
    /// The shown labels, one a line, then a line for each control's tooltip, its labels joined by " | ". A pointer
    /// rests on each control in turn, so the screen is left with the last tooltip up; a control that something
    /// covers gives no line, as a player could not bring its tooltip up either.
    /// </summary>
    public static IEnumerable<string> Of(TestClient client)
    {
        var labels = client.Texts.ToList();
        var owners = client.Shown.Where(widget => widget.Tooltip is not null).ToList();
        return labels.Concat(owners.Select(owner => TooltipOf(client, owner)).OfType<string>());
    }

    private static string? TooltipOf(TestClient client, Widget owner)
    {
        try
        {
            client.Hover(owner);
        }
        catch (InvalidOperationException)
        {
            return null;
        }

        var texts = client.Hub.Ui.ShownTooltip?.Tree().OfType<Label>().Where(label => label.IsShown)
            .Select(label => label.Text.ToString()).Where(text => text.Length > 0);
        return texts is null ? null : $"tooltip: {string.Join(" | ", texts)}";
    }
}
