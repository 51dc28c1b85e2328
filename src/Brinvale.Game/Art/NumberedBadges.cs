/*
 * Paints shield and bone-deck badges with a number drawn on top. Each factory wraps its drawing in
 * a picture callback, works in a 64 by 64 square and finishes with Write, which strokes the digits
 * one by one. Write moves the canvas and does not move it back, so it has to come last.
 */
using System.Globalization;
using SkiaSharp;

namespace Brinvale.Game;

/// <summary>Badges that differ by the number on them. The digits are strokes, which stay bold at any size.</summary>
internal static class NumberedBadges
{
    private const int Size = 64;
    private const int WarRanksPerColour = 8;
    /// <summary>
    /// A digit 12 wide with a 5.5 stroke covers about 17.5, which leaves some 2.5 between
    /// neighbours.
    /// </summary>
    private const float DigitAdvance = 20;
    private const float DigitStroke = 5.5f;
    private const string Shield = "M32,4 42,8H59V34Q59,52 32,61Q5,52 5,34V8H22Z";

    private static readonly SKColor Ink = new(0xFF0B1730);
    private static readonly SKColor Cream = new(0xFFF4EAD2);
    private static readonly Picture Crossbones = Assets.Svg("sprites/bone-deck.svg");

    /// <summary>
    /// Alpha comes first in these values. Eight pairs of eight ranks cover 0 to 63; a rank of 64
    /// would index past the end.
    /// </summary>
    private static readonly (uint Field, uint Rim)[] WarColours =
    [
        (0xFF434B58, 0xFFD98E4A), (0xFF17693F, 0xFFD98E4A), (0xFF14707A, 0xFFDCE5EE), (0xFF1F4F9E, 0xFFDCE5EE),
        (0xFF582C84, 0xFFDCE5EE), (0xFFB4500F, 0xFFF5C542), (0xFFA51F31, 0xFFF5C542), (0xFF1B1B24, 0xFFF5C542),
    ];

    /// <summary>0 to 9, each 12 wide and 24 high about its centre.</summary>
    private static readonly string[] Digits =
    [
        "M-6,-6A6,6 0 0 1 6,-6V6A6,6 0 0 1 -6,6Z",
        "M-4,-8 2,-12V12",
        "M-6,-7C-5,-14 7,-14 6,-5Q5,0 -6,12H6",
        "M-6,-10C6,-16 10,-2 -1,-1C11,0 7,17 -6,10",
        "M4,12V-12L-7,5H7",
        "M6,-12H-4L-5,-2C10,-6 10,17 -6,11",
        "M3,-12Q-6,-8 -6,6A6,6.5 0 0 0 6,5A6,6 0 0 0 -6,5",
        "M-6,-12H6L-2,12",
        "M0,-1C-8,-3 -6,-12 0,-12S8,-3 0,-1C-9,1 -8,12 0,12S9,1 0,-1",
        "M-3,12Q6,8 6,-6A6,6.5 0 0 0 -6,-5A6,6 0 0 0 6,-5",
    ];

    public static Picture WarRank(int rank) => new PaintedPicture(new Vector2(Size), canvas =>
    {
        var (field, rim) = WarColours[rank / WarRanksPerColour];
        // The order matters: the fill hides the inner half of this ink line, and the rim, 2
        // narrower, leaves 1 of ink showing outside it.
        Stroke(canvas, Shield, Ink, width: 6);
        using var outline = SKPath.ParseSvgPathData(Shield);
        using var fill = new SKPaint { Color = field, IsAntialias = true };
        canvas.DrawPath(outline, fill);
        Stroke(canvas, Shield, rim, width: 4);
        Write(canvas, rank, new Vector2(Size / 2, 30), Cream);
    });

    public static Picture BoneDeck(int level) => new PaintedPicture(new Vector2(Size), canvas =>
    {
        // Restoring the canvas keeps any transform left by the crossbones from shifting the
        // number.
        using (new SKAutoCanvasRestore(canvas))
        {
            Crossbones.Paint(canvas, Size, Size);
        }

        Write(canvas, level, new Vector2(Size / 2), Ink);
    });

    private static void Write(SKCanvas canvas, int number, Vector2 centre, SKColor colour)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        // Starts at the first digit's centre: two digits stand at -10 and +10 from the centre,
        // three at -20, 0 and +20.
        canvas.Translate(centre.X - (text.Length - 1) * DigitAdvance / 2, centre.Y);
        foreach (var digit in text)
        {
            // The character's offset from '0' picks its strokes, so a minus sign would fall
            // outside the table and negative numbers cannot be drawn.
            Stroke(canvas, Digits[digit - '0'], colour, DigitStroke);
            canvas.Translate(DigitAdvance, 0);
        }
    }

    private static void Stroke(SKCanvas canvas, string pathData, SKColor colour, float width)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var pen = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, pen);
    }
}
