#include "frame.glsl"

uniform sampler2D uPicture; // see DistantHills
uniform sampler2D uNoise;
uniform vec4 uToMoon;
uniform vec4 uCloudTop;
uniform vec4 uCloudBase;

in vec3 vDirection;

out vec4 oColor;

const float lowestHill = -0.03, highestHill = 0.21;

float hash(vec3 cell) {
    cell = fract(cell * vec3(0.1371, 0.1193, 0.1627));
    cell += dot(cell, cell.yzx + 27.7);
    return fract((cell.x + cell.y) * cell.z);
}

vec3 sun(vec3 direction) {
    vec3 gap = direction - uToSun.xyz;
    float squared = dot(gap, gap);
    vec3 tint = vec3(0.5, 0.36, 0.16) + uSunGlow.rgb * 0.6;
    float shine = 8.0 * saturate((0.00075 - squared) * 9000.0) + 1.1 / (1.0 + squared * 260.0);
    return tint * shine * saturate(uToSun.y * 12.0 + 1.0);
}

vec3 moonAndStars(vec3 direction) {
    vec3 cell = floor(direction * 130.0);
    float luck = hash(cell);
    vec3 offset = direction * 130.0 - cell - 0.5;
    float star = saturate(1.0 - dot(offset, offset) * 14.0) * saturate(luck * 14.0 - 13.0) * saturate(direction.y * 4.0);
    star *= 0.8 + 0.2 * sin(uEye.w * 2.0 + luck * 900.0);

    vec3 gap = direction - uToMoon.xyz;
    float squared = dot(gap, gap);
    float disc = saturate((0.0009 - squared) * 11000.0);
    float seas = 0.55 + 0.75 * smoothstep(0.35, 0.6, texture(uNoise, gap.xy * 5.0 + gap.z * 3.0).r);
    return mix(vec3(0.8, 0.85, 1.0) * star + vec3(0.05, 0.08, 0.16) / (1.0 + squared * 120.0), vec3(1.0, 1.0, 0.92) * seas, disc);
}

float cloudDepth(vec2 at) { return texture(uNoise, at).g - (0.88 - uWeather.z * (0.6 + 0.4 * uWeather.z)); }

// The clouds' colour, and how much they cover.
vec4 clouds(vec3 direction, vec3 haze) {
    vec2 at = direction.xz / (max(direction.y, 0.0) + 0.3) * 0.27 + uEye.w * vec2(1.0 / 1200.0, 1.0 / 3600.0);
    float depth = cloudDepth(at);
    // Seen from below, the edge nearer the zenith and the light is a cloud's bright top.
    float shade = saturate(0.3 + (cloudDepth(at + (uToLight.xz * 0.6 - direction.xz) * 0.013) - depth) * 2.8 + depth * 1.0);
    vec3 color = mix(uCloudTop.rgb, uCloudBase.rgb, sqrt(shade)) + (haze - uHorizon.rgb) * 0.45;
    return vec4(color, smoothstep(0.0, 0.075, depth) * smoothstep(0.03, 0.2, direction.y));
}

vec3 land(vec4 hill) {
    const vec3 stubble = vec3(0.56, 0.47, 0.15), grass = vec3(0.27, 0.44, 0.1), woods = vec3(0.08, 0.22, 0.06);
    vec3 albedo = mix(mix(stubble, grass, saturate(hill.a * 2.0)), woods, saturate(hill.a * 2.0 - 1.0));
    albedo = mix(albedo, snowColor, uWeather.y * (0.95 - 0.6 * hill.a * hill.a * hill.a));
    vec3 normal = normalize(vec3(hill.r * 2.0 - 1.0, 1.0, hill.g * 2.0 - 1.0));
    return albedo * (uFromAbove.rgb + uDirect.rgb * saturate(dot(normal, uToLight.xyz)));
}

void main() {
    vec3 direction = normalize(vDirection);
    vec3 haze = hazeToward(direction);
    float low = 1.0 - max(direction.y, 0.0);
    low *= low;
    vec3 air = mix(uZenith.rgb, haze, low * low * 0.88 + low * 0.12);

    vec3 sky = sun(direction);
#ifdef STARS
    sky += moonAndStars(direction) * uToSun.w;
#endif
    vec4 cloud = clouds(direction, haze);
    sky = mix(air + sky * saturate(4.0 - 4.4 * uWeather.z), cloud.rgb, cloud.a);

    float rise = direction.y * inversesqrt(dot(direction.xz, direction.xz) + 1e-6);
    vec2 at = vec2(atan(direction.x, direction.z) / 6.2831853 + 0.5, (rise - lowestHill) / (highestHill - lowestHill));
    vec4 hill = texture(uPicture, vec2(at.x, clamp(at.y, 0.01, 0.99)));
    // Far hills take on the blue of the air in front of them. A haze of 1 is open sky.
    vec3 between = mix(haze, uZenith.rgb, 0.5 * hill.b) * vec3(0.98, 0.86, 0.95);
    vec3 color = mix(mix(land(hill), between, hill.b), sky, saturate(hill.b * 4.5 - 3.5));

    color = mix(color, haze, saturate(uSunGlow.w * 1.9) * mix(uSunGlow.w, 1.0, low));
    oColor = vec4(toDisplay(color) + (hash(gl_FragCoord.xyx) - 0.5) / 255.0, 0.0);
}
