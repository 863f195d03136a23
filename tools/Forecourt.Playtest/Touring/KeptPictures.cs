namespace Forecourt.Playtest;

/// <summary>
/// The frame bench's pictures as the game drew them when its look was last meant to change, kept at half size beside this
/// file and copied next to the program. A picture is held to its kept one by the mean difference of their channels.
/// </summary>
static class KeptPictures
{
    const string Folder = "Touring/BenchPictures";

    /// <summary>
    /// The mean difference of each channel of the picture, at half size, from the kept one, in per cent of full scale;
    /// 100 when there is none to hold it to or its size differs.
    /// </summary>
    public static double ChangeFrom(string name, byte[] png)
    {
        var path = Path.Combine(AppContext.BaseDirectory, Folder, $"{name}.png");
        if (!File.Exists(path) || Pictures.Decode(File.ReadAllBytes(path)) is not { } kept)
            return 100;
        var now = Halved(Pictures.Decode(png)!);
        if ((now.Width, now.Height) != (kept.Width, kept.Height))
            return 100;
        var (a, b) = (now.Pixels, kept.Pixels);
        long sum = 0;
        for (var i = 0; i < a.Length; i++)
        for (var shift = 0; shift < 24; shift += 8)
            sum += Math.Abs((int)((a[i] >> shift) & 0xFF) - (int)((b[i] >> shift) & 0xFF));
        return 100.0 * sum / (a.Length * 3 * 255.0);
    }

    /// <summary>Writes the picture over the kept one in the source tree, found upward from the program.</summary>
    public static void Keep(string name, byte[] png)
    {
        var source = Path.Combine(SourceFolder(), "tools", "Forecourt.Playtest", Folder);
        Directory.CreateDirectory(source);
        var path = Path.Combine(source, $"{name}.png");
        File.WriteAllBytes(path, Pictures.ToPng(Halved(Pictures.Decode(png)!)));
        Console.WriteLine($"kept {path}");
    }

    /// <summary>The folder of the source tree, found upward from the program.</summary>
    public static string SourceFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Forecourt.slnx")))
                return folder.FullName;
        throw new InvalidOperationException("The source tree isn't above the program.");
    }

    /// <summary>Each pixel the mean of four, which keeps the files small and forgives a shift of half a pixel.</summary>
    static Texture Halved(Texture picture)
    {
        var (width, height) = (picture.Width / 2, picture.Height / 2);
        var (from, to) = (picture.Pixels, new uint[width * height]);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var at = 2 * y * picture.Width + 2 * x;
            uint pixel = 0xFF000000;
            for (var shift = 0; shift < 24; shift += 8)
            {
                uint Channel(int i) => (from[i] >> shift) & 0xFF;
                var sum = Channel(at) + Channel(at + 1) + Channel(at + picture.Width) + Channel(at + picture.Width + 1);
                pixel |= (sum + 2) / 4 << shift;
            }
            to[y * width + x] = pixel;
        }
        return new Texture(width, height, () => to);
    }
}
