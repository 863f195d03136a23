#include "frame.glsl"

uniform vec4 uDrop; // half its width and length, its speed, and 1 for a flake
uniform vec4 uRight;
uniform vec4 uUp;
uniform sampler2DShadow uShelter;

out vec2 vOffset;
out vec4 vColor;

const vec3 region = vec3(26.0, 14.0, 26.0);

// Each drop is one triangle round its own ellipse, falling through a box that wraps round the eye.
void main() {
    uvec3 bits = uint(gl_VertexID / 3 + 1) * uvec3(0x9E3779B1u, 0x85EBCA77u, 0xC2B2AE3Du);
    bits = (bits ^ (bits >> 15)) * 0x2C1B3C6Du;
    vec3 luck = vec3(bits >> 8) / 16777216.0;

    vec3 velocity = vec3(0.16, -1.0, 0.07) * uDrop.z * (0.8 + 0.4 * fract(luck.x * 97.0));
    vec3 position = luck * region + velocity * uEye.w;
    position.xz += sin(uEye.w * 1.1 + luck.zx * 60.0) * 0.3 * uDrop.w;
    vec3 offset = mod(position - uEye.xyz, region) - region / 2.0;
    position = uEye.xyz + offset;
    float open = step(0.5, textureLod(uShelter, (uToShelter * vec4(position, 1.0)).xyz, 0.0));

    int corner = gl_VertexID % 3;
    vOffset = corner == 0 ? vec2(0.0, 2.0) : vec2(corner == 1 ? 1.75 : -1.75, -1.0);
    vec3 along = mix(-normalize(velocity), uUp.xyz, uDrop.w);
    position += (uRight.xyz * vOffset.x * uDrop.x + along * vOffset.y * uDrop.y) * open;
    gl_Position = uFromEye * vec4(position - uEye.xyz, 1.0);

    float away = length(offset);
    float alpha = mix(0.4, 0.95, uDrop.w) * saturate(away - 0.6) * saturate((region.x / 2.0 - away) * 0.3);
    vColor = vec4(toDisplay((uFromAbove.rgb + uDirect.rgb + 0.1) * (1.0 + uDrop.w)), alpha);
}
