using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Brinvale.Engine;

/// <summary>A vector drawing with a viewBox. It is only parsed when it is first painted.</summary>
public sealed class SvgPicture(Func<Stream> open) : Picture
{
    private readonly Lazy<Vector2> viewBoxSize = new(() => ReadViewBoxSize(open));
    private readonly Lazy<SKSvg> drawing = new(() => Parse(open));

    public override Vector2 NaturalSize => viewBoxSize.Value;

    /// <summary>
    /// Parses it ahead of need, which is nearly all the work of its first painting. It is parsed once, whichever
    /// thread asks first.
    /// </summary>
    public void Prepare() => _ = drawing.Value;

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        var picture = drawing.Value.Picture ?? throw new InvalidDataException("The SVG holds no drawing.");
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static SKSvg Parse(Func<Stream> open)
    {
        using var stream = open();
        return SKSvg.CreateFromStream(stream);
    }

    private static Vector2 ReadViewBoxSize(Func<Stream> open)
    {
        using var stream = open();
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new Vector2(Number(width), Number(height))
            : throw new InvalidDataException("The SVG has no viewBox.");

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }
}
