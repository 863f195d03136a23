namespace Forecourt.Engine.Graphics;

/// <summary>Holds a chunk in place until something hits it hard enough.</summary>
sealed class AnchoredChunk(Body body, float strength) : Component
{
    protected override void Collided(Collision collision)
    {
        if (collision.Other.Body is { } striker && striker.Mass * collision.Speed > strength)
            body.IsKinematic = false;
    }
}
