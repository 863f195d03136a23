uniform sampler2D uPicture;
uniform vec4 uPass; // xy: the smear across the picture

in vec2 vUv;

out vec4 oColor;

const int taps = 12;

void main() {
    vec4 sum = vec4(0.0);
    for (int i = 0; i < taps; i++)
        sum += texture(uPicture, vUv + uPass.xy * (float(i) / float(taps - 1) - 0.5));
    oColor = sum / float(taps);
}
