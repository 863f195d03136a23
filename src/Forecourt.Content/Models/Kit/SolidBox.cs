namespace Forecourt.Content.Models;

/// <summary>A part of a model that nothing passes through.</summary>
readonly record struct SolidBox(Vector3 Center, Vector3 Size, Quaternion Rotation);
