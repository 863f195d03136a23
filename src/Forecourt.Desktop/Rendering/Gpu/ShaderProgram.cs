using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Text;
using System.Text.RegularExpressions;

namespace Forecourt.Desktop.Rendering;

/// <summary>A linked pair of shaders from the embedded files, which may <c>#include</c> one another.</summary>
sealed unsafe partial class ShaderProgram : IDisposable
{
    public const uint FrameBlock = 0;
    public const uint LampsBlock = 1;

    readonly uint handle = Gl.CreateProgram();
    readonly Dictionary<string, int> locations = [];

    /// <summary>
    /// The bits that each uniform set by <see cref="Set(int, Vector4)"/> or <see cref="Set(int, int)"/> holds, by its
    /// location, or null for one not set yet: most calls in a row are made with the same values, and each value handed
    /// over costs the driver, which keeps it in the program, whatever program is used between.
    /// </summary>
    Vector128<int>?[] held = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(Gl.VertexShader, header, vertexFile);
        Attach(Gl.FragmentShader, header, fragmentFile);
        Gl.LinkProgram(handle);
        Check(handle, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog, fragmentFile);

        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Gl.Uniform1i(Locate($"u{slot}"), (int)slot);
        BindBlock("Frame\0"u8, FrameBlock);
        BindBlock("Lamps\0"u8, LampsBlock);
        (Color, Finish, Shape, FirstBone) = (
            Locate("uColor"),
            Locate("uFinish"),
            Locate("uShape"),
            Locate("uFirstBone")
        );
        Room = Locate("uRoom");
    }

    /// <summary>Where the uniforms that every draw call of a mesh sets are, or -1 for one that this program lacks.</summary>
    public int Color { get; }

    public int Finish { get; }
    public int Shape { get; }

    /// <summary>Where the row of a call's first bone is set, in a program that bends with bones.</summary>
    public int FirstBone { get; }

    /// <summary>Where the room that lights a whole call is set, in a program that looks for rooms.</summary>
    public int Room { get; }

    public void Use()
    {
        using var timed = GlClock.Time();
        Gl.UseProgram(handle);
    }

    public void Dispose() => Gl.DeleteProgram(handle);

    public void Set(string name, Vector4 value) => Set(Locate(name), value);

    /// <summary>Sets a uniform of this program, which must be in use, unless it lacks it or holds the value already.</summary>
    public void Set(int location, Vector4 value)
    {
        if (!Changes(location, value.AsVector128().AsInt32()))
            return;
        using var timed = GlClock.Time();
        Gl.Uniform4fv(location, 1, (float*)&value);
    }

    /// <inheritdoc cref="Set(int, Vector4)"/>
    public void Set(int location, int value)
    {
        if (!Changes(location, Vector128.CreateScalar(value)))
            return;
        using var timed = GlClock.Time();
        Gl.Uniform1i(location, value);
    }

    public void Set(string name, ReadOnlySpan<Matrix4x4> values) => Set(Locate(name), values);

    public void Set(int location, ReadOnlySpan<Matrix4x4> values)
    {
        using var timed = GlClock.Time();
        fixed (Matrix4x4* first = values)
            Gl.UniformMatrix4fv(location, values.Length, 0, (float*)first);
    }

    /// <summary>Whether a uniform is to be handed over: one that the program has, set to other bits than it holds.</summary>
    bool Changes(int location, Vector128<int> bits)
    {
        if (location < 0)
            return false;
        if (location >= held.Length)
            Array.Resize(ref held, Math.Max(location + 1, held.Length * 2));
        if (held[location] == bits)
            return false;
        held[location] = bits;
        return true;
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    static void Check(
        uint subject,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> query,
        delegate* unmanaged<uint, int, int*, byte*, void> readLog,
        string file
    )
    {
        const int Capacity = 4096;
        int succeeded;
        query(subject, status, &succeeded);
        if (succeeded != 0)
            return;
        var log = stackalloc byte[Capacity];
        readLog(subject, Capacity, null, log);
        throw new InvalidOperationException($"{file}: {Marshal.PtrToStringUTF8((nint)log)}");
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    void Attach(uint stage, string header, string file)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* source = Encoding.UTF8.GetBytes(header + Read(file) + '\0'))
            Gl.ShaderSource(shader, 1, &source, null);
        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog, file);
        Gl.AttachShader(handle, shader);
        Gl.DeleteShader(shader);
    }

    void BindBlock(ReadOnlySpan<byte> name, uint binding)
    {
        fixed (byte* text = name)
            if (Gl.GetUniformBlockIndex(handle, text) is var index and not uint.MaxValue)
                Gl.UniformBlockBinding(handle, index, binding);
    }

    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
                locations[name] = location = Gl.GetUniformLocation(handle, text);
        return location;
    }
}
