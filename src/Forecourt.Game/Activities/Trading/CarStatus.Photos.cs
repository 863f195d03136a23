namespace Forecourt.Game.Activities;

public sealed partial class CarStatus
{
    const int PhotoWidth = 500;
    const int PhotoHeight = 400;
    const float PhotoHeightAbove = 1.25f;
    const float PhotoDistance = 5;
    const float FirstPhotoDelay = 2.1f;
    const float PhotoInterval = 0.5f;

    /// <summary>Photographs the car from all round for its listing, and picks one of the shots as its picture.</summary>
    public IEnumerable<Wait> TakeCarPhotos() =>
        Photograph(this, carImages, PhotoHeightAbove, PhotoDistance, FirstPhotoDelay, 4, 7, shot => image = shot);

    /// <summary>
    /// Walks a camera round a thing, from <paramref name="fewest"/> to <paramref name="most"/> shots, and hands a random
    /// one of them to <paramref name="chosen"/>. The camera is gone however the routine ends.
    /// </summary>
    public static IEnumerable<Wait> Photograph(
        Component subject,
        List<Texture> shots,
        float above,
        float aside,
        float firstDelay,
        int fewest,
        int most,
        Action<Texture> chosen
    )
    {
        var centre = subject.Position;
        var holder = new Entity("Cam for ss") { Position = centre + Vector3.Up * above + subject.Entity.Right * aside };
        holder.LookAt(centre);
        var camera = holder.Add(new Camera { IsEnabled = false, Sees = GameLayers.PlayersView });
        try
        {
            yield return Wait.Seconds(firstDelay);
            var count = Chance.Through(fewest, most);
            for (var i = 0; i < count; i++)
            {
                shots.Add(Photos.Take(camera, PhotoWidth, PhotoHeight));
                var step = Quaternion.FromYaw(360 / count);
                holder.Position = centre + step * (holder.Position - centre);
                holder.LookAt(centre);
                yield return Wait.Seconds(PhotoInterval);
            }
            if (shots.Count > 0)
                chosen(shots[Chance.Below(0, shots.Count)]);
        }
        finally
        {
            holder.Destroy();
        }
    }
}
