/*
 * Plays every chosen stop in every chosen language, audits the screen where it ends and prints the
 * faults. Visit handles one screen in a TestSea of its own and returns its faults as lines. The
 * exit code is 0 without faults, 1 with some, and 2 if the arguments do not parse or match no
 * stop.
 */
using Brinvale.Tour;

// A language whose words are long and have letters of their own, so that a text left in English stands out.
const int SwitchedTo = 8;

if (TourOptions.Parse(args) is not { } options || !Stop.All.Any(options.Includes))
{
    Console.Error.WriteLine($"{TourOptions.Usage}\nStops: {string.Join(' ', Stop.All.Select(stop => stop.Name))}");
    return 2;
}

var visits = (
    from language in options.Languages
    from stop in Stop.All.Where(options.Includes)
    select (stop, language)).ToList();
var faults = new List<string>();
if (options.TextFolder is { } texts)
{
    Directory.CreateDirectory(texts);
}

if (options.Folder is null)
{
    // Without pictures the visits share no window and can run in parallel; AsOrdered keeps the
    // faults in visit order.
    faults.AddRange(visits.AsParallel().AsOrdered().SelectMany(visit => Visit(visit.stop, visit.language, null)));
}
else
{
    Directory.CreateDirectory(options.Folder);
    using var window = new OffscreenWindow();
    faults.AddRange(visits.SelectMany(visit => Visit(visit.stop, visit.language, window)));
}

faults.ForEach(Console.WriteLine);
Console.WriteLine($"The tour saw {visits.Count} screens and found {faults.Count} faults.");
return faults.Count == 0 ? 0 : 1;

List<string> Visit(Stop stop, int language, OffscreenWindow? window)
{
    // With several languages the code joins the name, so that one stop's files do not overwrite
    // each other.
    var name = options.Languages.Length > 1 ? $"{stop.Name}.{Language.All[language].Code}" : stop.Name;
    try
    {
        using var sea = new TestSea(stop.Settings) { Language = language, ScreenSize = options.Size };
        var client = stop.Play(sea);
        sea.Step();
        window?.Draw(client.Scene);
        window?.SavePng(Path.Combine(options.Folder!, name + ".png"));
        var found = LayoutAudit.Of(client).ToList();
        if (language == 0)
        {
            found.AddRange(LanguageAudit.Of(sea, client, SwitchedTo, stop.ServerWords));
        }

        if (options.TextFolder is { } texts)
        {
            // Listing the texts hovers over controls and changes the screen, so it comes after the
            // picture and the audits.
            File.WriteAllLines(Path.Combine(texts, name + ".txt"), ScreenTexts.Of(client));
        }

        return [.. found.Select(fault => $"{name}: {fault}")];
    }
    catch (Exception fault)
    {
        // An exception becomes a fault of this screen, and the other visits go on.
        return [$"{name}: could not be reached: {fault}"];
    }
}
