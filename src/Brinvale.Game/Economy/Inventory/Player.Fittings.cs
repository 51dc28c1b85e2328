namespace Brinvale.Game;

// The counts of the last inventory reply, grade by grade.
public sealed partial class Player
{
    /// <summary>By kind, then grade.</summary>
    private int[][] depotCounts = NoCounts();

    private int[][] fittedCounts = NoCounts();

    /// <summary>Fitted wood cannons.</summary>
    public int toptahtagemi => fittedCounts[(int)EquipmentKind.Cannon][0];

    /// <summary>Wood cannons in the depot.</summary>
    public int toptahtadepo => depotCounts[(int)EquipmentKind.Cannon][0];

    /// <summary>Fitted bronze cannons.</summary>
    public int topbronzgemi => fittedCounts[(int)EquipmentKind.Cannon][1];

    /// <summary>Bronze cannons in the depot.</summary>
    public int topbronzdepo => depotCounts[(int)EquipmentKind.Cannon][1];

    /// <summary>Fitted silver cannons.</summary>
    public int topgumusgemi => fittedCounts[(int)EquipmentKind.Cannon][2];

    /// <summary>Silver cannons in the depot.</summary>
    public int topgumusdepo => depotCounts[(int)EquipmentKind.Cannon][2];

    /// <summary>Fitted gold cannons.</summary>
    public int topaltingemi => fittedCounts[(int)EquipmentKind.Cannon][3];

    /// <summary>Gold cannons in the depot.</summary>
    public int topaltindepo => depotCounts[(int)EquipmentKind.Cannon][3];

    /// <summary>Fitted diamond cannons.</summary>
    public int topelmasgemi => fittedCounts[(int)EquipmentKind.Cannon][4];

    /// <summary>Diamond cannons in the depot.</summary>
    public int topelmasdepo => depotCounts[(int)EquipmentKind.Cannon][4];

    /// <summary>Fitted wood sails.</summary>
    public int yelkentahtagemi => fittedCounts[(int)EquipmentKind.Sail][0];

    /// <summary>Wood sails in the depot.</summary>
    public int yelkentahtadepo => depotCounts[(int)EquipmentKind.Sail][0];

    /// <summary>Fitted silver sails.</summary>
    public int yelkengumusgemi => fittedCounts[(int)EquipmentKind.Sail][1];

    /// <summary>Silver sails in the depot.</summary>
    public int yelkengumusdepo => depotCounts[(int)EquipmentKind.Sail][1];

    /// <summary>Fitted gold sails.</summary>
    public int yelkenaltingemi => fittedCounts[(int)EquipmentKind.Sail][2];

    /// <summary>Gold sails in the depot.</summary>
    public int yelkenaltindepo => depotCounts[(int)EquipmentKind.Sail][2];

    /// <summary>Fitted diamond sails.</summary>
    public int yelkenelmasgemi => fittedCounts[(int)EquipmentKind.Sail][3];

    /// <summary>Diamond sails in the depot.</summary>
    public int yelkenelmasdepo => depotCounts[(int)EquipmentKind.Sail][3];

    /// <summary>Fitted wood masts.</summary>
    public int direktahtagemi => fittedCounts[(int)EquipmentKind.Mast][0];

    /// <summary>Wood masts in the depot.</summary>
    public int direktahtadepo => depotCounts[(int)EquipmentKind.Mast][0];

    /// <summary>Fitted silver masts.</summary>
    public int direkgumusgemi => fittedCounts[(int)EquipmentKind.Mast][1];

    /// <summary>Silver masts in the depot.</summary>
    public int direkgumusdepo => depotCounts[(int)EquipmentKind.Mast][1];

    /// <summary>Fitted gold masts.</summary>
    public int direkaltingemi => fittedCounts[(int)EquipmentKind.Mast][2];

    /// <summary>Gold masts in the depot.</summary>
    public int direkaltindepo => depotCounts[(int)EquipmentKind.Mast][2];

    /// <summary>Fitted diamond masts.</summary>
    public int direkelmasgemi => fittedCounts[(int)EquipmentKind.Mast][3];

    /// <summary>Diamond masts in the depot.</summary>
    public int direkelmasdepo => depotCounts[(int)EquipmentKind.Mast][3];

    private static int[][] NoCounts() =>
        [.. Enum.GetValues<EquipmentKind>().Select(kind => new int[Equipment.Of(kind).Count])];
}
