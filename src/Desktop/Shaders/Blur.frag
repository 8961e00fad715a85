uniform sampler2D uPicture;

// The spread of the four samples in u and v, the threshold (0 for none) and the gain.
uniform vec4 uBlur;

in vec2 vUv;

out vec4 oColour;

const float BRIGHTEST = 6.0;

vec3 sampleAt(vec2 offset) { return clamp(texture(uPicture, vUv + offset * uBlur.xy).rgb, 0.0, BRIGHTEST); }

void main()
{
    vec3 colour = 0.25 * (sampleAt(vec2(-1, -1)) + sampleAt(vec2(1, -1)) + sampleAt(vec2(-1, 1)) + sampleAt(vec2(1, 1)));
    if (uBlur.z > 0.0)
    {
        colour *= square(saturate(max(colour.r, max(colour.g, colour.b)) / uBlur.z * 0.6 - 0.3));
    }
    oColour = vec4(colour * uBlur.w, 0.0);
}
