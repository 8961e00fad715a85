uniform sampler2D uPicture;
uniform vec2 uPixelSize;

in vec2 vUv;

out vec4 oColour;

const float LONGEST_STEP = 4.0;

vec4 sampleAt(vec2 pixels) { return textureLod(uPicture, vUv + pixels * uPixelSize, 0.0); }

#ifdef PIXEL_FOR_PIXEL
// Read once each, the nine pixels round this one give its four corners for less than four filtered samples would. Those off the
// picture repeat its border, as filtering would.
float lumaAt(ivec2 at, ivec2 last, int x, int y) { return texelFetch(uPicture, clamp(at + ivec2(x, y), ivec2(0), last), 0).g; }

vec4 cornersOf(out vec4 middle)
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 last = textureSize(uPicture, 0) - 1;
    middle = texelFetch(uPicture, at, 0);
    float below = lumaAt(at, last, 0, -1);
    float above = lumaAt(at, last, 0, 1);
    float left = lumaAt(at, last, -1, 0);
    float right = lumaAt(at, last, 1, 0);
    vec4 outer = vec4(lumaAt(at, last, -1, -1), lumaAt(at, last, 1, -1), lumaAt(at, last, -1, 1), lumaAt(at, last, 1, 1));
    return 0.25 * (outer + vec4(left + below, right + below, left + above, right + above) + middle.g);
}
#else
vec4 cornersOf(out vec4 middle)
{
    middle = sampleAt(vec2(0.0));
    return vec4(sampleAt(vec2(-0.5, -0.5)).g, sampleAt(vec2(0.5, -0.5)).g, sampleAt(vec2(-0.5, 0.5)).g, sampleAt(vec2(0.5, 0.5)).g);
}
#endif

// Where brightness changes sharply, finds which way the edge runs and blurs along it.
void main()
{
    vec4 corners = cornersOf(oColour);
    float darkest = min(min(corners.x, corners.y), min(corners.z, corners.w));
    float brightest = max(max(corners.x, corners.y), max(corners.z, corners.w));
    if (brightest - darkest > max(0.035, brightest * 0.14))
    {
        vec2 along = normalize(vec2(corners.z + corners.w - corners.x - corners.y, corners.x + corners.z - corners.y - corners.w) + 1e-5);
        vec2 stretched = along * min(0.25 / (min(abs(along.x), abs(along.y)) + 1e-3), LONGEST_STEP * 0.5);
        vec4 near = 0.5 * (sampleAt(along * 0.5) + sampleAt(along * -0.5));
        vec4 wide = 0.5 * near + 0.25 * (sampleAt(stretched) + sampleAt(-stretched));
        oColour = wide.g < darkest || wide.g > brightest ? near : wide;
    }
}
