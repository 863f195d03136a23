// What every shader knows about the view and the sky. Mirrors FrameUniforms.
layout(std140) uniform Frame {
    mat4 uViewProjection;
    mat4 uToShadow;
    vec4 uEye;       // w: seconds
    vec4 uToLight;   // w: the size of a shadow texel in metres
    vec4 uLight;     // w: the size of a shadow texel in the map
    vec4 uFromAbove;
    vec4 uFromBelow;
    vec4 uZenith;
    vec4 uHorizon;
};

// Colours are stored with a gamma of two, which is close to sRGB and costs one instruction each way.
vec3 toLinear(vec3 color) { return color * color; }

// Leaves the palette alone in the middle tones and rolls highlights off toward white.
vec3 toDisplay(vec3 light) {
    const float knee = 0.55;
    vec3 over = max(light - knee, 0.0);
    light += dot(over, vec3(0.03));
    over = max(light - knee, 0.0);
    return sqrt(min(light, knee) + (1.05 - knee) * over / (over + 1.05 - knee));
}
