namespace Brinvale.Engine;

/// <summary>
/// What appears beside a resting pointer. Its widgets are only built when it is first shown; their texts, pictures
/// and sections are addressed by <see cref="Widget.Name"/> and can be set at any time.
/// </summary>
public sealed class Tooltip(Func<Widget> build)
{
    private readonly Dictionary<(string Name, Type Kind), Action<Widget>> settings = [];
    private Widget? content;

    internal Widget Content
    {
        get
        {
            if (content is null)
            {
                content = build();
                foreach (var (key, apply) in settings)
                {
                    Apply(key.Name, apply);
                }
            }

            return content;
        }
    }

    public void SetText(string name, Phrase text) => Set<Label>(name, label => label.Text = text);

    public void SetImage(string name, Picture? picture) => Set<Image>(name, image => image.Picture = picture);

    public void SetSection(string name, bool isOn) => Set<Widget>(name, section => section.Visible = isOn);

    private void Set<T>(string name, Action<T> change)
        where T : Widget => Apply(name, settings[(name, typeof(T))] = widget => change((T)widget));

    private void Apply(string name, Action<Widget> change)
    {
        if (content is not null)
        {
            change(content.Tree().First(widget => widget.Name == name));
        }
    }
}
