// Goes in front of every shader. "between" marks what the vertex stage hands to the fragment stage.

const int LIST_LENGTH = 6;

// The same as FrameValues.cs, field for field. Colours are linear.
layout(std140) uniform Frame {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;            // w: seconds
    vec4 viewRight;      // as long as half the view is wide
    vec4 viewUp;
    vec4 viewForward;    // w: 1 if orthographic
    vec4 lens;           // near, far, a pixel's size one metre ahead
    vec4 pixel;          // a pixel's share of the width and the height, pixels to a line's width
    vec4 sunDirection;   // toward the sun or, if w is 1, the moon
    vec4 lightDirection; // the same, but never so low that the deck goes dark
    vec4 light;          // w: falls to 0 while the sun hands over to the moon
    vec4 skyAmbient;
    vec4 groundAmbient;
    vec4 fillDirection;
    vec4 fill;
    vec4 zenith;         // w: stars
    vec4 horizon;        // w: fog per metre
    vec4 glow;
    vec4 cloudLight;     // w: cover
    vec4 cloudShade;
    vec4 deepWater;      // w: roughness
    vec4 shallowWater;   // w: rain
    vec4 seaOrigin;      // w: the highest swell near the eye
    vec4 rippleOffsets;  // broad, fine
    vec4 foamArea;       // the map's centre, 1 / its reach, the foam's width
    vec4 counts;         // point lights, shallows
    vec4 pointPositions[LIST_LENGTH]; // w: 1 / range squared
    vec4 pointColors[LIST_LENGTH];
    vec4 shallows[LIST_LENGTH];       // x, z, radius
};

// The part of the depth range that is kept for the arms.
const float FIRST_PERSON_DEPTH = 0.05;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float square(float x) { return x * x; }

// Linear light to the screen: true to the colour up to the mid tones, then a long shoulder in place of clipping.
vec3 filmic(vec3 color) {
    vec3 squared = color * color;
    return sqrt(color * inversesqrt(sqrt(1.0 + squared * squared)));
}

// The clear sky, which is also the fog's colour and what the sea reflects.
vec3 sky(vec3 direction) {
    float low = 1.0 - saturate(direction.y);
    float low4 = square(square(low));
    float toward = saturate(dot(direction, sunDirection.xyz));
    float wide = square(square(toward));
    float tight = square(square(square(square(wide))));
    return mix(zenith.rgb, horizon.rgb, low4 * (0.45 + 0.55 * low4)) + glow.rgb * (0.4 * wide * wide * low4 + 0.5 * tight);
}

float fogAt(float distance) { return 1.0 - exp(-distance * horizon.w); }

// Metres ahead of the eye for a value of the depth buffer.
float distanceAhead(float depth) {
    float share = (depth - FIRST_PERSON_DEPTH) / (1.0 - FIRST_PERSON_DEPTH);
    return mix(lens.x * lens.y / mix(lens.y, lens.x, share), mix(lens.x, lens.y, share), viewForward.w);
}

vec3 pointLights(vec3 position, vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(counts.x); i++) {
        vec3 toLight = pointPositions[i].xyz - position;
        float squared = dot(toLight, toLight) + 0.001;
        float facing = saturate(dot(normal, toLight) * inversesqrt(squared) * 0.75 + 0.25);
        sum += pointColors[i].rgb * (facing * square(saturate(1.0 - squared * pointPositions[i].w)) / (0.7 + 0.3 * squared));
    }
    return sum;
}

#ifdef WHOLE_SCREEN
between vec2 vScreen; // -1 to 1

#ifdef VERTEX
void main() {
    vScreen = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(vScreen, 1.0, 1.0);
}
#endif
#endif
