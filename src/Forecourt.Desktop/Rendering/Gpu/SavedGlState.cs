/*
 * Reads driver state into fields on construction and writes it back in Dispose, so drawing done
 * between the two must itself undo whatever has no field here, such as texture bindings.
 */
namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Puts the drawing state back as it was. A lazy picture is taken when it is first needed, which may be in the middle of
/// drawing something else.
/// </summary>
readonly unsafe ref struct SavedGlState
{
    const uint CurrentProgram = 0x8B8D;
    const uint CurrentFramebuffer = 0x8CA6;
    const uint CurrentLayout = 0x85B5;
    const uint CurrentArrayBuffer = 0x8894;
    const uint CurrentViewport = 0x0BA2;
    const uint CurrentScissor = 0x0C10;
    const uint CurrentDepthMask = 0x0B72;
    const uint BlendTarget = 0x80C8;
    const uint BlendSource = 0x80C9;
    const uint BlendTargetAlpha = 0x80CA;
    const uint BlendSourceAlpha = 0x80CB;

    static readonly uint[] Switches = [Gl.Blend, Gl.CullFace, Gl.DepthTest, Gl.ScissorTest];

    readonly uint program = Get(CurrentProgram);
    readonly uint framebuffer = Get(CurrentFramebuffer);
    readonly uint layout = Get(CurrentLayout);
    readonly uint arrayBuffer = Get(CurrentArrayBuffer);
    readonly uint depthMask = Get(CurrentDepthMask);
    /// <summary>
    /// Kept in the order that BlendFuncSeparate takes: source, target, then the same pair for
    /// alpha.
    /// </summary>
    readonly uint[] blend = [Get(BlendSource), Get(BlendTarget), Get(BlendSourceAlpha), Get(BlendTargetAlpha)];
    readonly uint[] switches = Array.ConvertAll(Switches, Get);
    readonly int[] viewport = GetRectangle(CurrentViewport);
    readonly int[] scissor = GetRectangle(CurrentScissor);

    /// <summary>
    /// Field initializers run before this body, so the scissor switch is saved before it goes off;
    /// left on, it would clip the nested drawing and its clears to the outer rectangle.
    /// </summary>
    public SavedGlState() => Gl.Disable(Gl.ScissorTest);

    public void Dispose()
    {
        Gl.UseProgram(program);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.BindVertexArray(layout);
        // A vertex array doesn't record this binding, so restoring the layout alone would not
        // bring it back.
        Gl.BindBuffer(Gl.ArrayBuffer, arrayBuffer);
        Gl.DepthMask((byte)depthMask);
        Gl.BlendFuncSeparate(blend[0], blend[1], blend[2], blend[3]);
        Gl.Viewport(viewport[0], viewport[1], viewport[2], viewport[3]);
        Gl.Scissor(scissor[0], scissor[1], scissor[2], scissor[3]);
        for (var i = 0; i < Switches.Length; i++)
            Gl.Switch(Switches[i], switches[i] != 0);
    }

    static uint Get(uint name) => (uint)GetRectangle(name)[0];

    static int[] GetRectangle(uint name)
    {
        // Viewport and scissor queries write four integers; a single value fills only the first.
        var values = new int[4];
        fixed (int* first = values)
            Gl.GetIntegerv(name, first);
        return values;
    }
}
