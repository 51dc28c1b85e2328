namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The one element that the large interface also moves.</summary>
    private const int MovedElement = 21;

    private static readonly float[] LargeScales =
    [
        1.75f, 1.75f, 1.75f, 1.25f, 1.5f, 1.5f, 1.75f, 1.5f, 1.75f, 1.75f,
        1.5f, 1.5f, 1.15f, 1.5f, 1.5f, 1.5f, 1.5f, 1.75f, 1.2f, 1.15f,
        1.5f, 1.25f, 1.75f, 1.5f, 1.5f, 1.25f, 1.5f, 1.15f, 1.5f, 1.5f,
    ];

    /// <summary>
    /// The elements of the touch layout that the large interface enlarges. A feature enters its widget at a free
    /// position whose scale suits it.
    /// </summary>
    public Widget?[] mobilArayuzScaleObjeler { get; } = new Widget?[LargeScales.Length];

    /// <summary>Puts the touch layout's pop-up bar back in place.</summary>
    public static void MobilMenuAcilanBarKonumSifirla(Widget konum) => konum.Offset = RightAndUp(-150, 350);

    /// <summary>Applies the large or the normal touch interface, as stored.</summary>
    [Joins(nameof(ApplyOptions))]
    public void MobilArayuzScaleBuyut()
    {
        var isLarge = IsOn(PreferenceKey.LargeInterface);
        foreach (var (index, element) in mobilArayuzScaleObjeler.Index())
        {
            element?.Zoom = isLarge ? LargeScales[index] : 1;
        }

        mobilArayuzScaleObjeler[MovedElement]?.Offset = isLarge ? RightAndUp(40, 170) : RightAndUp(16.5f, 137.5f);
    }

    private static Vector2 RightAndUp(float right, float up) => new(right, -up);
}
