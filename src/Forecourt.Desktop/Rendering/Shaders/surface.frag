#include "frame.glsl"
#include "lamps.glsl"
#include "shadows.glsl"

uniform vec4 uFinish; // gloss, metallic, emission, 1 to add its light
uniform sampler2DShadow uShelter;
uniform sampler2D uNoise;
#ifdef TEXTURED
uniform sampler2D uPicture;
in vec2 vUv;
#endif
#ifdef DITHERED
uniform vec4 uShape;
#endif
in vec4 vPosition;
in vec3 vNormal;
in vec4 vColor;

out vec4 oColor;

struct Surface {
    vec3 albedo;
    float alpha;
    float gloss;
    vec3 position;
    vec3 normal;
    vec3 toEye;
    vec4 room;
};

void weather(inout Surface surface) {
#ifdef SWAYING
    vec2 fallen = uPlants.xy;
#else
    vec2 fallen = uWeather.xy;
#endif
    vec3 blotches = texture(uNoise, surface.position.xz * 0.045).rgb;
    vec3 probe = surface.position + surface.normal * 0.25 + vec3(blotches.b - 0.5, 0.3, blotches.r - 0.5);
    float open = texture(uShelter, (uToShelter * vec4(probe, 1.0)).xyz) * (1.0 - surface.room.w);
    float wet = fallen.x * open;
    surface.albedo *= 1.0 - 0.35 * wet;
    surface.gloss = max(surface.gloss, wet * saturate(surface.normal.y) * (0.4 + 0.5 * smoothstep(0.48, 0.58, blotches.r)));
    float drift = fallen.y * open * smoothstep(0.25, 0.7, surface.normal.y);
    float snow = smoothstep(0.0, 0.25, drift * 1.1 - blotches.r * 0.6 - blotches.b * 0.4);
    // Dark ground shows through a little, which keeps roads readable.
    surface.albedo = mix(surface.albedo, snowColor * (0.5 + 0.25 * blotches.b + 0.35 * saturate(surface.albedo.g * 4.0)), snow * 0.94);
    surface.gloss *= 1.0 - snow;
}

vec3 addSheen(vec3 color, inout Surface surface, vec3 direct, vec3 light) {
    vec3 mirrored = reflect(-surface.toEye, surface.normal);
    vec3 sky = mix(uHorizon.rgb, uZenith.rgb, saturate(mirrored.y * 1.2));
    sky = mix(uFromBelow.rgb * 0.35, sky, smoothstep(-0.2, 0.1, mirrored.y));
    vec3 around = mix(sky + light * 0.15, light * (0.75 + 0.45 * mirrored.y), surface.room.w);
    float grazing = 1.0 - saturate(dot(surface.normal, surface.toEye));
    grazing *= grazing;
    float mirror = (0.035 + 0.5 * grazing * grazing) * surface.gloss * surface.gloss;

    float sharpness = 8.0 + 220.0 * surface.gloss * surface.gloss * surface.gloss;
    float aligned = saturate(dot(surface.normal, normalize(uToLight.xyz + surface.toEye)));
    float glint = aligned / (sharpness - sharpness * aligned + aligned);
    glint *= glint * surface.gloss;

    color = mix(color, surface.albedo * (around * 1.1 + light * 0.25), uFinish.y * 0.75);
#ifdef BLENDED
    float clear = surface.alpha;
    surface.alpha = saturate(clear + (mirror + glint * direct.g) * (1.0 - clear));
    mirror /= max(surface.alpha, 0.01);
#endif
    return mix(color, around, saturate(mirror)) + direct * glint;
}

vec3 shade(inout Surface surface) {
#if defined(LAMPS) || defined(ROOMS) && !defined(INDOORS)
    uvec4 cell = cellAt(surface.position);
#else
    uvec4 cell = uvec4(0u);
#endif
#ifdef ROOMS
    surface.room = roomLight(cell.w, surface.position, surface.normal, surface.toEye);
#ifdef INDOORS
    // Every pixel of the call finds its room, so what depends on being indoors needn't be worked out per pixel.
    surface.room.w = 1.0;
#endif
#endif
#ifdef WEATHERED
    weather(surface);
#endif
    float facing = dot(surface.normal, uToLight.xyz);
#ifdef SWAYING
    facing = facing * 0.7 + 0.3; // Light passes through leaves.
#endif
    vec3 direct = uDirect.rgb * saturate(facing) * (1.0 - 0.5 * surface.room.w);
#if defined(SHADOWS) || defined(SOFTSHADOWS) || defined(SOFTESTSHADOWS)
    direct *= directShare(surface.position, surface.normal);
#endif
    // Sides that face toward or away from the light get extra, which keeps shapes readable and shaded fronts bright.
    vec3 ambient = mix(uFromBelow.rgb, uFromAbove.rgb, surface.normal.y * 0.5 + 0.5);
    ambient *= 1.0 + abs(dot(surface.normal.xz, uToLight.xz) - 0.1) * 0.3 + 0.08 * abs(surface.normal.x);
    vec3 light = mix(ambient, surface.room.rgb + ambient * 0.12, surface.room.w) + direct;
    vec3 color = surface.albedo * light;
#ifdef LAMPS
    // Lamps get a little back even from the darkest surface, so that they make pools on asphalt.
    vec3 lamps = lampLight(cell.xyz, surface.position, surface.normal, surface.room.w);
    color += (surface.albedo + 0.05 * max(surface.normal.y, 0.0) * (1.0 - surface.room.w)) * lamps;
    light += lamps;
#endif
#if defined(GLOSSY) || defined(WEATHERED)
    color = addSheen(color, surface, direct, light);
#endif
    return color;
}

#ifdef DITHERED
// Where a pixel stands in an 8 by 8 pattern that spreads each next share of pixels evenly, from 0 to 1.
float patternAt(vec2 pixel) {
    ivec2 at = ivec2(pixel) & 7;
    int across = at.x ^ at.y;
    int order = (across & 1) << 5 | (at.y & 1) << 4 | (across & 2) << 2 | (at.y & 2) << 1 | (across & 4) >> 1 | (at.y & 4) >> 2;
    return (float(order) + 0.5) / 64.0;
}
#endif

void main() {
#ifdef DITHERED
    // The coming look shows where the pattern lies below its share, and the going one everywhere else.
    float place = patternAt(gl_FragCoord.xy);
    if (uShape.z > 0.0 ? place >= uShape.z : place < -uShape.z) discard;
#endif
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uPicture, vUv);
#endif
#ifdef CUTOUT
    if (color.a < 0.5) discard;
#endif
    vec3 toEye = uEye.xyz - vPosition.xyz;
    float away = length(toEye);
    float emission = uFinish.z * vPosition.w;
    float haze = away * away / (away + 40.0) * uDistance.x;
    haze = 1.0 - 1.0 / (1.0 + haze + haze * haze);
#ifdef UNLIT
    color.a *= mix(1.0, saturate(vPosition.w) * (1.0 - haze), uFinish.w);
#else
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    Surface surface = Surface(toLinear(color.rgb), color.a, uFinish.x, vPosition.xyz, normal, toEye / away, vec4(0.0));
    vec3 lit = toDisplay(mix(shade(surface), hazeToward(-surface.toEye), haze));
    // What shines shows its own colour, past the tone curve and through all but thick fog.
    vec3 shining = max(lit, color.rgb * (0.92 + 0.07 * emission));
    color = vec4(mix(lit, shining, saturate(emission) * (1.0 - haze * haze)), surface.alpha);
#endif
    float dissolved = saturate((away - uDistance.y) / uDistance.z);
#if defined(BLENDED)
    color.a *= 1.0 - dissolved;
    oColor = vec4(color.rgb * color.a, color.a * (1.0 - uFinish.w));
#elif defined(PORTRAIT)
    oColor = vec4(color.rgb, 1.0);
#else
    // Near the eye the alpha channel is the glow, and far from it the share that the sky will take.
    oColor = vec4(color.rgb, dissolved + saturate(emission * 0.35) * saturate(4.0 - 4.0 * away / uDistance.w));
#endif
}
