namespace Forecourt.Content.Models;

/// <summary>The way that a shape points. A model's front is toward +Z and its right toward +X.</summary>
public enum Toward
{
    Front,
    Back,
    Left,
    Right,
    Up,
    Down,
}
