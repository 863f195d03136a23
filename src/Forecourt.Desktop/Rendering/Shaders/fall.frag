in vec2 vOffset;
in vec4 vColor;

out vec4 oColor;

void main() {
    oColor = vec4(vColor.rgb, 1.0) * vColor.a * clamp(1.6 - 1.6 * dot(vOffset, vOffset), 0.0, 1.0);
}
