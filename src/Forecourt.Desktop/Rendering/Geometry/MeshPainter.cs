using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>What lights the surfaces of one view.</summary>
/// <param name="Features">What every lit surface gets.</param>
/// <param name="Night">How far things that glow only at night are lit.</param>
readonly record struct Shading(SurfaceFeatures Features, float Night, LampGrid? Lamps = null);

/// <summary>Turns a draw list into draw calls.</summary>
sealed unsafe class MeshPainter(GpuResources resources)
{
    const float DullestGloss = 0.2f;

    /// <summary>
    /// The most places that a solid moves forward to share the shader of the one before, which costs the driver more to
    /// switch than anything else between two calls. Solids are sorted near to far, so that hidden pixels are never shaded,
    /// and a few dozen places keep most of that.
    /// </summary>
    const int SolidReach = 32;

    /// <summary>
    /// The most places that a blended call moves forward. Its pixels are shaded whatever the order, so the limit only
    /// bounds the time spent looking.
    /// </summary>
    const int BlendedReach = 32;

    /// <summary>
    /// A processor that draws in place of a graphics card shades nothing of a pass until it is handed the work so far,
    /// so a long pass is handed over in pieces of at least this many triangles: its threads shade one piece while this
    /// thread sets up the next.
    /// </summary>
    const int TrianglesPerHandOver = 12_000;

    /// <summary>
    /// How far from the middle of each square of the shadows, as a share of its side, everything that a call draws must
    /// lie for the coarse square never to be looked at (<c>shadows.glsl</c>), with a little to spare for rounding.
    /// </summary>
    const float SharpReach = 0.49f;

    const float CoarseReach = 0.435f;

    /// <summary>How many of its texels a surface's shadow lookup steps off along its normal (<c>shadows.glsl</c>).</summary>
    const float ShadowStep = 1.8f;

    const SurfaceFeatures ShadowFilters =
        SurfaceFeatures.Shadows | SurfaceFeatures.SoftShadows | SurfaceFeatures.SoftestShadows;

    readonly List<DrawCall> prepared = [];
    readonly uint instanceBuffer = Gl.Create(Gl.GenBuffers);
    readonly BoneRows bones = new();
    readonly UniformBlock<FrameUniforms> frame = new(ShaderProgram.FrameBlock);

    /// <summary>Where the squares of the shadows lie, as the list's calls see them.</summary>
    (Matrix4x4 Sharp, Matrix4x4 Coarse, float SharpStep, float CoarseStep) squares;

    /// <summary>Tells when the drawing threads have shaded the last piece handed over, if one may still be waiting.</summary>
    nint handedOver;

    /// <summary>What the last call of this pass was made with; anything else may have changed it between passes.</summary>
    (ShaderProgram? Program, bool? Culls, uint Front) state;

    /// <summary>The picture that the last textured call of this pass was made with, which stays bound between calls.</summary>
    uint boundTexture;

    /// <summary>
    /// Whether the ground is pushed back a step of depth as it is drawn, and whether it is now: drawn among the solids, it
    /// must still give way wherever something drawn after it lies exactly as deep, as it did when it came last.
    /// </summary>
    bool pushesGround,
        groundPushed;

    /// <summary>The list that it loads and paints. A list may be filled on another thread while another is painted.</summary>
    public DrawList List { get; set; } = new(resources);

    /// <summary>Whether long passes are handed to a processor's drawing threads in pieces, when a processor draws.</summary>
    public bool HandsOverInPieces { get; set; } = true;

    /// <summary>
    /// Sorts the list, unless it has been, and hands it to the graphics card. Call between filling and painting it.
    /// </summary>
    public void Load(in FrameUniforms uniforms)
    {
        List.Sort();
        // A portrait is drawn when it is first asked for, which must not be between two of our own calls.
        foreach (var batch in List.Batches)
            if (batch.Material.Texture is { } texture)
                resources.HandleOf(texture);
        Gl.Fill<GpuInstance>(Gl.ArrayBuffer, instanceBuffer, CollectionsMarshal.AsSpan(List.Instances), Gl.StreamDraw);
        bones.Load(List.Batches);
        frame.Set(uniforms);
        var texel = uniforms.ShadowTexel;
        squares = (uniforms.ToNearShadow, uniforms.ToFarShadow, texel.Z * ShadowStep, texel.W * ShadowStep);
    }

    public void Paint(DrawStage stage, in Shading shading)
    {
        (state, boundTexture) = (default, 0);
        groundPushed = false;
        pushesGround = stage == DrawStage.Solid && List.GroundAmongSolids;
        bones.Bind();
        using (GlClock.Time())
        {
            Gl.Enable(Gl.DepthTest);
            Gl.DepthMask((byte)(stage == DrawStage.Solid ? 1 : 0));
            Gl.Switch(Gl.Blend, stage != DrawStage.Solid);
            if ((shading.Features & SurfaceFeatures.Portrait) != 0)
                Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
            else
                Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.One);
            Gl.Switch(Gl.PolygonOffsetFill, stage == DrawStage.Decals);
            Gl.PolygonOffset(-1, -4);
        }
        if (List.ReadyCalls(stage, shading) is not { } calls)
            MakeReady(List, stage, shading, calls = prepared, mayMake: true);
        // What shows through is a few calls over many pixels, such as a shop's windows seen from inside, and is shaded
        // whatever lies behind it. Among the solids it would add a shader for nearly every one, each holding megabytes in
        // the driver, for a small saving.
        if (stage == DrawStage.SeeThrough)
            NarrowRuns(calls);
        DrawAll(calls);
        // The last of the solids goes to a processor's drawing threads at once, rather than with what is drawn over them,
        // so that they shade it while the paint, the sky and what shows through are set up.
        if (stage == DrawStage.Solid && SplitsWork)
            HandOverNow();
        pushesGround = false;
        using (GlClock.Time())
            Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>
    /// Makes a list's calls ready ahead of painting, in the light that it will be painted in, on a thread that may not
    /// call the driver. A stage that wants a program or a texture that hasn't been made is left for the painting.
    /// </summary>
    public void MakeReady(DrawList list, in Shading shading)
    {
        for (var stage = DrawStage.Solid; stage <= DrawStage.SeeThrough; stage++)
            if (MakeReady(list, stage, shading, list.CallsFor(stage), mayMake: false))
                list.MarkReady(stage, shading);
    }

    /// <summary>Fills a list of calls for the batches of a stage, and tells whether it could make them all.</summary>
    /// <param name="mayMake">Whether programs and textures may be made, which only the thread that paints may do.</param>
    bool MakeReady(DrawList list, DrawStage stage, in Shading shading, List<DrawCall> calls, bool mayMake)
    {
        calls.Clear();
        foreach (var batch in list.Batches)
            if (batch.Stage == stage)
            {
                if (!TryShade(batch, shading, list.View, mayMake, out var call))
                    return false;
                if (call is { } made)
                    calls.Add(made);
            }
        // Parts of merged paint that come close together go in one call, so that every stain still lies over the ones it
        // lay over.
        if (stage == DrawStage.Decals)
            DrawGrouping.Join(calls, BlendedReach);
        // Calls of one shader are brought together wherever that leaves the picture as it is.
        DrawGrouping.Group(calls, stage == DrawStage.Solid ? SolidReach : BlendedReach);
        return true;
    }

    /// <summary>Draws the depths of the solids, pushed back a little so that a surface doesn't shade itself.</summary>
    public void PaintDepths()
    {
        (state, boundTexture) = (default, 0);
        bones.Bind();
        using (GlClock.Time())
        {
            Gl.Enable(Gl.DepthTest);
            Gl.DepthMask(1);
            Gl.Enable(Gl.PolygonOffsetFill);
            Gl.PolygonOffset(2, 3);
        }
        prepared.Clear();
        foreach (var batch in List.Batches)
            if (batch.Stage == DrawStage.Solid)
                prepared.Add(Silhouette(batch, default));
        // The nearest depth is kept whatever the order.
        DrawGrouping.Group(prepared, int.MaxValue);
        DrawAll(prepared);
        using (GlClock.Time())
            Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>Fills the shapes, hidden or not, with one colour.</summary>
    public void PaintMask(Color color)
    {
        (state, boundTexture) = (default, 0);
        bones.Bind();
        using (GlClock.Time())
        {
            Gl.Disable(Gl.DepthTest);
            Gl.Disable(Gl.Blend);
        }
        foreach (var batch in List.Batches)
            if (batch.Blending is not (Blending.Decal or Blending.Additive))
                Draw(Silhouette(batch, color));
    }

    void DrawAll(List<DrawCall> calls)
    {
        var sinceHandOver = resources.Statistics.Triangles;
        foreach (var call in calls)
        {
            Draw(call);
            HandOver(ref sinceHandOver);
        }
    }

    /// <summary>
    /// Hands the work drawn since the last hand-over to a processor's drawing threads once it makes a piece, but only when
    /// they have shaded the last one: a piece that waits for them gains nothing, and each holds memory of its own.
    /// </summary>
    /// <param name="since">The frame's triangle count at the last hand-over.</param>
    void HandOver(ref int since)
    {
        if (!SplitsWork || resources.Statistics.Triangles - since < TrianglesPerHandOver)
            return;
        using (GlClock.Time())
            if (handedOver != 0 && Gl.ClientWaitSync(handedOver, 0, 0) == Gl.TimeoutExpired)
                return;
        HandOverNow();
        since = resources.Statistics.Triangles;
    }

    /// <summary>Whether passes are handed to a processor's drawing threads in pieces.</summary>
    bool SplitsWork => HandsOverInPieces && resources.IsSoftware;

    /// <summary>
    /// Hands everything drawn so far to a processor's drawing threads. Whether they have shaded the last piece is then
    /// told by this one, which they finish after it.
    /// </summary>
    void HandOverNow()
    {
        using var timed = GlClock.Time();
        if (handedOver != 0)
            Gl.DeleteSync(handedOver);
        handedOver = Gl.FenceSync(Gl.SyncGpuCommandsComplete, 0);
        Gl.Flush();
    }

    /// <summary>
    /// Gives each run of calls of one shader that lies wholly well inside the sharp square of the shadows a shader that
    /// never looks at the coarse one, and each run that lies wholly in a known room one that needn't tell indoors from
    /// outdoors; both give the same pixels for less. Only whole runs change, so the calls switch shaders no more often
    /// than before.
    /// </summary>
    void NarrowRuns(List<DrawCall> calls)
    {
        for (var (start, end) = (0, 0); start < calls.Count; start = end)
        {
            var program = calls[start].Program;
            for (end = start + 1; end < calls.Count && ReferenceEquals(calls[end].Program, program); end++) { }
            var features = resources.FeaturesOf(program);
            var better =
                When((features & ShadowFilters) != 0 && AllSharp(calls, start, end), SurfaceFeatures.SharpShadows)
                | When(
                    (features & SurfaceFeatures.Rooms) != 0 && AllIndoors(calls, start, end),
                    SurfaceFeatures.Indoors
                );
            if (better == 0)
                continue;
            var narrower = resources.ProgramFor(features | better);
            for (var i = start; i < end; i++)
                calls[i] = calls[i] with { Program = narrower };
        }
    }

    static bool AllIndoors(List<DrawCall> calls, int start, int end)
    {
        for (var i = start; i < end; i++)
            if (calls[i].Room <= LampGrid.EachPixelLooks)
                return false;
        return true;
    }

    bool AllSharp(List<DrawCall> calls, int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            var (bounds, margin) = (calls[i].Batch.Bounds, calls[i].Margin);
            if (
                !Within(bounds.Grown(margin + squares.SharpStep), squares.Sharp, SharpReach)
                || !Within(bounds.Grown(margin + squares.CoarseStep), squares.Coarse, CoarseReach)
            )
                return false;
        }
        return true;
    }

    /// <summary>Whether a box lies within <paramref name="reach"/> of the middle of a square of the shadows.</summary>
    static bool Within(in Bounds box, in Matrix4x4 toSquare, float reach)
    {
        if (box.IsEmpty)
            return false;
        var inSquare = box.Transformed(toSquare);
        var (low, high) = (0.5f - reach, 0.5f + reach);
        return inSquare.Min.X > low && inSquare.Min.Y > low && inSquare.Max.X < high && inSquare.Max.Y < high;
    }

    static SurfaceFeatures When(bool condition, SurfaceFeatures features) => condition ? features : 0;

    static SurfaceFeatures ShapeFeatures(Batch batch) =>
        When(batch.Bones is not null, SurfaceFeatures.Skinned)
        | When(batch.Material.Sway > 0, SurfaceFeatures.Swaying)
        | When(
            batch.Blending == Blending.Cutout && batch.Material.Texture is not null,
            SurfaceFeatures.Cutout | SurfaceFeatures.Textured
        );

    static SurfaceFeatures LightFeatures(Batch batch, in Shading shading)
    {
        var material = batch.Material;
        if (material.Unlit || batch.Blending == Blending.Additive)
            return SurfaceFeatures.Unlit | shading.Features & SurfaceFeatures.Portrait;
        var staysDry = batch.Bones is not null || batch.Stage == DrawStage.SeeThrough;
        return shading.Features & ~When(staysDry, SurfaceFeatures.Weathered)
            | When(material.Gloss > DullestGloss || material.Metallic > 0, SurfaceFeatures.Glossy)
            | (shading.Lamps?.FeaturesWithin(batch.Bounds) ?? 0);
    }

    /// <summary>A call that draws only where the batch covers the picture, which may be made in any order.</summary>
    DrawCall Silhouette(Batch batch, Color color)
    {
        var features = ShapeFeatures(batch) | SurfaceFeatures.Silhouette;
        return new(
            batch,
            resources.ProgramFor(features),
            TextureFor(batch, features),
            color.ToVector(),
            default,
            Bounds.Empty
        );
    }

    uint TextureFor(Batch batch, SurfaceFeatures features) =>
        (features & SurfaceFeatures.Textured) != 0 ? resources.HandleOf(batch.Material.Texture!) : 0;

    /// <summary>The call that draws a batch in a light, or none where it shows nothing; false where it can't be made.</summary>
    /// <param name="mayMake">Whether its program and texture may be made, if they haven't been.</param>
    bool TryShade(Batch batch, in Shading shading, in Viewpoint view, bool mayMake, out DrawCall? call)
    {
        call = null;
        if (batch.IsAbsorbed)
            return true;
        var material = batch.Material;
        var isAdditive = batch.Blending == Blending.Additive;
        var lit =
            !material.EmissionOn ? 0
            : material.GlowsAtNightOnly ? shading.Night
            : 1;
        if (isAdditive && lit == 0)
            return true;
        var margin = DrawCall.MarginOf(batch, view);
        var features =
            ShapeFeatures(batch)
            | LightFeatures(batch, shading)
            | When(material.Texture is not null, SurfaceFeatures.Textured)
            | When(batch.Stage != DrawStage.Solid, SurfaceFeatures.Blended)
            | When(batch.Fade != 0, SurfaceFeatures.Dithered);
        var program = mayMake ? resources.ProgramFor(features) : resources.MadeProgramFor(features);
        var texture =
            (features & SurfaceFeatures.Textured) == 0 ? 0
            : mayMake ? resources.HandleOf(material.Texture!)
            : resources.MadeHandleOf(material.Texture!);
        if (program is null || (features & SurfaceFeatures.Textured) != 0 && texture == 0)
            return false;
        // Only what shows through is given its room: a few calls over many pixels, such as a shop's windows seen from
        // inside, which take a shader of their own only in whole runs. Among the solids, runs mix rooms with the walls and
        // floors that reach out of them.
        var room =
            (features & SurfaceFeatures.Rooms) != 0 && batch.Stage == DrawStage.SeeThrough && shading.Lamps is { } grid
                ? RoomOf(batch, grid, view.Position, margin)
                : LampGrid.EachPixelLooks;
        call = new DrawCall(
            batch,
            program,
            texture,
            material.Color.ToVector() * new Vector4(1, 1, 1, isAdditive ? lit : 1),
            new Vector4(material.Gloss, material.Metallic, material.Emission * lit, isAdditive ? 1 : 0),
            DrawCall.ExtentOf(batch, view, margin),
            margin,
            room
        );
        return true;
    }

    /// <summary>
    /// The room that lights every pixel of a batch, if each of its pieces lies wholly in the same room or outdoors, so
    /// that its pixels needn't look. The shader steps each point off its surface along its normal, so the sides of a
    /// flat-sided mesh are asked one by one, each with its own normal: turned toward the eye where both of its faces are
    /// drawn, and left out where it faces away from the eye and is never drawn.
    /// </summary>
    static int RoomOf(Batch batch, LampGrid grid, Vector3 eye, float margin)
    {
        var sides = batch.Runs.Count == 0 && batch.Bones is null ? batch.Key.Mesh.Sides : null;
        var twoSided = batch.Material.TwoSided;
        int? found = null;
        for (var i = 0; i < batch.Pieces.Count; i++)
        {
            if (sides is null || i >= batch.Instances.Count)
            {
                if (!Agrees(ref found, grid.RoomOf(batch.Pieces[i].Grown(margin), eye, LampGrid.AnyNormal)))
                    return LampGrid.EachPixelLooks;
                continue;
            }
            var world = batch.Instances[i].World;
            if (!Matrix4x4.Invert(world, out var toMesh))
                return LampGrid.EachPixelLooks;
            var toNormal = Matrix4x4.Transpose(toMesh);
            foreach (var (facing, box) in sides)
            {
                var placed = box.Transformed(world).Grown(margin);
                var normal = Vector3.Normalize(Vector3.TransformNormal(facing, toNormal));
                var side = SideOf(placed, normal, eye);
                var normals =
                    side > 0 || !twoSided && side == 0 ? LampGrid.NormalsAlong(normal)
                    : side < 0 && twoSided ? LampGrid.NormalsAlong(-normal)
                    : side == 0 ? LampGrid.NormalsAlong(normal).Including(LampGrid.NormalsAlong(-normal))
                    : Bounds.Empty;
                // A one-sided side that faces away from the eye is never drawn.
                if (!normals.IsEmpty && !Agrees(ref found, grid.RoomOf(placed, eye, normals)))
                    return LampGrid.EachPixelLooks;
            }
        }
        return found ?? LampGrid.Outdoors;
    }

    /// <summary>
    /// Whether the eye stands in front of every triangle of a flat side within a box (1), behind every one (−1), or may
    /// stand on either side of some (0), allowing for the triangles' tilt within their side.
    /// </summary>
    static int SideOf(in Bounds box, Vector3 normal, Vector3 eye)
    {
        const float Slack = 0.01f;
        const float MostTilt = 0.02f;
        var (low, high) = (normal * box.Min, normal * box.Max);
        var (lower, higher) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var spare = Slack + MostTilt * (Vector3.Distance(eye, box.Center) + box.Size.Length() / 2);
        var along = Vector3.Dot(normal, eye);
        return along > higher.X + higher.Y + higher.Z + spare ? 1
            : along < lower.X + lower.Y + lower.Z - spare ? -1
            : 0;
    }

    /// <summary>Takes in one more part's room, and tells whether every part so far has the same.</summary>
    static bool Agrees(ref int? found, int room)
    {
        if (room == LampGrid.EachPixelLooks || found is { } earlier && earlier != room)
            return false;
        found = room;
        return true;
    }

    /// <summary>Makes one call. Only the state that differs from the last call's is handed over again.</summary>
    void Draw(in DrawCall call)
    {
        var (batch, program, texture, color, finish) = (
            call.Batch,
            call.Program,
            call.Texture,
            call.Color,
            call.Finish
        );
        var shape = new Vector4(batch.Material.Sway, batch.Material.IgnoresVertexColors ? 1 : 0, batch.Fade, 0);
        var culls = !batch.Material.TwoSided;
        // Our space is left-handed, so front faces wind clockwise on the screen.
        var front = batch.Key.Mirrored ? Gl.CounterClockwise : Gl.Clockwise;
        using (GlClock.Time())
        {
            if (!ReferenceEquals(program, state.Program))
                program.Use();
            program.Set(program.Shape, shape);
            program.Set(program.Color, color);
            program.Set(program.Finish, finish);
            if (program.Room >= 0)
                program.Set(program.Room, call.Room);
            if (texture != 0 && texture != boundTexture)
                Gl.Bind(TextureSlot.Picture, boundTexture = texture);
            if (batch.Bones is not null)
                program.Set(program.FirstBone, batch.FirstBoneRow);
            if (culls != state.Culls)
                Gl.Switch(Gl.CullFace, culls);
            if (front != state.Front)
                Gl.FrontFace(front);
            state = (program, culls, front);
            if (pushesGround && batch.IsGround != groundPushed)
            {
                groundPushed = batch.IsGround;
                Gl.Switch(Gl.PolygonOffsetFill, groundPushed);
                Gl.PolygonOffset(0, 1);
            }
            if (batch.Runs.Count > 0)
                batch.Key.Mesh.Draw(batch.Runs, instanceBuffer, batch.FirstInstance);
            else
                batch.Key.Mesh.Draw(batch.Key.IndexCount, instanceBuffer, batch.FirstInstance, batch.Instances.Count);
        }
        var (calls, triangles, _, _) = resources.Statistics;
        resources.Statistics = new(calls + 1, triangles + batch.Drawn / 3 * batch.Instances.Count);
    }
}
