// What every shader knows about the view and the sky. Mirrors FrameUniforms.
layout(std140) uniform Frame {
    mat4 uFromEye;
    mat4 uToNearShadow;
    mat4 uToFarShadow;
    mat4 uToShelter;
    vec4 uShadowTexel; // xy: in the texture; z, w: in metres, near and far
    vec4 uGridArea;    // xy: the lamp grid's corner; z: cells per metre; w: the last cell
    vec4 uEye;         // w: seconds
    vec4 uToLight;     // w: night
    vec4 uToSun;       // w: darkness
    vec4 uDirect;
    vec4 uFromAbove;
    vec4 uFromBelow;
    vec4 uZenith;
    vec4 uHorizon;
    vec4 uSunGlow;     // w: fog
    vec4 uDistance;    // x: haze per metre; y, z: where things dissolve, and over how far; w: where glow ends
    vec4 uWeather;     // wetness, snow, clouds; w: 1 to roll highlights off, 0 to clip them
    vec4 uPlants;      // wetness, snow, wind
};

const vec3 snowColor = vec3(1.05, 1.1, 1.12);

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// Colours are stored with a gamma of two, which is close to sRGB and costs one instruction each way.
vec3 toLinear(vec3 color) { return color * color; }

// Leaves the palette alone in the middle tones and rolls highlights off toward white.
vec3 toDisplay(vec3 light) {
    if (uWeather.w == 0.0)
        return sqrt(clamp(light, 0.0, 1.0));
    const float knee = 0.64, room = 0.42;
    light += dot(max(light - 1.0, 0.0), vec3(0.04));
    vec3 over = max(light - knee, 0.0);
    return sqrt(clamp(light, 0.0, knee) + room * over / (over + room));
}

// The colour of the air low down, looking one way.
vec3 hazeToward(vec3 direction) {
    float sunward = dot(direction, uToSun.xyz) * 0.5 + 0.5;
    sunward *= sunward;
    return uHorizon.rgb + uSunGlow.rgb * sunward * sunward * sunward;
}
