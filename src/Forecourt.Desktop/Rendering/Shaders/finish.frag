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
vec3 colorAt(ivec2 at, int x, int y) {
    return texelFetch(uPicture, clamp(at + ivec2(x, y), ivec2(0), textureSize(uPicture, 0) - 1), 0).rgb;
}
#endif

// How far to blur along an edge, in pixels; no blur where the brightness hardly changes.
vec2 blurAlong(vec2 along, float longest) {
    vec2 size = abs(along);
    float steepest = max(size.x, size.y);
    // An edge that runs nearly level or upright has long steps, and needs a longer blur.
    float reach = clamp(0.3 * steepest / (min(size.x, size.y) + 0.02), 0.45, longest);
    return along * (reach / (steepest + 1e-5) * clamp(steepest * 20.0 - 0.6, 0.0, 1.0));
}

// Finds which way the brightness changes and, where it changes sharply, blurs at right angles to that: along the edge.
vec3 smoothed() {
#ifdef ALIGNED
    // The pixel itself lies in all four corners, and so drops out of their differences: its eight neighbours find the edge.
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec3 leftColor = colorAt(at, -1, 0), rightColor = colorAt(at, 1, 0);
    vec3 belowColor = colorAt(at, 0, -1), aboveColor = colorAt(at, 0, 1);
    vec3 belowLeftColor = colorAt(at, -1, -1), belowRightColor = colorAt(at, 1, -1);
    vec3 aboveLeftColor = colorAt(at, -1, 1), aboveRightColor = colorAt(at, 1, 1);
    float left = brightness(leftColor), right = brightness(rightColor);
    float below = brightness(belowColor), above = brightness(aboveColor);
    float belowLeft = brightness(belowLeftColor), belowRight = brightness(belowRightColor);
    float aboveLeft = brightness(aboveLeftColor), aboveRight = brightness(aboveRightColor);
    vec2 along = blurAlong(
        vec2(
            aboveLeft + aboveRight + 2.0 * above - belowLeft - belowRight - 2.0 * below,
            belowLeft + aboveLeft + 2.0 * left - belowRight - aboveRight - 2.0 * right
        ) * 0.25,
        1.0
    );
    // A blur of at most a pixel ends among the pixels already read, each end a mix of the four around it: both ends
    // together weigh the pixel itself, its neighbours on either side, those above and below it, and the two corners
    // that lie along the edge.
    vec2 part = abs(along);
    vec3 corners = along.x * along.y >= 0.0 ? aboveRightColor + belowLeftColor : aboveLeftColor + belowRightColor;
    return mix(
        mix(colorAt(at, 0, 0), (leftColor + rightColor) * 0.5, part.x),
        mix((belowColor + aboveColor) * 0.5, corners * 0.5, part.x),
        part.y
    );
#else
    float a = brightness(tap(vec2(-0.5, -0.5))), b = brightness(tap(vec2(0.5, -0.5)));
    float c = brightness(tap(vec2(-0.5, 0.5))), d = brightness(tap(vec2(0.5, 0.5)));
    vec2 along = blurAlong(vec2(c + d - a - b, a + c - b - d), 1.3);
    return (tap(along) + tap(-along)) / 2.0;
#endif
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
