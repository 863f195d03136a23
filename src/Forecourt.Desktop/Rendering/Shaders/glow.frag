uniform sampler2D uPicture;
uniform vec4 uPass; // xy: the step between samples

in vec2 vUv;

out vec4 oColor;

vec4 tap(float x, float y) { return texture(uPicture, vUv + uPass.xy * vec2(x, y)); }

vec3 shine(vec4 pixel) { return pixel.rgb * pixel.rgb * pixel.a; }

void main() {
#ifdef GATHER
    // Sixteen reads, each between four pixels, cover the eight by eight pixels of a texel.
    vec3 sum = vec3(0.0);
    for (int y = -3; y <= 3; y += 2)
        for (int x = -3; x <= 3; x += 2)
            sum += shine(tap(float(x), float(y)));
    oColor = vec4(sum / 16.0, 1.0);
#else
    // A bright core with a long skirt, spread both ways at once. The skirt's weights come in equal pairs of texels, and
    // a read halfway between two texels is their mean, so that five reads a row stand for nine texels.
    const float places[5] = float[](-3.5, -1.5, 0.0, 1.5, 3.5);
    const float weights[5] = float[](0.0825, 0.2875, 0.26, 0.2875, 0.0825);
    vec3 sum = vec3(0.0);
    for (int y = 0; y < 5; y++) {
        vec3 row = vec3(0.0);
        for (int x = 0; x < 5; x++)
            row += tap(places[x], places[y]).rgb * weights[x];
        sum += row * weights[y];
    }
    oColor = vec4(sum, 1.0);
#endif
}
