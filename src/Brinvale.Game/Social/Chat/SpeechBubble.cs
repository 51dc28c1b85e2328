using System.Globalization;

namespace Brinvale.Game;

/// <summary>A line said over a ship, which floats above it for a few seconds; a newer one replaces it.</summary>
public sealed class SpeechBubble : Component, IUpdate
{
    private const float Seconds = 6;
    private const float FadeSeconds = 1;
    private const float Rise = 4;

    private readonly Label said = new(Phrase.Empty, Theme.Body with { Align = TextAlign.Centre })
    {
        Colour = Palette.Cream,
        MaxLines = 4,
    };

    private readonly Panel bubble;
    private double shownAt;

    private SpeechBubble() => bubble = new Panel(said)
    {
        Background = Skins.Plate,
        Padding = new Insets(Space.Medium, Space.Small),
        MaxWidth = 240,
    };

    /// <summary>The bubble: it keeps the view's rotation, so that it stays above its ship on the screen.</summary>
    public static Template ChatTextPrefab { get; } = new("Speech bubble", holder =>
    {
        holder.Add(new FixRotation());
        var shown = holder.Add(new SpeechBubble());
        var anchor = holder.AddChild("Anchor");
        anchor.LocalPosition = Vector3.UnitY * Rise;
        anchor.Add(new WorldWidget(shown.bubble) { Pivot = new Vector2(0.5f, 1) });
    });

    /// <summary>The text that it shows.</summary>
    public string Text => said.Text.ToString();

    /// <summary>Shows a line over a ship, in lower case.</summary>
    public static void Show(SceneObject ship, string line)
    {
        ship.Find(ChatTextPrefab.Name)?.Destroy();
        var holder = ship.Scene.Instantiate(ChatTextPrefab, parent: ship);
        var shown = holder.Require<SpeechBubble>();
        shown.said.Text = line.ToLower(CultureInfo.CurrentCulture);
        shown.shownAt = shown.Clock.Time;
        holder.DestroyAfter(Seconds);
    }

    public void Update()
    {
        var left = Seconds - (float)(Clock.Time - shownAt);
        bubble.Opacity = Math.Clamp(left / FadeSeconds, 0, 1);
    }
}
