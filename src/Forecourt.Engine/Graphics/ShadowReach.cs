namespace Forecourt.Engine.Graphics;

/// <summary>Whether a caster's shadow can fall anywhere in a view, from the space that it sweeps on its way down.</summary>
/// <param name="toLight">The way to the sun or the moon, of length 1.</param>
/// <param name="longest">The longest shadow that is drawn at all.</param>
public readonly struct ShadowReach(in Matrix4x4 viewProjection, Vector3 toLight, float longest)
{
    /// <summary>How far below a caster's foot its shadow is followed, for ground that falls away.</summary>
    const float Depth = 3;

    /// <summary>A lower light casts shadows too long to follow, so all of them are kept.</summary>
    const float LowestLight = 0.1f;

    readonly Frustum frustum = new(viewProjection);

    /// <summary>False only for a caster whose shadow certainly falls out of view.</summary>
    public bool Touches(in Bounds caster)
    {
        if (toLight.Y < LowestLight)
            return true;
        var length = MathF.Min(longest, (caster.Size.Y + Depth) / toLight.Y);
        var shadow = Bounds.Around(caster.Center - toLight * length, caster.Size);
        return frustum.Touches(caster.Including(shadow));
    }
}
