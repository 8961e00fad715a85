#include Posing.glsl
#include Material.glsl
#if defined(VERTEX_LIGHT) || defined(SUNLIT)
#include Lighting.glsl
#endif

layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;
layout(location = 4) in vec3 aFinish;
layout(location = 5) in vec4 aBakedLight;

uniform vec3 uAmbient[6];

out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColour;
out vec3 vFinish;
out vec3 vAmbient;
out vec3 vRest;
#ifdef SUNLIT
out vec3 vSceneryShadow;
out vec3 vFigureShadow;
#endif
#ifdef VERTEX_LIGHT
// Each value handed to a pixel costs a processor that draws work on every triangle and every pixel, so what is only a colour times
// a share of it goes over as the share.
out vec3 vGlint;
out vec3 vMirrored;
// x: toward the eye, y: toward the sun, z: how much the sun glints, w: up.
out vec4 vFacings;
// x: how much the fog glows with the sun, y: how much of it there is.
out vec2 vFog;
#endif

const float FULL_GLOW = 5.0;

vec3 probeLight(vec3 normal)
{
    vec3 toward = max(normal, 0.0);
    vec3 away = min(normal, 0.0);
    toward *= toward;
    away *= away;
    return uAmbient[0] * toward.x + uAmbient[1] * away.x + uAmbient[2] * toward.y + uAmbient[3] * away.y
        + uAmbient[4] * toward.z + uAmbient[5] * away.z;
}

void main()
{
    mat3x4 pose = vertexPose();
    vWorld = vec4(aPosition, 1.0) * pose;
    vNormal = normalize(vec4(aNormal, 0.0) * pose);
    vUv = aUv * uTiling.xy + uTiling.zw;
    vColour = vec4(toLinear(aColour.rgb), aColour.a) * uTint;
    vFinish = aFinish * vec3(1.0, 1.0, FULL_GLOW) + uFinish;
    vAmbient = mix(probeLight(vNormal), aBakedLight.rgb, aBakedLight.a);
    vRest = aPosition;
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
#ifdef SUNLIT
    // Both shadow maps are flat projections, so a place in them worked out at the corners holds across the triangle.
    vSceneryShadow = sceneryShadowPlace(vWorld, vNormal);
    vFigureShadow = figureShadowPlace(vWorld, vNormal);
#endif
#ifdef VERTEX_LIGHT
    // The cheapest tiers light each vertex with the sky's mirror, the lamps, the fog and all of the sun but its shadow, which stays
    // sharp. A pixel is told which way its vertices faced, and turns that round on the back of a two-sided surface.
    vec3 offset = uEye - vWorld;
    float range = length(offset) + 1e-4;
    vec3 toEye = offset / range;
    float towardEye = dot(vNormal, toEye);
    Spot spot = Spot(vWorld, vNormal, toEye, sharpnessOf(saturate(vFinish.x)));
    vMirrored = mirroredSky(vNormal, toEye, saturate(towardEye), vAmbient);
    vGlint = vec3(0.0);
    addLamps(spot, vAmbient, vGlint);
    float towardSun = dot(vNormal, uToSun);
    vFacings = vec4(towardEye, towardSun, glintOf(spot, uToSun, towardSun), vNormal.y);
    vFog = vec2(fogGlow(-toEye), fogAmount(vWorld, range) * uCover.x);
#endif
}
