namespace Forecourt.Game.Services;

/// <summary>A board that puts up its next poster when the player comes into its area, once for each time it is armed.</summary>
public sealed class NativeAdHolder : Component
{
    public required string adTag;
    public required ModelRenderer face;
    public required IReadOnlyList<Model> posters;
    public int poster;

    bool armed = true;

    public event Action? Impression;

    public void Arm() => armed = true;

    protected override void TriggerEntered(Collider other)
    {
        if (!armed || other.Entity.Tag != "Player")
            return;
        armed = false;
        poster = (poster + 1) % posters.Count;
        face.Model = posters[poster];
        Impression?.Invoke();
    }
}
