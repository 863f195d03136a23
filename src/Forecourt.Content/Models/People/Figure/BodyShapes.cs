/*
 * Builds a person's body and basic clothes by sending surfaces to a shared FigureMesh. The trunk,
 * arm and leg contours are cut from the look once, and Make then wraps them in skin and cloth. The
 * mesh keeps the last bone rule set by On, Along or Draped, so each part sets its rule before its
 * surfaces, and the calls after it rely on that. Limbs are described on the right only, and
 * BothSides runs the same steps again mirrored. Garments cuts its clothes from the same contours.
 */
namespace Forecourt.Content.Models;

/// <summary>The trunk, limbs, hands and shoes of a look, in its basic clothes.</summary>
sealed class BodyShapes(FigureMesh mesh, PersonLook look)
{
    /// <summary>
    /// Where bottoms meet top. It is also a section height of Trunk and Bell, which must rise in
    /// order, so it has to stay between 0.87 and 1.04.
    /// </summary>
    public const float Waist = 0.95f;
    /// <summary>
    /// The last section of Trunk, and so its top; it must stay above the section at 1.392.
    /// </summary>
    public const float Neckline = 1.405f;
    public const float Cuff = 0.865f;

    /// <summary>Where a jacket's sleeve ends, a little above a shirt's long sleeve.</summary>
    public const float JacketCuff = Cuff + 0.015f;
    /// <summary>
    /// Skin, sleeves and boots share this count, so their corners lie at the same angles and the
    /// outer layer stays outside.
    /// </summary>
    const int LimbSides = 10;

    public Contour Trunk { get; } = TrunkOf(look);
    public Contour Arm { get; } = ArmOf(look);
    public Contour Leg { get; } = LegOf(look);

    /// <summary>The bell that skirts and aprons hang in.</summary>
    public Contour Bell =>
        field ??= new(
            BellSection(0.5f, 0.87f, 0.056f),
            BellSection(0.74f, 0.87f, 0.034f),
            BellSection(0.81f, 0.87f, 0.022f),
            BellSection(0.87f, 0.87f, 0.011f),
            BellSection(Waist, Waist, 0.008f)
        );

    public void Make()
    {
        mesh.Along(BodyBone.Hips).Wrap(Trunk, Trunk.Bottom, Waist, look.Bottom);
        // Starts 0.02 below the waist and stands off a little, so the top overlaps the bottoms
        // without a gap.
        mesh.Wrap(Trunk, Waist - 0.02f, Neckline, look.Top, standOff: 0.003f);
        // The neck starts at 1.38, inside the trunk, and moves rigidly with the chest. The same
        // rule still ties the neckline cord that follows.
        mesh.On(BodyBone.Chest)
            .Solid(new Contour(new(1.38f, 0.056f, 0.054f), new(1.49f, 0.047f, 0.047f)), look.Skin.Shaded(0.9f), 10);
        mesh.Cord(0.011f, look.Top.Shaded(0.85f), 10, Vector3.Up, along => Trunk.At(360 * along, Neckline, 0.003f));
        if (look.Legwear == Legwear.Skirt)
            MakeSkirt();
        // Each of these four replaces the bone rule left by the step before, so none depends on
        // whether a skirt was made.
        mesh.BothSides(() =>
        {
            MakeArm();
            MakeHand();
            MakeLeg();
            MakeShoe();
        });
    }

    /// <summary>A sleeve or a trouser leg with a turned edge, so that it doesn't look hollow.</summary>
    /// <remarks>No panel lies on a limb, so everything round one may be thinned alike, however far it stands off.</remarks>
    /// <param name="top">Where it ends out of sight under another sleeve, if not at the top of the limb.</param>
    public void Sheathe(Contour limb, float hem, Color color, float standOff, float? top = null)
    {
        mesh.Wrap(limb, hem, top ?? limb.Top, color, standOff, LimbSides, keepsColumns: false);
        // Row 0 lies inside the limb and row 1 just outside the cloth, both at the hem; row 2 is
        // 0.025 higher. The strip so turns from inside, round the hem and up over the sleeve. It
        // uses the bone rule that the caller has set.
        mesh.Sheet(
            LimbSides,
            2,
            color.Shaded(0.86f),
            (column, row) =>
                limb.At(
                    360f * (column + 0.5f) / LimbSides,
                    hem + (row == 2 ? 0.025f : 0),
                    row == 0 ? -0.02f : standOff + 0.004f
                )
        );
    }

    /// <summary>
    /// Girth widens the hips, waist and belly, but the sections from 1.365 up are fixed, so the
    /// neck and whatever goes round it fit every body. At the waist, Girth 1 with curve 0 gives a
    /// half width of 0.164 + 0.04 = 0.204.
    /// </summary>
    static Contour TrunkOf(PersonLook look)
    {
        var (wide, deep, belly) = (0.04f * look.Girth, 0.05f * look.Girth, 0.025f * look.Girth);
        var curve = look.IsMale ? 0 : 1;
        return new Contour(
            new(0.775f, 0, 0),
            new(0.8f, 0.1f, 0.07f),
            new(0.87f, 0.168f + wide * 0.4f, 0.106f + deep * 0.4f),
            new(Waist, 0.164f + wide - 0.012f * curve, 0.112f + deep - 0.008f * curve, belly * 0.7f),
            new(1.04f, 0.16f + wide - 0.028f * curve, 0.112f + deep - 0.016f * curve, belly),
            new(1.13f, 0.166f + wide * 0.8f - 0.026f * curve, 0.116f + deep * 0.8f - 0.012f * curve, belly),
            new(1.22f, 0.178f + wide * 0.4f - 0.018f * curve, 0.12f + deep * 0.4f, belly * 0.4f + 0.014f * curve),
            new(1.31f, 0.186f - 0.008f * curve, 0.106f + deep * 0.2f - 0.008f * curve),
            new(1.365f, 0.165f, 0.085f),
            new(1.392f, 0.105f, 0.066f),
            new(Neckline, 0.054f, 0.052f)
        );
    }

    /// <summary>
    /// Only the two top sections ignore size. Their negative Aside carries the shoulder in toward
    /// the trunk, where the arm closes.
    /// </summary>
    static Contour ArmOf(PersonLook look)
    {
        var size = (look.IsMale ? 1 : 0.86f) + 0.2f * look.Girth;
        return new Contour(
            Round(0.795f, 0.018f),
            Round(0.83f, 0.028f),
            Round(0.9f, 0.035f),
            Round(1.01f, 0.043f),
            Round(1.06f, 0.042f),
            Round(1.11f, 0.045f),
            Round(1.27f, 0.052f),
            new(1.315f, 0.054f * size, 0.055f * size, Aside: -0.005f),
            new(1.35f, 0.052f * size, 0.05f * size, Aside: -0.022f),
            new(1.374f, 0.035f, 0.035f, Aside: -0.058f),
            new(1.376f, 0.004f, 0.004f, Aside: -0.09f)
        )
        {
            X = Skeleton.Shoulder.X,
        };

        Contour.Section Round(float y, float radius) => new(y, radius * size, radius * size);
    }

    /// <summary>
    /// The leg reaches 0.93, well above the trunk's bottom at 0.775, so the two overlap at the hip.
    /// </summary>
    static Contour LegOf(PersonLook look)
    {
        var size = (look.IsMale ? 1 : 0.95f) + 0.14f * look.Girth;
        return new Contour(
            Round(0.07f, 0.04f),
            Round(0.14f, 0.042f),
            Round(0.34f, 0.058f),
            Round(0.405f, 0.057f),
            Round(0.45f, 0.059f),
            Round(0.495f, 0.062f),
            Round(0.7f, 0.077f),
            new(0.79f, 0.084f * size, 0.09f * size, Aside: -0.004f),
            new(0.86f, 0.08f * size, 0.094f * size, Aside: -0.012f),
            new(0.93f, 0.05f, 0.06f, Aside: -0.02f)
        )
        {
            X = Skeleton.Ankle.X,
        };

        Contour.Section Round(float y, float radius) => new(y, radius * size, radius * size * 1.06f);
    }

    /// <summary>
    /// Takes the trunk's oval at height like and widens it by flare. Below the hips the one at 0.87
    /// is reused, since the trunk itself closes there. For a male look with Girth 1, the waist runs
    /// from 0.1795 in front to -0.1445 behind: half depth 0.162 plus flare, lying 0.0175 forward.
    /// </summary>
    Contour.Section BellSection(float y, float like, float flare)
    {
        var (front, back) = (Trunk.At(0, like).Z, Trunk.At(180, like).Z);
        return new(y, Trunk.At(90, like).X + flare * 1.2f, (front - back) / 2 + flare, (front + back) / 2);
    }

    void MakeSkirt()
    {
        // The skirt is lined inside with a panel.
        mesh.Draped().Solid(Bell, look.Bottom, keepsColumns: true);
        mesh.Wrap(
            Bell,
            Bell.Bottom,
            Bell.Bottom + 0.035f,
            look.Bottom.Blend(Color.White, 0.5f),
            standOff: 0.003f,
            keepsColumns: true
        );
        // The angles run from 360 down to 0, which reverses the columns and makes the lining face
        // inward.
        mesh.Panel(Bell, look.Bottom.Shaded(0.5f), -0.006f, (Bell.Bottom, 360, 0), (Waist, 360, 0));
    }

    void MakeArm()
    {
        var hem = look.Sleeves == Sleeves.Full ? Cuff : 1.15f;
        var bare = look.Sleeves == Sleeves.None;
        // Under a jacket's sleeve, only what shows below its cuff is made: a coarser copy straightens the elbow's bend
        // at other rows in each layer, and what lies under would come through where the arm bends.
        var covered = look.ColorOf(Attire.Jacket) is null ? Arm.Top : JacketCuff + 0.01f;
        // Skin runs 0.01 past the hem to leave no gap. A full sleeve without a jacket gives skin
        // up to 0.875; a short one under a jacket gives min(1.16, 0.89) = 0.89, and no sleeve is
        // made, as its hem at 1.15 is out of sight.
        var skin = MathF.Min(bare ? Arm.Top : hem + 0.01f, covered);
        mesh.Along(BodyBone.RightArm).Wrap(Arm, Arm.Bottom, skin, look.Skin, 0, LimbSides);
        if (!bare && hem < covered)
            Sheathe(Arm, hem, look.Top, 0.007f, covered);
    }

    void MakeHand()
    {
        var color = look.ColorOf(Attire.Gloves) ?? look.Skin;
        var wrist = Skeleton.PositionOf(BodyBone.RightHand);
        mesh.On(BodyBone.RightHand)
            .Blob(
                wrist + new Vector3(0, -0.04f, 0),
                new(0.029f, 0.056f, 0.046f),
                color,
                boxiness: 0.15f,
                keepsColumns: false
            );
        mesh.Blob(
            wrist + new Vector3(-0.019f, -0.05f, 0.045f),
            new(0.015f, 0.034f, 0.015f),
            color,
            new(-35, 0, -25),
            keepsColumns: false
        );
        // The outer two sit 0.005 higher than the middle one. At 0.031 deep and 0.025 apart,
        // neighbours overlap.
        for (var finger = -1; finger <= 1; finger++)
            mesh.Blob(
                wrist + new Vector3(-0.012f, -0.097f + 0.005f * finger * finger, 0.025f * finger),
                new(0.016f, 0.036f, 0.0155f),
                color,
                new(0, 0, -28),
                boxiness: 0.2f,
                keepsColumns: false
            );
    }

    void MakeLeg()
    {
        var hem = look.Legwear == Legwear.Trousers ? 0.095f : (look.Legwear == Legwear.Shorts ? 0.53f : 0.52f);
        // The skin is sunk by 0.005, so that even a skirt's close leg covering, at -0.002, lies
        // outside it. That covering ends at 0.52, just above the skirt's own hem at 0.5.
        mesh.Along(BodyBone.RightThigh).Wrap(Leg, Leg.Bottom, hem + 0.01f, look.Skin, -0.005f, LimbSides);
        Sheathe(Leg, hem, look.Bottom, look.Legwear == Legwear.Skirt ? -0.002f : 0.006f);
        // Boots stand off 0.014, beyond a trouser leg's turned edge at 0.006 + 0.004, so trousers
        // are tucked in.
        if (look.ColorOf(Attire.Boots) is { } boots)
            mesh.Wrap(Leg, 0.07f, 0.33f, boots, 0.014f, LimbSides, keepsColumns: false);
    }

    void MakeShoe()
    {
        var color = look.ColorOf(Attire.Boots) ?? look.Shoes;
        var width = look.IsMale ? 0.061f : 0.054f;
        var length = look.IsMale ? 0.135f : 0.122f;
        // Dark shoes get a darker sole of their own colour, others a pale one: channels of 0.3
        // each sum to 0.9 and count as dark, 0.4 each do not.
        var sole = color.R + color.G + color.B < 1.1f ? color.Shaded(0.55f) : Color.Hex(0xF1ECE0);
        var shoe = new Contour(
            new(0, 0, 0, 0.05f),
            new(0.001f, width, length, 0.05f),
            new(0.024f, width + 0.002f, length + 0.003f, 0.05f),
            new(0.055f, width - 0.003f, length - 0.008f, 0.047f),
            new(0.08f, width - 0.009f, length - 0.04f, 0.025f),
            new(0.11f, 0.046f, 0.056f),
            new(0.112f, 0, 0)
        )
        {
            X = Skeleton.Ankle.X,
        };
        // Sole and upper share the ring at 0.024 and the number of sides, so they meet without a
        // seam. The top, at 0.112, hides the leg's open lower end at 0.07.
        mesh.On(BodyBone.RightFoot).Wrap(shoe, 0, 0.024f, sole, sides: 10);
        mesh.Wrap(shoe, 0.024f, shoe.Top, color, sides: 10);
        mesh.Panel(shoe, sole, 0.003f, (0.084f, -28, 28), (0.091f, -28, 28));
    }
}
