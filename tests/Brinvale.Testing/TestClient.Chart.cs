namespace Brinvale.Testing;

public sealed partial class TestClient
{
    /// <summary>The grid cell in the coordinate fields, such as "25/AZ".</summary>
    public string ShownCell =>
        $"{Hub.Coordinates.kordinatSayiInputText.Text}/{Hub.Coordinates.kordinatHarfInputText.Text}";

    /// <summary>Types a grid cell and presses the button beside it.</summary>
    public void SailToCell(string number, string letters)
    {
        Fill(Hub.Coordinates.kordinatSayiInputText, number);
        Fill(Hub.Coordinates.kordinatHarfInputText, letters);
        Click(Caption.SailToCell);
    }
}
