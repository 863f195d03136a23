namespace Forecourt.Game.Activities;

/// <summary>The cars that sellers may offer, one drawn for each of them every day.</summary>
public sealed class GalleryManager : Component
{
    public static GalleryManager? instance;

    /// <summary>An entry without a template stands for a day without a car.</summary>
    public GalleryCar[] galleryCars = [];

    public sealed class GalleryCar
    {
        public Template? spawnObject;
    }

    /// <summary>The first entry whose car has that name.</summary>
    public GalleryCar? GetGalleryCar(string name) =>
        Array.Find(galleryCars, car => car.spawnObject?.Prototype.Get<CarStatus>()?.carName == name);

    protected override void Created() => instance = this;
}
