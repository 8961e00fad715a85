uniform sampler2D uPicture;
uniform bool uIsPremultiplied;

in vec2 vUv;
in vec4 vTint;
flat in vec3 vStyle;
in vec3 vHaze;
in float vSunk;
flat in float vSoft;

out vec4 oColour;

#define vEdge vStyle.x
#define vSoftness vStyle.y
#define vAdditive vStyle.z

#ifdef SOFT_EFFECTS
uniform sampler2D uDepth;

vec3 worldAt(vec2 uv, float stored)
{
    float depth = (stored - FOREGROUND_DEPTH) / (1.0 - FOREGROUND_DEPTH);
    vec4 world = uInverseViewProjection * vec4(vec3(uv, depth) * 2.0 - 1.0, 1.0);
    return world.xyz / world.w;
}

// How far this pixel lies in front of the scenery behind it, in metres along the ray from the eye.
float clearance()
{
    vec2 uv = gl_FragCoord.xy / vec2(textureSize(uDepth, 0));
    return distance(worldAt(uv, texture(uDepth, uv).r), uEye) - distance(worldAt(uv, gl_FragCoord.z), uEye);
}
#endif

void main()
{
    vec4 picture = texture(uPicture, vUv);
    vec3 colour = uIsPremultiplied ? picture.rgb / max(picture.a, 1e-3) : picture.rgb;
    float halfEdge = 0.6 * length(vec2(dFdx(picture.a), dFdy(picture.a))) + vSoftness + 1e-4;
    float cover = vEdge > 0.0 ? saturate((picture.a - vEdge) / (2.0 * halfEdge) + 0.5) : picture.a;
#ifdef OVERLAY
    colour *= vTint.rgb;
#else
    colour = colour * colour * vTint.rgb + vHaze;
    cover *= saturate(1.0 - vSunk);
#endif
#ifdef SOFT_EFFECTS
    if (vSoft > 0.0) cover *= saturate(clearance() / vSoft);
#endif
    oColour = vec4(colour, 1.0 - vAdditive) * (cover * vTint.a);
}
