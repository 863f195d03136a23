#include "frame.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec3 aBones;
layout(location = 5) in mat3x4 aWorld;
layout(location = 8) in vec4 aTint;
layout(location = 9) in float aEmission;

uniform vec4 uColor;
uniform vec4 uShape; // x: sway, y: 1 to ignore the vertex colours, z: the share of a fade (surface.frag)
#ifdef SKINNED
uniform samplerBuffer uBones; // three rows of each bone's matrix, for every call of the list
uniform int uFirstBone; // the row where this call's bones start
#endif

#ifdef TEXTURED
out vec2 vUv;
#endif
#ifndef SILHOUETTE
out vec4 vPosition; // w: the instance's emission
out vec3 vNormal;
out vec4 vColor;
#endif

void main() {
#ifdef SKINNED
    int first = uFirstBone + 3 * int(aBones.x);
    int second = uFirstBone + 3 * int(aBones.y);
    vec4 row0 = texelFetch(uBones, first) * (1.0 - aBones.z) + texelFetch(uBones, second) * aBones.z;
    vec4 row1 = texelFetch(uBones, first + 1) * (1.0 - aBones.z) + texelFetch(uBones, second + 1) * aBones.z;
    vec4 row2 = texelFetch(uBones, first + 2) * (1.0 - aBones.z) + texelFetch(uBones, second + 2) * aBones.z;
    vec4 rest = vec4(aPosition, 1.0);
    vec3 position = vec3(dot(row0, rest), dot(row1, rest), dot(row2, rest));
    vec3 normal = vec3(dot(row0.xyz, aNormal), dot(row1.xyz, aNormal), dot(row2.xyz, aNormal));
#else
    vec3 position = vec4(aPosition, 1.0) * aWorld;
    mat3 axes = mat3(aWorld);
    vec3 scaleSquared = axes[0] * axes[0] + axes[1] * axes[1] + axes[2] * axes[2];
    vec3 normal = (aNormal / max(scaleSquared, 1e-10)) * axes;
#endif
#ifdef SWAYING
    float phase = uEye.w * 1.7 + dot(position.xz, vec2(0.31, 0.23));
    vec2 gust = vec2(sin(phase) + 0.4 * sin(phase * 2.3 + position.y), 0.6 * sin(phase * 0.8 + 1.0));
    position.xz += gust * (uShape.x * max(aPosition.y, 0.0) * uPlants.z * 3.0);
#endif
    gl_Position = uFromEye * vec4(position - uEye.xyz, 1.0);
#ifdef TEXTURED
    vUv = aUv;
#endif
#ifndef SILHOUETTE
    vPosition = vec4(position, aEmission);
    vNormal = normal;
    vColor = max(aColor, uShape.y) * aTint * uColor;
#endif
}
