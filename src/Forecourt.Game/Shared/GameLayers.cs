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

    /// <summary>A bodiless copy of a moving thing's box, which blocks the player without the thing feeling it.</summary>
    public const int StandIn = 26;

    /// <summary>The player's own figure, which other cameras see but the player's eyes, from inside it, don't.</summary>
    public const int PlayerFigure = 27;

    /// <summary>What a camera that looks with the player's eyes draws: the held tool comes over it, if at all.</summary>
    public static LayerMask PlayersView => LayerMask.All.Without(HeldTool, PlayerFigure);

    /// <summary>What stands still and is walked on or round: the layers that the walkable ground is baked from.</summary>
    public static LayerMask Fixtures => LayerMask.Of(Default, Terrain, MediumObject);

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
        Layers.Define(StandIn, "StandIn");
        Layers.Define(PlayerFigure, "PlayerFigure");
        DefineCollisions();
    }

    static void DefineCollisions()
    {
        // Walkers are moved by code and would shove a car with endless strength. A hose must not hold one back.
        CollisionMatrix.Separate(Node, Npc, CloseUp);
        CollisionMatrix.Separate(CloseUp, CloseUp, Player, Npc);
        CollideOnlyWith(Wheel, LayerMask.Of(Default, Terrain, SmallObject, MediumObject));
        CollideOnlyWith(StandIn, LayerMask.Of(Player));
        CollideOnlyWith(Rope, LayerMask.None);
        CollideOnlyWith(HeldTool, LayerMask.None);
        CollideOnlyWith(PlayerFigure, LayerMask.None);
    }

    static void CollideOnlyWith(int layer, LayerMask others)
    {
        for (var other = 0; other < Layers.Count; other++)
            if (!others.Contains(other))
                CollisionMatrix.Separate(layer, other);
    }
}
