/*
 * Renders the templates and models whose names match a filter into numbered PNG sheets. Run
 * gathers the subjects, and Draw opens a studio scene with one camera and splits them into pages
 * of up to sixteen. Photograph spawns a subject, frames it by its bounds, captures and destroys
 * it, then Compose tiles a page's captures above their names. All subjects share the scene and
 * camera, so each must be gone before the next is spawned.
 */
using SkiaSharp;

namespace Forecourt.Playtest;

/// <summary>Labelled sheets of templates and models, each photographed alone on a plain floor.</summary>
static class ContactSheets
{
    const int Columns = 4;
    const int PerSheet = 16;
    const int Cell = 400;
    const int CaptionHeight = 22;
    const float FieldOfView = 30;
    const float FrontYaw = 208;

    static readonly Model Floor = Kit.Build(k => k.Box(new(0, -0.5f, 0), new(120, 1, 120), Palette.Concrete));

    public static int Run(string folder, string[] filters, Arguments arguments)
    {
        // One matching filter is enough, in any letter case; with no filters Any is false, so no
        // sheet is written.
        bool Wanted(string name) => filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        var models = Declared
            .All<Model>()
            .Select(model => (model.Name, new Template(model.Name, e => e.Show(model.Value))));
        using var darkroom = new Darkroom();
        var subjects = Declared.All<Template>().Concat(models).Where(subject => Wanted(subject.Item1));
        Draw(darkroom, folder, subjects, (float)arguments.Number("--turn", 0), (float)arguments.Number("--hour", 10.5));
        return 0;
    }

    public static void Draw(
        Darkroom darkroom,
        string folder,
        IEnumerable<(string Name, Template Template)> subjects,
        float turn = 0,
        float hour = 10.5f
    )
    {
        Scene.Open(SceneDefinition.Simple("Studio", stage => stage.AddChild("Floor").Show(Floor)));
        SkyClock.TimeOfDay = hour;
        var camera = Darkroom.AddCamera();
        camera.FieldOfView = FieldOfView;

        var visible = subjects.Where(subject => subject.Template.Prototype.GetInChildren<Visual>() is not null);
        foreach (var (index, page) in visible.Chunk(PerSheet).Index())
        {
            var pictures = page.Select(subject => (subject.Name, Photograph(darkroom, camera, subject.Template, turn)));
            Compose([.. pictures], Path.Combine(folder, $"sheet-{index + 1:00}.png"));
        }
    }

    static byte[] Photograph(Darkroom darkroom, Camera camera, Template template, float turn)
    {
        var subject = template.Instantiate(Vector3.Zero, Quaternion.FromYaw(turn), prepare: KeepOnlyLooks);
        darkroom.Tester.Tick(10);
        var bounds = subject
            .GetAllInChildren<Visual>()
            .Where(visual => visual is ModelRenderer or SkinnedRenderer && visual.IsRunning)
            .Aggregate(Bounds.Empty, (all, visual) => all.Including(visual.WorldBounds));
        // With no running renderer the bounds stay empty, so a unit cube resting on the floor
        // gives the camera something to frame.
        if (bounds.IsEmpty)
            bounds = Bounds.Around(Vector3.Up / 2, Vector3.One);
        // The floor's top is at height zero, so a lowest point of -0.3 gives a lift of 0.3, and
        // one above the floor gives none. The bounds date from before the move, so the camera has
        // to add the lift to their centre too.
        var lift = Vector3.Up * Math.Max(0, -bounds.Min.Y);
        subject.Position += lift;

        // Half the diagonal over the sine of half the field of view is where a sphere around the
        // bounds just fills the view; 0.52 in place of 0.5 leaves a margin. At 30 degrees this
        // comes to about 2.01 diagonals.
        var distance = bounds.Size.Length() * 0.52f / Scalar.Sin(FieldOfView / 2);
        camera.Near = distance / 20;
        camera.Entity.Rotation = Quaternion.FromAngles(16, FrontYaw, 0);
        camera.Position = bounds.Center + lift - camera.Entity.Forward * distance;
        darkroom.Tester.Tick();
        var picture = darkroom.Capture();
        subject.DestroyNow();
        return picture;
    }

    /// <summary>The studio has no managers, so the rules must not wake, and nothing should fall over.</summary>
    static void KeepOnlyLooks(Entity subject)
    {
        subject.Active = true;
        foreach (var component in subject.GetAllInChildren<Component>(includeInactive: true))
            if (component is not (Visual or Light or Animator or Element or WorldText))
                component.RemoveFromEntityNow();
    }

    static void Compose(List<(string Name, byte[] Png)> pictures, string path)
    {
        // Up to four pictures get large cells in at most two columns. Three make 2 columns and,
        // rounding up, 2 rows: 1440 by 1484 pixels with captions. Five make 4 columns and 2 rows
        // of small cells.
        var (columns, cell) = pictures.Count <= Columns ? (Math.Min(2, pictures.Count), 720) : (Columns, Cell);
        var rows = (pictures.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(columns * cell, rows * (cell + CaptionHeight)));
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        sheet.Canvas.Clear(new SKColor(0x18, 0x21, 0x2B));
        foreach (var (index, (name, png)) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(png);
            // The middle square of a wide capture: 1280 by 720 would lose 280 pixels on either
            // side.
            var square = SKRect.Create((picture.Width - picture.Height) / 2f, 0, picture.Height, picture.Height);
            var place = SKRect.Create(
                index % columns * cell,
                index / columns * (cell + CaptionHeight),
                cell - 2,
                cell - 2
            );
            sheet.Canvas.DrawImage(
                picture,
                square,
                place,
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
            sheet.Canvas.DrawText(name, place.Left + 6, place.Bottom + 17, font, ink);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = sheet.Snapshot();
        using var data = image.Encode();
        File.WriteAllBytes(path, data.ToArray());
        Console.WriteLine(path);
    }
}
