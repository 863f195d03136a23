uniform sampler2D uPicture;
uniform sampler2D uGlow;
uniform vec4 uPass; // xy: one pixel; z: glow; w: darkening of the corners

#ifdef STRAIGHT_UV
noperspective
#endif
in vec2 vUv;

out vec4 oColor;

vec3 tap(vec2 pixels) { return texture(uPicture, vUv + pixels * uPass.xy).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

#ifdef ALIGNED
// Each pixel of the picture lies on one of the window, so that a corner between pixels is the mean of the four around it:
// the pixels around this one, each read once, make all four corners.
float brightnessAt(ivec2 at, int x, int y) {
    return brightness(texelFetch(uPicture, clamp(at + ivec2(x, y), ivec2(0), textureSize(uPicture, 0) - 1), 0).rgb);
}
#endif

// Finds which way the brightness changes and, where it changes sharply, blurs at right angles to that: along the edge.
vec3 smoothed() {
#ifdef ALIGNED
    // The pixel itself lies in all four corners, and so drops out of their differences: eight reads are enough.
    ivec2 at = ivec2(gl_FragCoord.xy);
    float left = brightnessAt(at, -1, 0), right = brightnessAt(at, 1, 0);
    float below = brightnessAt(at, 0, -1), above = brightnessAt(at, 0, 1);
    float belowLeft = brightnessAt(at, -1, -1), belowRight = brightnessAt(at, 1, -1);
    float aboveLeft = brightnessAt(at, -1, 1), aboveRight = brightnessAt(at, 1, 1);
    vec2 along = vec2(
        aboveLeft + aboveRight + 2.0 * above - belowLeft - belowRight - 2.0 * below,
        belowLeft + aboveLeft + 2.0 * left - belowRight - aboveRight - 2.0 * right
    ) * 0.25;
#else
    float a = brightness(tap(vec2(-0.5, -0.5))), b = brightness(tap(vec2(0.5, -0.5)));
    float c = brightness(tap(vec2(-0.5, 0.5))), d = brightness(tap(vec2(0.5, 0.5)));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
#endif
    vec2 size = abs(along);
    float steepest = max(size.x, size.y);
    // An edge that runs nearly level or upright has long steps, and needs a longer blur.
    float reach = clamp(0.3 * steepest / (min(size.x, size.y) + 0.02), 0.45, 1.3);
    along *= reach / (steepest + 1e-5) * clamp(steepest * 20.0 - 0.6, 0.0, 1.0);
    return (tap(along) + tap(-along)) / 2.0;
}

void main() {
#ifdef STRETCH
    // Only stretched to fit: no glow, no darkened corners.
    oColor = vec4(texture(uPicture, vUv).rgb, 1.0);
#else
#ifdef SMOOTH
    vec3 color = smoothed();
#else
    vec3 color = tap(vec2(0.0));
#endif
    color += min(texture(uGlow, vUv).rgb * uPass.z, 0.7) * (1.0 - color);
    vec2 offset = vUv - 0.5;
    float outward = dot(offset, offset) * 2.0;
    oColor = vec4(color * (1.0 - uPass.w * outward * outward), 1.0);
#endif
}
