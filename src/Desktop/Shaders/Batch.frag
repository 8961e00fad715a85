uniform sampler2D uPicture;
uniform bool uIsPremultiplied;

in vec2 vUv;
in vec4 vTint;
flat in vec3 vStyle;
in vec3 vHaze;
in float vSunk;

out vec4 oColour;

#define vEdge vStyle.x
#define vSoftness vStyle.y
#define vAdditive vStyle.z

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
    oColour = vec4(colour, 1.0 - vAdditive) * (cover * vTint.a);
}
