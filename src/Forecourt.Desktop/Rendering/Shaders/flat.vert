layout(location = 0) in vec4 aPositionUv;
layout(location = 1) in vec4 aLocalSoftnessTextured;
layout(location = 2) in vec4 aForm;
layout(location = 3) in vec4 aColor;

uniform vec4 uScreen;

out vec2 vUv;
out vec2 vLocal;
out vec4 vColor;
flat out vec4 vForm;
flat out vec2 vSoftnessTextured;

void main()
{
    vUv = aPositionUv.zw;
    vLocal = aLocalSoftnessTextured.xy;
    vSoftnessTextured = aLocalSoftnessTextured.zw;
    vForm = aForm;
    vColor = aColor;
    gl_Position = vec4(aPositionUv.xy / uScreen.xy * vec2(2, -2) + vec2(-1, 1), 0, 1);
}
