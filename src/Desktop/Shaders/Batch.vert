layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aTint;
layout(location = 3) in vec4 aStyle;
layout(location = 4) in float aSunk;
layout(location = 5) in float aSoft;

uniform vec2 uPixelSize;

out vec2 vUv;
out vec4 vTint;
flat out vec3 vStyle;
out vec3 vHaze;
out float vSunk;
flat out float vSoft;

void main()
{
    vUv = aUv;
    vStyle = aStyle.xyz;
    vSunk = aSunk;
    vSoft = aSoft;
#ifdef OVERLAY
    vTint = clamp(aTint, 0.0, 1.0);
    vHaze = vec3(0.0);
    gl_Position = vec4(aPosition.xy * uPixelSize * 2.0 - 1.0, 0.0, 1.0);
#else
    vec3 offset = aPosition - uEye;
    float range = length(offset) + 1e-4;
    float fog = fogAmount(aPosition, range);
    vTint = vec4(toLinear(aTint.rgb) * ((1.0 + aStyle.w) * (1.0 - fog)), saturate(aTint.a));
    vHaze = fogColour(offset / range) * (fog * (1.0 - aStyle.z));
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
#endif
}
