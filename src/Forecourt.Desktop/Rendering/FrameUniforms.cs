namespace Forecourt.Desktop.Rendering;

/// <summary>What every shader knows about the view and the sky. Mirrors <c>frame.glsl</c>, which explains the fields.</summary>
struct FrameUniforms
{
    /// <summary>The share of the view's reach at which things begin to dissolve into the sky.</summary>
    const float FadeStart = 0.84f;

    const float FairHaze = 0.0014f;
    const float ThickestHaze = 0.04f;

    /// <summary>Keeps the time small enough for a float. The wind and the rain jump once in this many seconds.</summary>
    const double TimeWrap = 7200;

    /// <summary>A <see cref="Distance"/> with no haze, no dissolving and no glow.</summary>
    public static readonly Vector4 Unlimited = new(0, 1e6f, 1, 1e-3f);

    public Matrix4x4 FromEye;
    public Matrix4x4 ToNearShadow;
    public Matrix4x4 ToFarShadow;
    public Matrix4x4 ToShelter;
    public Vector4 ShadowTexel;
    public Vector4 GridArea;
    public Vector4 Eye;
    public Vector4 ToLight;
    public Vector4 ToSun;
    public Vector4 Direct;
    public Vector4 FromAbove;
    public Vector4 FromBelow;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 Glow;
    public Vector4 Distance;
    public Vector4 Weather;
    public Vector4 Plants;

    /// <summary>For drawing depths, in still air.</summary>
    public FrameUniforms(in Viewpoint view) => (FromEye, Eye) = (Project(view), new(view.Position, 0));

    public FrameUniforms(in Viewpoint view, in Atmosphere sky, float blend)
        : this(view)
    {
        var colors = sky.Colors;
        Eye = new(view.Position, (float)((Clock.Now - (1 - blend) * Clock.Delta) % TimeWrap));
        ToLight = new(sky.ToLight, sky.Night);
        ToSun = new(sky.ToSun, sky.Darkness);
        Direct = new(colors.Direct, 0);
        FromAbove = new(colors.FromAbove, 0);
        FromBelow = new(colors.FromBelow, 0);
        Zenith = new(colors.Zenith, 0);
        Horizon = new(colors.Horizon, 0);
        var fog = RenderSettings.Fog ? sky.Weather.Fog : 0;
        Glow = new(colors.Glow, fog);
        var haze = RenderSettings.Fog ? float.Lerp(FairHaze, ThickestHaze, fog * fog) : 0;
        Distance = view.IsFlat ? Unlimited : new(haze, view.Far * FadeStart, view.Far * (1 - FadeStart), SkyFrom(view));
        Weather = new(sky.Weather.Wetness, sky.Weather.Snow, sky.Weather.Clouds, RenderSettings.ToneMapping ? 1 : 0);
        Plants = new(Vegetation.Wetness, Vegetation.Snow, Vegetation.Wind, 0);
    }

    /// <summary>
    /// Projects offsets from the eye. With the eye's own place in the matrix, rounding would make layers a few millimetres
    /// apart flicker wherever the scene is far from the origin.
    /// </summary>
    public static Matrix4x4 Project(in Viewpoint view) => (view with { Position = Vector3.Zero }).ViewProjection;

    /// <summary>The depth in front of which nothing has begun to dissolve, even in the corners of the picture.</summary>
    public static float SkyFrom(in Viewpoint view) =>
        view.Far * FadeStart / MathF.Sqrt(1 + view.HalfExtent.LengthSquared());
}
