uniform vec4 uRight;
uniform vec4 uUp;
uniform vec4 uForward; // w: the depth from which the sky may show

out vec3 vDirection;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    vDirection = uForward.xyz + uRight.xyz * corner.x + uUp.xyz * corner.y;
    gl_Position = vec4(corner, uForward.w, 1.0);
}
