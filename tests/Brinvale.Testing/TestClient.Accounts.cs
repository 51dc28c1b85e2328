namespace Brinvale.Testing;

public sealed partial class TestClient
{
    /// <summary>Types into the fields of the shown account form, from the top, and presses its button.</summary>
    public void SubmitForm(params string[] values)
    {
        var form = Shown.OfType<AccountForm>().Single();
        sea.RunUntil(() => form.Submit is { Visible: true, Listens: true });
        foreach (var (field, value) in form.Tree().OfType<InputField>().Zip(values).ToList())
        {
            Fill(field, value);
        }

        Click(form.Submit);
        sea.Run(0.25);
        scene.Enter();
    }
}
