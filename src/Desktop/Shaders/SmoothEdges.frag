uniform sampler2D uPicture;
uniform vec2 uPixelSize;

in vec2 vUv;

out vec4 oColour;

const float LONGEST_STEP = 4.0;

vec4 sampleAt(vec2 pixels) { return textureLod(uPicture, vUv + pixels * uPixelSize, 0.0); }

// Where brightness changes sharply, finds which way the edge runs and blurs along it.
void main()
{
    vec4 corners = vec4(sampleAt(vec2(-0.5, -0.5)).g, sampleAt(vec2(0.5, -0.5)).g, sampleAt(vec2(-0.5, 0.5)).g, sampleAt(vec2(0.5, 0.5)).g);
    float darkest = min(min(corners.x, corners.y), min(corners.z, corners.w));
    float brightest = max(max(corners.x, corners.y), max(corners.z, corners.w));
    oColour = sampleAt(vec2(0.0));
    if (brightest - darkest > max(0.035, brightest * 0.14))
    {
        vec2 along = normalize(vec2(corners.z + corners.w - corners.x - corners.y, corners.x + corners.z - corners.y - corners.w) + 1e-5);
        vec2 stretched = along * min(0.25 / (min(abs(along.x), abs(along.y)) + 1e-3), LONGEST_STEP * 0.5);
        vec4 near = 0.5 * (sampleAt(along * 0.5) + sampleAt(along * -0.5));
        vec4 wide = 0.5 * near + 0.25 * (sampleAt(stretched) + sampleAt(-stretched));
        oColour = wide.g < darkest || wide.g > brightest ? near : wide;
    }
}
