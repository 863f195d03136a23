uniform sampler2D uPicture;
uniform vec4 uPass; // xy: the step between samples

in vec2 vUv;

out vec4 oColor;

vec4 tap(float x, float y) { return texture(uPicture, vUv + uPass.xy * vec2(x, y)); }

vec3 shine(vec4 pixel) { return pixel.rgb * pixel.rgb * pixel.a; }

vec3 pair(float away) { return tap(away, away).rgb + tap(-away, -away).rgb; }

#ifdef TEXELS
// A filtered read halfway between two texels is their mean, so the blur can read each of its seventeen texels once
// instead, which a processor that draws makes far cheaper than nine filtered reads.
vec3 texel(ivec2 at) { return texelFetch(uPicture, clamp(at, ivec2(0), textureSize(uPicture, 0) - 1), 0).rgb; }

vec3 both(ivec2 at, ivec2 step, int away) { return texel(at + step * away) + texel(at - step * away); }
#endif

void main() {
#ifdef GATHER
    oColor = vec4((shine(tap(1, 1)) + shine(tap(-1, 1)) + shine(tap(1, -1)) + shine(tap(-1, -1))) / 4.0, 1.0);
#else
    // A bright core with a long skirt.
#ifdef TEXELS
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 step = ivec2(round(uPass.xy * vec2(textureSize(uPicture, 0))));
    vec3 sum = texel(at) * 0.16 + (both(at, step, 1) + both(at, step, 2)) * 0.1
        + (both(at, step, 3) + both(at, step, 4)) * 0.06 + (both(at, step, 5) + both(at, step, 6)) * 0.035
        + (both(at, step, 7) + both(at, step, 8)) * 0.015;
#else
    vec3 sum = tap(0, 0).rgb * 0.16 + pair(1.5) * 0.2 + pair(3.5) * 0.12 + pair(5.5) * 0.07 + pair(7.5) * 0.03;
#endif
    oColor = vec4(sum, 1.0);
#endif
}
