uniform sampler2D uPicture;
uniform vec4 uPass; // xy: the step between samples

in vec2 vUv;

out vec4 oColor;

vec4 tap(float x, float y) { return texture(uPicture, vUv + uPass.xy * vec2(x, y)); }

vec3 shine(vec4 pixel) { return pixel.rgb * pixel.rgb * pixel.a; }

vec3 pair(float away) { return tap(away, away).rgb + tap(-away, -away).rgb; }

void main() {
#ifdef GATHER
    oColor = vec4((shine(tap(1, 1)) + shine(tap(-1, 1)) + shine(tap(1, -1)) + shine(tap(-1, -1))) / 4.0, 1.0);
#else
    // A bright core with a long skirt.
    vec3 sum = tap(0, 0).rgb * 0.16 + pair(1.5) * 0.2 + pair(3.5) * 0.12 + pair(5.5) * 0.07 + pair(7.5) * 0.03;
    oColor = vec4(sum, 1.0);
#endif
}
