uniform sampler2D uPicture;
uniform mat4 uMix;

in vec2 vUv;

out vec4 oColor;

void main() { oColor = vec4(clamp((uMix * vec4(texture(uPicture, vUv).rgb, 1.0)).rgb, 0.0, 1.0), 1.0); }
