layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

uniform mat4 uFromEye;
uniform mat4 uToShadow;
uniform vec4 uPlace;

#ifndef SILHOUETTE
out vec3 vNormal;
out vec3 vShadow;
out vec3 vPosition;
#endif

void main() {
    vec3 position = aPosition + uPlace.xyz;
    gl_Position = uFromEye * vec4(position, 1.0);
#ifndef SILHOUETTE
    vNormal = aNormal;
    vShadow = (uToShadow * vec4(position, 1.0)).xyz;
    vPosition = position;
#endif
}
