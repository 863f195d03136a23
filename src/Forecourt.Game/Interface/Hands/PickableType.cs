namespace Forecourt.Game.Interface;

/// <summary>What a carried object is for. Slots store the number.</summary>
public enum PickableType
{
    None,
    Grocery,
    Trash,
    Pill,
    Placeable,
    Buildable,
    Gift,
    Sellable,
    ToiletPaper,
    Soap,
    PaperTowel,
    Decoration,
}
