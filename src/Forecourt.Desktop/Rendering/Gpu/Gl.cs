/*
 * Looks up the address of each driver function once and keeps it in a typed function pointer, so
 * that a call costs no search and no marshalling. The initializers run together when the class's
 * static fields are first needed, each calling Find, which tries the library's exports and then,
 * outside macOS, asks the driver's own finder. A context must be current on that thread by then,
 * since on Windows the finder answers only for the current one. If a single function is missing,
 * Find throws, the type fails to initialize and no field can be used. Calls work on state the
 * driver holds, so most depend on what was bound, enabled or selected before them.
 */
namespace Forecourt.Desktop.Rendering;

/// <summary>The OpenGL 3.3 functions that we use. Touch them only while the window is open.</summary>
static unsafe partial class Gl
{
    /// <summary>
    /// Find takes its name from the member whose initializer calls it, so this field looks for
    /// "glActiveTexture". Renaming a field therefore changes which function is loaded. The
    /// signature is not checked against the driver's: a wrong parameter type compiles and corrupts
    /// the call. Selecting the unit has to come before BindTexture, which acts on the selected one.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// Core contexts refuse to draw with no vertex array bound, which is why FullScreenPass binds
    /// an empty one even though its vertices come from no buffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The factors go in the order source colour, destination colour, source alpha, destination
    /// alpha.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate = (delegate* unmanaged<
        uint,
        uint,
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// Both rectangles are given by two corners rather than a corner and a size: the right half of
    /// an 800 by 600 source is 400, 0, 800, 600. Then come the mask of buffers to copy and the
    /// filter.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find();
    /// <summary>
    /// The size is in bytes, so Fill multiplies by the item's size: three Vector4 rows make 48. It
    /// replaces the whole store of the buffer bound to the target, so BindBuffer must come first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The timeout is in nanoseconds, so 1,000,000 waits at most a millisecond, and 0 only asks.
    /// The result tells whether the fence was reached, the time ran out or the wait failed.
    /// </summary>
    public static readonly delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync = (delegate* unmanaged<
        nint,
        uint,
        ulong,
        uint>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find();
    /// <summary>
    /// Takes a count and a pointer to names, the shape that Free expects; Free passes 1 and the
    /// address of its own parameter.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    /// <summary>
    /// Programs and shaders are deleted by name, one at a time, so these two functions don't fit
    /// Free.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    /// <summary>
    /// The driver's boolean is one byte, hence byte rather than bool: 0 stops depth writes, 1
    /// allows them. While it is 0, Clear leaves the depth buffer alone too.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    /// <summary>
    /// Has the same signature as Enable, and must keep it, because Switch picks one of the two in a
    /// single expression.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<
        uint,
        int,
        int,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The nint is an offset in bytes into the index buffer of the bound vertex array, not an
    /// index: starting at index 100 of 32-bit indices means 400. The last argument is the number of
    /// instances.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Draws several ranges in one call. The counts and the byte offsets are parallel arrays in our
    /// memory, and both need at least as many entries as the last argument says.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find();
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    /// <summary>
    /// Returns a pointer-sized handle rather than a uint name, so it is freed with DeleteSync and
    /// not through Free. A fence still queued may never be reached, so Flush should follow before
    /// anything polls it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, nint> FenceSync = (delegate* unmanaged<
        uint,
        uint,
        nint>)Find();
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The Gen functions share this shape so that Create can take any of them and return the one
    /// name it asked for.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    /// <summary>
    /// Builds the smaller levels from the base level as it is now, so it has to run again after the
    /// base level's pixels change.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find();
    /// <summary>
    /// The text is zero-terminated and belongs to the driver: copy it, and never free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find();
    /// <summary>
    /// A name that isn't an active block gives 0xFFFFFFFF, not -1 as GetUniformLocation does,
    /// because the result is unsigned.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex = (delegate* unmanaged<
        uint,
        byte*,
        uint>)Find();
    /// <summary>
    /// Gives -1 for a uniform that the linker dropped or never saw; the Uniform functions silently
    /// ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<
        uint,
        byte*,
        int>)Find();
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<
        uint,
        int*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Rows of pixels are taken to start at multiples of 4 bytes unless this says otherwise: a row
    /// of five 3-byte pixels holds 15 bytes but is stepped over as 16.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, void> PixelStorei = (delegate* unmanaged<
        uint,
        int,
        void>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();
    /// <summary>
    /// Takes an array of strings with an array of their lengths; null for the lengths means that
    /// each string ends with a zero.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        uint,
        int,
        byte**,
        int*,
        void>)Find();
    /// <summary>
    /// A null pointer reserves the storage without filling it, provided no pixel unpack buffer is
    /// bound. TexSubImage2D then replaces part of it without reserving anew.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find();
    /// <summary>
    /// Ties a buffer to the bound buffer texture. The tie is to the buffer object, so it outlasts
    /// later calls of BufferData, and BoneRows needs it only once.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexBuffer = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        float*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv = (delegate* unmanaged<
        int,
        int,
        byte,
        float*,
        void>)Find();
    /// <summary>
    /// The Uniform functions write to the program in use, so this comes before them.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// With 0 an attribute advances for each vertex, with 1 for each instance.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// Remembers the buffer bound to the array target at the time of the call, so bind that first.
    /// The nint is a byte offset into it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();
}
