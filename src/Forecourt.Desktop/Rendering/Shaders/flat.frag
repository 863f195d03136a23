// Everything on a canvas is a rounded rectangle, whose edge is found from its signed distance in pixels.
uniform sampler2D uPicture;

in vec2 vUv;
in vec2 vLocal;
in vec4 vColor;
flat in vec4 vForm;
flat in vec2 vSoftnessTextured;

out vec4 oColor;

void main()
{
    float radius = vForm.z, stroke = vForm.w, softness = vSoftnessTextured.x;
    vec2 corner = abs(vLocal) - vForm.xy + radius;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
    if (stroke > 0.0)
        outside = abs(outside + stroke / 2.0) - stroke / 2.0;

    oColor = vColor * mix(vec4(1), texture(uPicture, vUv), vSoftnessTextured.y);
    oColor.a *= 1.0 - smoothstep(-softness, softness, outside);
}
