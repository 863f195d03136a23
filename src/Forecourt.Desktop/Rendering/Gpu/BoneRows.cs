using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// The bones of every batch of a list that bends with them, handed to the driver once with the list, as rows of a buffer
/// that the vertex shader reads as a texture: three rows of each bone's matrix, since its last column is always the same.
/// A vertex picks its own bones, and a processor that draws picks them out of a buffer for a fraction of what it costs
/// from an array of uniforms, which it reads element by element for each vertex of a batch; a call then sets only where
/// its bones start, rather than every matrix.
/// </summary>
sealed unsafe class BoneRows
{
    readonly List<Vector4> rows = [];
    uint buffer;
    uint texture;

    /// <summary>Tells each batch that bends where its bones start, and hands them all to the driver.</summary>
    public void Load(List<Batch> batches)
    {
        rows.Clear();
        foreach (var batch in batches)
        {
            if (batch.Bones is not { } bones)
                continue;
            batch.FirstBoneRow = rows.Count;
            foreach (ref readonly var bone in bones.AsSpan())
            {
                rows.Add(new Vector4(bone.M11, bone.M21, bone.M31, bone.M41));
                rows.Add(new Vector4(bone.M12, bone.M22, bone.M32, bone.M42));
                rows.Add(new Vector4(bone.M13, bone.M23, bone.M33, bone.M43));
            }
        }
        if (rows.Count == 0)
            return;
        var isNew = buffer == 0;
        if (isNew)
            (buffer, texture) = (Gl.Create(Gl.GenBuffers), Gl.Create(Gl.GenTextures));
        Gl.Fill<Vector4>(Gl.TextureBuffer, buffer, CollectionsMarshal.AsSpan(rows), Gl.StreamDraw);
        Bind();
        if (isNew)
            using (GlClock.Time())
                Gl.TexBuffer(Gl.TextureBuffer, Gl.Rgba32f, buffer);
    }

    /// <summary>Puts the rows where the shaders read them, if the list has any: another list's may have been put there since.</summary>
    public void Bind()
    {
        if (rows.Count == 0)
            return;
        using var timed = GlClock.Time();
        Gl.ActiveTexture(Gl.Texture0 + (uint)TextureSlot.Bones);
        Gl.BindTexture(Gl.TextureBuffer, texture);
    }
}
