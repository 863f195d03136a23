namespace Forecourt.Game.Facilities;

/// <summary>What a loose piece of the office computer is.</summary>
public enum ComputerPartType
{
    Chair,
    Monitor,
    Case,
    Keyboard,
    Mouse,
    Table,
}

/// <summary>One line of a computer's checklist: the kind of part that it needs, and the part that fills it.</summary>
public sealed class ComputerPartRequirement
{
    public required ComputerPartType computerPartType;
    public required Sprite icon;
    public ComputerPart? found;
}
