namespace Brinvale.Game;

public sealed partial class DilSistemi
{
    /// <summary>The battle points that the war rows' goals name.</summary>
    public static IReadOnlyList<int> savasPuanlari => GameManager.savasPuanlari;
}
