uniform vec4 uColor;
#ifdef CUTOUT
uniform sampler2D uPicture;
in vec2 vUv;
#endif

out vec4 oColor;

void main() {
#ifdef CUTOUT
    if (texture(uPicture, vUv).a < 0.5) discard;
#endif
    oColor = uColor;
}
