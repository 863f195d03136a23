uniform sampler2D uPicture; // the depths; the shade when spreading it; the spread shade when applying it
uniform vec4 uLens;         // xy: half the picture one metre ahead; z, w: near and far

in vec2 vUv;

out vec4 oColor;

#ifdef APPLY
// A pixel takes the shade of the corner between texels of the shade that lies nearest to it.
void main() {
    oColor = texelFetch(uPicture, ivec2(round(vUv * vec2(textureSize(uPicture, 0) - 1))), 0);
}
#elif defined(SPREAD)
// At each corner between texels of the shade, which is a pixel here, four samples, each between four texels, average out
// the four-by-four pattern of the search. Many pixels of the picture share a corner, so it is worked out once for them.
void main() {
    vec2 size = vec2(textureSize(uPicture, 0));
    vec4 around = (floor(gl_FragCoord.xy).xyxy + vec4(-1.0, -1.0, 1.0, 1.0)) / size.xyxy;
    float shade = texture(uPicture, around.xy).r + texture(uPicture, around.zy).r
        + texture(uPicture, around.xw).r + texture(uPicture, around.zw).r;
    // A cool shade keeps colours from turning muddy.
    oColor = vec4(shade / 4.0 * vec3(0.44, 0.42, 0.35), 0.0);
}
#else
const int samples = 7;
const float radius = 0.55, fadesBy = 40.0;

vec3 pointAt(ivec2 pixel, ivec2 size) {
    pixel = clamp(pixel, ivec2(0), size - 1);
    float ahead = uLens.z * uLens.w / (uLens.w - texelFetch(uPicture, pixel, 0).r * (uLens.w - uLens.z));
    return vec3(((vec2(pixel) + 0.5) / vec2(size) * 2.0 - 1.0) * uLens.xy, 1.0) * ahead;
}

// The step to whichever neighbour lies on the same surface.
vec3 slopeAlong(ivec2 axis, ivec2 pixel, ivec2 size, vec3 here) {
    vec3 after = pointAt(pixel + axis, size) - here, before = here - pointAt(pixel - axis, size);
    return abs(after.z) < abs(before.z) ? after : before;
}

void main() {
    ivec2 size = textureSize(uPicture, 0);
    ivec2 pixel = clamp(ivec2(vUv * vec2(size)), ivec2(1), size - 2);
    vec3 here = pointAt(pixel, size);
    vec3 normal = normalize(cross(slopeAlong(ivec2(0, 1), pixel, size, here), slopeAlong(ivec2(1, 0), pixel, size, here)));

    ivec2 tile = ivec2(gl_FragCoord.xy) & 3;
    float jitter = (float((tile.x * 5 + tile.y * 12) & 15) + 0.5) / 16.0;
    float angle = float(tile.x * 4 + tile.y) * 0.3927;
    vec2 arm = vec2(cos(angle), sin(angle)) * float(size.y) * min(radius / (here.z * uLens.y * 2.0), 0.11);
    const mat2 goldenTurn = mat2(-0.7374, 0.6755, -0.6755, -0.7374);
    float hidden = 0.0;
    for (int i = 0; i < samples; i++, arm = goldenTurn * arm) {
        vec3 toOther = pointAt(pixel + ivec2(arm * (float(i) + jitter) / float(samples)), size) - here;
        float away = length(toOther) + 1e-3;
        // What is well in front only overlaps in the picture, and casts no shade.
        hidden += max(dot(toOther, normal) / away - 0.12, 0.0) * clamp(2.0 - 1.4 * away / radius, 0.0, 1.0);
    }
    oColor = vec4(hidden / float(samples) * 2.4 * clamp(2.0 - 2.0 * here.z / fadesBy, 0.0, 1.0));
}
#endif
