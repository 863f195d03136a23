using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

static unsafe partial class Gl
{
    /// <summary>Set on a thread that works beside the one that holds the driver's context, and so may not call it.</summary>
    [ThreadStatic]
    static bool isOffContext;

    /// <summary>Whether this thread may call the driver.</summary>
    public static bool MayCall => !isOffContext;

    /// <summary>Marks this thread as one that never calls the driver: what it makes for the driver waits for the one that does.</summary>
    public static void KeepOffContext() => isOffContext = true;

    /// <summary>Makes one object with a <c>Gen…</c> function.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with a <c>Delete…</c> function.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(uint feature, bool on)
    {
        using var timed = GlClock.Time();
        (on ? Enable : Disable)(feature);
    }

    /// <summary>Binds a buffer and replaces its contents.</summary>
    public static void Fill<T>(uint target, uint buffer, ReadOnlySpan<T> items, uint usage)
        where T : unmanaged
    {
        using var timed = GlClock.Time();
        BindBuffer(target, buffer);
        fixed (T* data = items)
            BufferData(target, items.Length * sizeof(T), data, usage);
    }

    public static void Bind(TextureSlot slot, uint texture)
    {
        using var timed = GlClock.Time();
        ActiveTexture(Texture0 + (uint)slot);
        BindTexture(Texture2D, texture);
    }

    static nint Find([CallerMemberName] string function = "")
    {
        var name = "gl" + function;
        var (library, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var driver = NativeLibrary.Load(library);
        if (NativeLibrary.TryGetExport(driver, name, out var address))
            return address;
        if (finder is not null)
            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
                address = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(driver, finder))(text);
        return address != 0 ? address : throw new NotSupportedException($"The graphics driver lacks {name}.");
    }
}
