using System.Globalization;

namespace Brinvale.PracticeServer;

/// <summary>Stands in for a mail server: each mail becomes a text file in a folder.</summary>
public sealed class Outbox(string folder)
{
    public string Folder => folder;

    public void Send(string address, string subject, string body, DateTimeOffset now)
    {
        Directory.CreateDirectory(folder);
        var name = string.Create(CultureInfo.InvariantCulture, $"{now:yyyy-MM-dd-HHmmss}-{Guid.NewGuid():N}.txt");
        File.WriteAllText(Path.Combine(folder, name), $"To: {address}\nSubject: {subject}\n\n{body}\n");
    }
}
