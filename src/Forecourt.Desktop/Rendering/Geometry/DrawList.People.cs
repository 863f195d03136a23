namespace Forecourt.Desktop.Rendering;

/// <summary>How people are added: one copy of each body part for their distance, fading into the next far off.</summary>
sealed partial class DrawList
{
    /// <summary>People keep detail this much finer than things do, since a marred face is noticed.</summary>
    const float FaceShare = 0.35f;

    /// <summary>Someone who is drawn at all keeps every shape of this size.</summary>
    const float LimbSize = 0.35f;

    /// <summary>
    /// How much larger the smallest shape drawn grows, over the distance in which someone's look fades into the next
    /// coarser one, pixel by pixel, rather than changing at once.
    /// </summary>
    const float FadeBand = 0.03f;

    /// <summary>
    /// How far off, in metres, someone's look starts to fade from one copy into the next. Nearer, walking changes far more
    /// of their pixels from one frame to the next than a change of copy does, and the change goes unseen.
    /// </summary>
    const float FadesFrom = 16;

    public void Add(SkinnedPiece piece, Material material, in MeshInstance instance, Matrix4x4[] bones)
    {
        var root = instance.World.Translation;
        var smallest = fineness.SmallestAt(root.DistanceTo(fineness.Eye));
        // A flat view is a shadow, which has a copy of its own, and no face.
        var (look, next, share) = View.IsFlat
            ? (ShadowOf(piece, smallest), default(PersonLook), 0f)
            : Fading(piece, smallest);
        // Someone is kept or left out as a whole, so a hand or a shoe of someone at the edge of the view may lie beyond it.
        if (eyeVolume is { } volume && !volume.Touches(look.Piece.BoundsIn(bones)))
            return;
        var (bounds, placed) = (Bounds.Around(root, new Vector3(2 * look.Piece.Mesh.Bounds.Size.Length())), instance);
        if (share == 0)
            AddPerson(look, 0, look.IndexCount, 0);
        else if (next.Copy == look.Copy)
        {
            // Only the shapes that the next look leaves out fade, since the rest are the same triangles.
            AddPerson(next, 0, next.IndexCount, 0);
            AddPerson(look, next.IndexCount, look.IndexCount - next.IndexCount, -share);
        }
        else
        {
            AddPerson(look, 0, look.IndexCount, -share);
            AddPerson(next, 0, next.IndexCount, share);
        }

        void AddPerson(in PersonLook person, int first, int count, float fade)
        {
            if (count == 0)
                return;
            var key = KeyFor(person.Copy, first + count, material, placed);
            Note(root, people: count / 3);
            var batch = Open(key);
            batch.Bones = bones;
            batch.Fade = fade;
            if (first > 0)
            {
                batch.Runs.Add((first, count));
                batch.Drawn = count;
            }
            batch.Add(placed, bounds, View.Position);
        }
    }

    /// <summary>The copy of someone, and how much of it, that a shadow is cast with.</summary>
    PersonLook ShadowOf(SkinnedPiece piece, float smallest)
    {
        piece = piece.Caster ?? piece.For(smallest);
        var copy = resources.Skins[piece].For(piece.Mesh, smallest, EdgeShare, piece.Weights);
        return new(piece, copy, copy.IndexCountFor(MathF.Min(smallest, LimbSize)));
    }

    /// <summary>The copy of someone that is seen where shapes below a size are not worth drawing, and how much of it.</summary>
    PersonLook LookOf(SkinnedPiece piece, float smallest)
    {
        piece = piece.For(smallest);
        var faces = smallest * FaceShare;
        var copy = resources.Skins[piece].For(piece.Mesh, faces, EdgeShare, piece.Weights);
        return new(piece, copy, copy.IndexCountFor(MathF.Min(faces, LimbSize)));
    }

    /// <summary>
    /// Someone's look, and within a band before the next coarser one takes over, that one with how far the change has
    /// come. A change whose band would start nearer than <see cref="FadesFrom"/> shows whole at once.
    /// </summary>
    (PersonLook Look, PersonLook Next, float Share) Fading(SkinnedPiece piece, float smallest)
    {
        var looks = new PersonLooks(this, piece);
        return DetailFade.At<PersonLooks, PersonLook>(looks, smallest, FadeBand, fineness.SmallestAt(FadesFrom));
    }

    readonly struct PersonLooks(DrawList list, SkinnedPiece piece) : DetailFade.ILooks<PersonLook>
    {
        public PersonLook At(float smallest) => list.LookOf(piece, smallest);
    }

    /// <summary>A copy of someone, and how many of its indices are drawn.</summary>
    readonly record struct PersonLook(SkinnedPiece Piece, GpuMesh Copy, int IndexCount);
}
