namespace Forecourt.Engine.Graphics;

/// <summary>A model and where it stands.</summary>
public readonly record struct PosedModel(Model Model, MeshInstance Instance);

/// <summary>Takes still pictures for the engine. The window provides one. Each comes back row by row from the top.</summary>
public interface IPhotographer
{
    /// <summary>The scene as a camera sees it, without its overlay.</summary>
    uint[] Photograph(Camera camera, int width, int height);

    /// <summary>Everything in view, in fair daylight.</summary>
    uint[] Picture(Viewpoint view, int width, int height);

    /// <summary>The scenery alone, in fair daylight.</summary>
    uint[] Survey(Viewpoint view, int width, int height);

    /// <summary>Models on a clear background, in fair daylight.</summary>
    uint[] Portray(IReadOnlyList<PosedModel> models, Viewpoint view, int width, int height);
}
