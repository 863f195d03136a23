/*
 * Hangs a television in every station's office and gives the world's UI one dialog for them. Add
 * calls Hang once per station, and Hang builds the body, screen and sound under whatever parent it
 * is given, in that parent's space.
 */
namespace Forecourt.Content.World;

/// <summary>A television on the wall of each station's office, with the panel that every television shares.</summary>
public static class Televisions
{
    /// <summary>On the office's back wall, facing the door, beside its window.</summary>
    static readonly Vector3 OnOfficeWall = new(1.75f, 1.5f, Walls.Thickness - OfficeSize.Depth);

    public static void Add(GameWorld world)
    {
        foreach (var site in world.Stations)
            Hang(site.Office.From(0), OnOfficeWall, 0);
        world.Ui.televisionPanelObject = TelevisionDialog.Add(world.Ui.gameCanvas);
    }

    public static Television Hang(Entity parent, Vector3 at, float yaw)
    {
        var set = parent.AddChild("Television", at, yaw);
        set.ShowSolid(TelevisionModels.Set);
        set.Add(new Outline { IsEnabled = false });

        // Texture and material are made anew on each call, so no two sets share a picture. The
        // Television gets the same two objects that the screen's model is built with; swap one
        // here and it must be swapped in both places.
        var picture = new Texture(Television.ScreenWidth, Television.ScreenHeight);
        var glass = new Material
        {
            Texture = picture,
            Emission = 1,
            Gloss = 0.6f,
        };
        var face = set.AddChild("Screen", TelevisionModels.PictureAt, 180);
        face.LocalScale = new Vector3(TelevisionModels.Picture, 1);
        var screen = face.Add(new ModelRenderer(new Model(UnitMeshes.Card, glass)));

        var sound = set.Add(new SoundSource { Range = 18, Group = Mixer.Sfx });
        return set.Add(
            new Television
            {
                screen = screen,
                audioSource = sound,
                baseMat = glass,
                videoTexture = picture,
            }
        );
    }
}
