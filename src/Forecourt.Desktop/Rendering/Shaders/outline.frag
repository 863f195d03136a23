uniform sampler2D uPicture;
uniform vec4 uPass; // xy: the line's width

in vec2 vUv;

out vec4 oColor;

vec4 pair(float x, float y) {
    vec2 offset = uPass.xy * vec2(x, y);
    return texture(uPicture, vUv + offset) + texture(uPicture, vUv - offset);
}

void main() {
    vec4 around = pair(1.0, 0.0) + pair(0.0, 1.0) + pair(0.7, 0.7) + pair(0.7, -0.7);
    // The shape itself gets only a faint wash.
    float alpha = min(around.a * 0.7, 1.0) * (1.0 - 0.93 * texture(uPicture, vUv).a);
    oColor = vec4(around.rgb / max(around.a, 0.01), 1.0) * alpha;
}
