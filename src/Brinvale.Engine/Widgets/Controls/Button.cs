namespace Brinvale.Engine;

/// <summary>
/// A button's skin in each state; a state without one is not painted. Disabled is the normal one, greyed.
/// </summary>
public sealed record ButtonLook(Skin? Normal, Skin? Hovered, Skin? Pressed);

public class Button : Panel
{
    private bool isHeld;

    public Button(ButtonLook look, params IEnumerable<Widget> content)
        : base(content)
    {
        Look = look;
        BlocksPointer = true;
    }

    public ButtonLook Look { get; set; }

    /// <summary>Multiplies the skin.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>While this is off it ignores presses but, unlike a disabled button, keeps its normal look.</summary>
    public bool Listens { get; set; } = true;

    public event Action? Clicked;

    protected virtual void OnClick()
    {
    }

    protected override void Paint(Canvas canvas, Rect area)
    {
        var skin = isHeld ? Look.Pressed : Listens && IsHovered ? Look.Hovered : Look.Normal;
        if (skin is not null)
        {
            canvas.Draw(skin, area, Unit, Tint);
        }
    }

    protected internal override bool OnPress(Pointer pointer)
    {
        isHeld = Listens;
        return true;
    }

    protected internal override void OnRelease(Pointer pointer, bool isClick)
    {
        isClick &= isHeld && Listens;
        isHeld = false;
        if (isClick)
        {
            Ui.NoteClick();
            OnClick();
            Clicked?.Invoke();
        }
    }
}
