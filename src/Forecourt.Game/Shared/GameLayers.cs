namespace Forecourt.Game.Shared;

/// <summary>The layers that the game sorts its entities into.</summary>
public static class GameLayers
{
    public const int Default = Layers.Default;

    /// <summary>Volumes that no ray should find, such as areas and tutorial triggers.</summary>
    public const int IgnoreRays = 2;

    public const int Terrain = 6;

    /// <summary>Vehicles.</summary>
    public const int Node = 7;

    public const int Player = 8;
    public const int Npc = 9;
    public const int Utility = 10;

    /// <summary>Wheel bolts.</summary>
    public const int Rope = 11;

    public const int SmallObject = 12;
    public const int MediumObject = 13;
    public const int Wheel = 15;

    /// <summary>The tool in the player's hand, drawn over the world so that it never pokes into a wall.</summary>
    public const int HeldTool = 16;

    /// <summary>Nozzles and ragdolls, drawn only from close by.</summary>
    public const int CloseUp = 23;

    public static void Define()
    {
        Layers.Define(IgnoreRays, "IgnoreRays");
        Layers.Define(Terrain, "Terrain");
        Layers.Define(Node, "Node");
        Layers.Define(Player, "Player");
        Layers.Define(Npc, "NPC");
        Layers.Define(Utility, "Utility");
        Layers.Define(Rope, "Rope");
        Layers.Define(SmallObject, "PW_Object_Small");
        Layers.Define(MediumObject, "PW_Object_Medium");
        Layers.Define(Wheel, "Wheel");
        Layers.Define(HeldTool, "HeldTool");
        Layers.Define(CloseUp, "CloseUp");
    }
}
