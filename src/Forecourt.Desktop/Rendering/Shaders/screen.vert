// Every corner lies at w = 1, so the coordinates need no correcting for depth, which a processor that draws would spend
// on every pixel. A pass that wants them as they are asks for it, and its fragment shader must ask too.
#ifdef STRAIGHT_UV
noperspective
#endif
out vec2 vUv;

void main() {
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
