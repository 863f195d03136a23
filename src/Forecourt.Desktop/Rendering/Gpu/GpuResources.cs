using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's meshes and textures.</summary>
sealed unsafe class GpuResources
{
    const uint Anisotropy = 8;

    readonly GpuCache<Texture, GpuTexture> textures;
    readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    readonly Dictionary<ShaderProgram, SurfaceFeatures> featuresOf = [];

    /// <summary>Held while <see cref="programs"/> is read or changed, since calls may be made ready on another thread.</summary>
    readonly Lock programsGate = new();

    public GpuResources()
    {
        textures = new(Create);
        Solids = new(_ => new CoarsenedMeshes(this));
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh, hasLevels: false));
    public GpuCache<Mesh, CoarsenedMeshes> Solids { get; }
    public GpuCache<SkinnedPiece, CoarsenedMeshes> Skins { get; } = new(_ => new CoarsenedMeshes());

    /// <summary>A solid's copies, as <see cref="Solids"/> keeps them, found through the note that the mesh keeps of them.</summary>
    public CoarsenedMeshes SolidOf(Mesh mesh)
    {
        if (mesh.RendererNote is CoarsenedMeshes known && known.Owner == this)
            return known;
        var copies = Solids[mesh];
        mesh.RendererNote = copies;
        return copies;
    }

    /// <summary>Whether the processor does the drawing, which makes some filtering far too dear.</summary>
    public bool IsSoftware { get; } =
        Marshal.PtrToStringUTF8((nint)Gl.GetString(Gl.RendererName))?.Contains("llvmpipe") ?? false;

    public FullScreenPass FullScreen { get; } = new();

    /// <summary>What has been drawn since the frame began.</summary>
    public FrameStatistics Statistics { get; set; }

    public int Frame { get; private set; }

    /// <summary>
    /// The bytes of the textures' pictures sent to the driver since the frame began: each picture whole, or the parts of
    /// it and of its smaller copies that changed.
    /// </summary>
    public long TextureBytes { get; private set; }

    /// <summary>The name of an up-to-date copy, with the top row at v = 0. May rebind <see cref="TextureSlot.Picture"/>.</summary>
    public uint HandleOf(Texture texture)
    {
        var copy = textures[texture];
        copy.LastUsed = Frame;
        if (copy.Version == texture.Version)
            return copy.Handle;
        var changed = texture.ChangedSince(copy.Version);
        copy.Version = texture.Version;
        if (changed is { } part)
            TextureBytes += copy.Replace(texture.Width, texture.Pixels, part);
        else
        {
            copy.Store(texture.Width, texture.Height, texture.Pixels);
            using (GlClock.Time())
                Gl.GenerateMipmap(Gl.Texture2D);
            TextureBytes += texture.Pixels.Length * (long)sizeof(uint);
        }
        // The driver keeps a copy of its own, so a picture that can be painted again needn't be held twice.
        texture.ReleasePixels();
        return copy.Handle;
    }

    public ShaderProgram ProgramFor(SurfaceFeatures features)
    {
        lock (programsGate)
        {
            if (programs.TryGetValue(features, out var program))
                return program;
            var fragment = features.HasFlag(SurfaceFeatures.Silhouette) ? "silhouette.frag" : "surface.frag";
            program = new("mesh.vert", fragment, features.ToString().ToUpperInvariant().Split(", "));
            featuresOf[program] = features;
            return programs[features] = program;
        }
    }

    /// <summary>What a surface shader that <see cref="ProgramFor"/> gave does.</summary>
    public SurfaceFeatures FeaturesOf(ShaderProgram program)
    {
        lock (programsGate)
            return featuresOf[program];
    }

    /// <summary>The program for these features if it has been made, from any thread; only the driver's can make one.</summary>
    public ShaderProgram? MadeProgramFor(SurfaceFeatures features)
    {
        lock (programsGate)
            return programs.GetValueOrDefault(features);
    }

    /// <summary>The name of a texture's copy if one has been made, from any thread; <see cref="HandleOf"/> brings it up to date.</summary>
    public uint MadeHandleOf(Texture texture) => textures.TryGet(texture, out var copy) ? copy.Handle : 0;

    /// <summary>
    /// Lets go of the surface shaders that filter shadows in a way that isn't wanted any more, such as those of a quality
    /// that has just been left: each holds megabytes in the driver. They are compiled again if they are ever wanted.
    /// </summary>
    public void KeepShadowFilters(SurfaceFeatures wanted)
    {
        const SurfaceFeatures filters =
            SurfaceFeatures.Shadows | SurfaceFeatures.SoftShadows | SurfaceFeatures.SoftestShadows;
        lock (programsGate)
            foreach (var (features, program) in programs)
                if ((features & filters) is var filter and not 0 && (filter & wanted) == 0)
                {
                    program.Dispose();
                    programs.Remove(features);
                    featuresOf.Remove(program);
                }
    }

    /// <summary>Whether the last frame showed a texture.</summary>
    public bool IsOnShow(Texture texture) => Frame - textures[texture].LastUsed <= 1;

    public void BeginFrame()
    {
        Frame++;
        Statistics = default;
        TextureBytes = 0;
        Meshes.ReleaseOrphans();
        Solids.ReleaseOrphans();
        Skins.ReleaseOrphans();
        textures.ReleaseOrphans();
    }

    GpuTexture Create(Texture texture)
    {
        var shrinkFilter = IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear;
        var copy = new GpuTexture(shrinkFilter, Gl.Linear, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (!IsSoftware)
            Gl.TexParameteri(Gl.Texture2D, Gl.TextureAnisotropy, Anisotropy);
        return copy;
    }
}
