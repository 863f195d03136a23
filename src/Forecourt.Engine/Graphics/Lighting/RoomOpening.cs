namespace Forecourt.Engine.Graphics;

/// <summary>
/// A way to see into a room or out of it: a doorway, a window, a glass door or a hatch, as a rectangle across its wall in
/// the space of the room's entity. The rectangle may stand anywhere in the wall's thickness, since every line of sight
/// through the opening crosses it there.
/// </summary>
/// <param name="Across">From the middle to the middle of one side edge.</param>
/// <param name="Up">From the middle to the middle of the top edge.</param>
public readonly record struct RoomOpening(Vector3 Center, Vector3 Across, Vector3 Up)
{
    public Vector3 Corner(int corner) => Center + (corner & 1) * 2 * Across - Across + (corner >> 1) * 2 * Up - Up;
}
