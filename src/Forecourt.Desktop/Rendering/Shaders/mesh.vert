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
uniform vec4 uShape; // x: sway, y: 1 to ignore the vertex colours
#ifdef SKINNED
uniform mat4 uBones[32];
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
    mat4 bone = uBones[int(aBones.x)] * (1.0 - aBones.z) + uBones[int(aBones.y)] * aBones.z;
    vec3 position = (bone * vec4(aPosition, 1.0)).xyz;
    vec3 normal = mat3(bone) * aNormal;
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
