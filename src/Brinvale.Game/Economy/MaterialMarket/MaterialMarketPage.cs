namespace Brinvale.Game;

/// <summary>The shipyard's page of materials: a row for each, where a quantity is typed and bought.</summary>
public sealed class MaterialMarketPage : Grid
{
    private const int Columns = 2;

    public MaterialMarketPage(GameManager hub)
        : this([.. Material.All.Index().Select(material => new MaterialRow(hub, material.Index, material.Item))])
    {
    }

    private MaterialMarketPage(IReadOnlyList<MaterialRow> rows)
        : base(Columns, rows)
    {
        (ColumnGap, RowGap) = (Space.Medium, Space.Small);
        malzemelerInputField = [.. rows.Select(row => row.Field)];
        malzemelerSahipOlunanText = [.. rows.Select(row => row.Owned)];
    }

    /// <summary>The quantity field of each row.</summary>
    public IReadOnlyList<QuantityField> malzemelerInputField { get; }

    /// <summary>How much of each row the player has.</summary>
    public IReadOnlyList<Label> malzemelerSahipOlunanText { get; }
}
