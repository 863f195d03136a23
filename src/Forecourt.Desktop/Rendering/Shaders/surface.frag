#include "frame.glsl"

uniform vec4 uFinish; // gloss, metallic, emission, 1 to add its light
uniform sampler2DShadow uShadows;
#ifdef TEXTURED
uniform sampler2D uPicture;
in vec2 vUv;
#endif
in vec4 vPosition;
in vec3 vNormal;
in vec4 vColor;

out vec4 oColor;

float sunlight(vec3 position, vec3 normal) {
    vec3 at = (uToShadow * vec4(position + normal * uToLight.w * 2.0, 1.0)).xyz;
    float d = uLight.w * 0.6;
    float lit = 0.25 * (texture(uShadows, at + vec3(d, d, 0)) + texture(uShadows, at + vec3(-d, d, 0))
        + texture(uShadows, at + vec3(d, -d, 0)) + texture(uShadows, at + vec3(-d, -d, 0)));
    vec2 edge = abs(at.xy - 0.5);
    return mix(lit, 1.0, smoothstep(0.42, 0.5, max(edge.x, edge.y)));
}

void main() {
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uPicture, vUv);
#endif
#ifdef CUTOUT
    if (color.a < 0.5) discard;
#endif
#ifndef UNLIT
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 light = mix(uFromBelow.rgb, uFromAbove.rgb, normal.y * 0.5 + 0.5) + uFinish.z * vPosition.w;
    light += uLight.rgb * max(dot(normal, uToLight.xyz), 0.0) * sunlight(vPosition.xyz, normal);
    color.rgb = toDisplay(toLinear(color.rgb) * light);
#endif
#ifdef BLENDED
    oColor = vec4(color.rgb * color.a, color.a * (1.0 - uFinish.w));
#else
    oColor = vec4(color.rgb, 1.0);
#endif
}
