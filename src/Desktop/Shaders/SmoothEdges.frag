uniform sampler2D uPicture;
uniform vec2 uPixelSize;

in vec2 vUv;

out vec4 oColour;

const float LONGEST_STEP = 4.0;

vec4 sampleAt(vec2 pixels) { return textureLod(uPicture, vUv + pixels * uPixelSize, 0.0); }

#ifdef PIXEL_FOR_PIXEL
// Read once each, the nine pixels round this one give its four corners, and its blend with them half a pixel either way along an
// edge, for less than filtered samples would. Those off the picture repeat its border, as filtering would.
vec4 left, right, below, above, belowLeft, belowRight, aboveLeft, aboveRight;

vec4 pixelAt(ivec2 at, ivec2 last, int x, int y) { return texelFetch(uPicture, clamp(at + ivec2(x, y), ivec2(0), last), 0); }

vec4 cornersOf(out vec4 middle)
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 last = textureSize(uPicture, 0) - 1;
    middle = texelFetch(uPicture, at, 0);
    below = pixelAt(at, last, 0, -1);
    above = pixelAt(at, last, 0, 1);
    left = pixelAt(at, last, -1, 0);
    right = pixelAt(at, last, 1, 0);
    belowLeft = pixelAt(at, last, -1, -1);
    belowRight = pixelAt(at, last, 1, -1);
    aboveLeft = pixelAt(at, last, -1, 1);
    aboveRight = pixelAt(at, last, 1, 1);
    vec4 outer = vec4(belowLeft.g, belowRight.g, aboveLeft.g, aboveRight.g);
    return 0.25 * (outer + vec4(left.g + below.g, right.g + below.g, left.g + above.g, right.g + above.g) + middle.g);
}

// What filtered samples half a step either way along the edge would average to.
vec4 nearAlong(vec2 along, vec4 middle)
{
    vec2 share = abs(along) * 0.5;
    vec2 rest = 1.0 - share;
    vec4 diagonals = along.x * along.y >= 0.0 ? belowLeft + aboveRight : belowRight + aboveLeft;
    return rest.x * rest.y * middle
        + 0.5 * (share.x * rest.y * (left + right) + rest.x * share.y * (below + above) + share.x * share.y * diagonals);
}
#else
vec4 cornersOf(out vec4 middle)
{
    middle = sampleAt(vec2(0.0));
    return vec4(sampleAt(vec2(-0.5, -0.5)).g, sampleAt(vec2(0.5, -0.5)).g, sampleAt(vec2(-0.5, 0.5)).g, sampleAt(vec2(0.5, 0.5)).g);
}

vec4 nearAlong(vec2 along, vec4 middle) { return 0.5 * (sampleAt(along * 0.5) + sampleAt(along * -0.5)); }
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
        vec4 near = nearAlong(along, oColour);
        vec4 wide = 0.5 * near + 0.25 * (sampleAt(stretched) + sampleAt(-stretched));
        oColour = wide.g < darkest || wide.g > brightest ? near : wide;
    }
}
