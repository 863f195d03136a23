uniform sampler2DShadow uShadows;

float shadowTap(vec3 at, float x, float y) { return texture(uShadows, vec3(at.xy + vec2(x, y) * uShadowTexel.xy, at.z)); }

// How much of the sun or the moon reaches a surface. The sharp square takes the left two thirds of the texture.
float directShare(vec3 position, vec3 normal) {
    vec3 sharp = (uToNearShadow * vec4(position + normal * uShadowTexel.z * 1.8, 1.0)).xyz;
#ifdef SHARPSHADOWS
    // The whole surface lies well inside the sharp square, and so far inside the coarse one from its fading edge.
    vec3 at = vec3(sharp.x * (2.0 / 3.0), sharp.yz);
#else
    vec3 coarse = (uToFarShadow * vec4(position + normal * uShadowTexel.w * 1.8, 1.0)).xyz;
    vec2 sharpEdge = abs(sharp.xy - 0.5);
    vec3 at = max(sharpEdge.x, sharpEdge.y) < 0.495
        ? vec3(sharp.x * (2.0 / 3.0), sharp.yz)
        : vec3((2.0 + clamp(coarse.x, 0.01, 0.99)) / 3.0, coarse.y * 0.5, coarse.z);
#endif
#if defined(SOFTESTSHADOWS)
    float lit = (shadowTap(at, 0.0, 0.0) + shadowTap(at, 1.4, 0.4) + shadowTap(at, 0.35, 1.45) + shadowTap(at, -1.05, 1.0)
        + shadowTap(at, -1.4, -0.4) + shadowTap(at, -0.35, -1.45) + shadowTap(at, 1.05, -1.0)) / 7.0;
#elif defined(SOFTSHADOWS)
    // Each filtered read already weighs four texels, so two of them soften an edge almost as well as three, and a
    // processor that draws spends more of a lit pixel on these reads than on anything else.
    float lit = (shadowTap(at, 0.6, 0.3) + shadowTap(at, -0.6, -0.3)) / 2.0;
#else
    float lit = shadowTap(at, 0.0, 0.0);
#endif
#ifdef SHARPSHADOWS
    return lit;
#else
    vec2 edge = abs(coarse.xy - 0.5);
    return max(lit, saturate(max(edge.x, edge.y) * 20.0 - 8.8));
#endif
}
