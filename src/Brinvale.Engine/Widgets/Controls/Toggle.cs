namespace Brinvale.Engine;

public sealed record ToggleLook(ButtonLook Row, Picture Off, Picture On, float Gap);

/// <summary>An on/off switch after its caption; a click on either flips it.</summary>
public class Toggle : Button
{
    private readonly ToggleLook look;
    private readonly Image mark;

    public Toggle(ToggleLook look, Widget caption)
        : base(look.Row)
    {
        this.look = look;
        mark = new Image(look.Off) { Anchor = Anchor.Centre };
        caption.Grow = 1;
        Add(new Row(caption, mark) { Gap = look.Gap });
    }

    /// <summary>Setting another value from code raises <see cref="Changed"/>, as a click would.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                mark.Picture = value ? look.On : look.Off;
                Changed?.Invoke(value);
            }
        }
    }

    public event Action<bool>? Changed;

    protected override void OnClick() => IsOn = !IsOn;
}
