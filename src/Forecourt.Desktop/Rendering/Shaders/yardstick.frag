#ifdef SILHOUETTE
void main() {}
#else
in vec3 vNormal;
in vec3 vShadow;
in vec3 vPosition;

uniform sampler2DShadow uShadows;
uniform vec4 uColor;
uniform vec4 uToLight;
uniform vec4 uEye;

out vec4 outColor;

void main() {
    vec3 normal = normalize(vNormal);
    vec3 toLight = uToLight.xyz;
    float lit = texture(uShadows, vShadow * 0.5 + 0.5);
    float direct = max(dot(normal, toLight), 0.0) * lit;
    vec3 halfway = normalize(toLight + normalize(uEye.xyz - vPosition));
    float shine = pow(max(dot(normal, halfway), 0.0), 32.0) * lit;
    vec3 color = uColor.rgb * (0.25 + 0.5 * normal.y * 0.5 + direct) + vec3(shine * 0.3);
    outColor = vec4(sqrt(color), 1.0);
}
#endif
