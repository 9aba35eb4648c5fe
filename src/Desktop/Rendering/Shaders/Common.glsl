// Goes in front of every shader. "between" marks what the vertex stage hands to the fragment stage. A vertex stage
// calls relay() if its fragment stage reads the frame's values; ShaderSource.cs says why.

// The part of the depth range that is kept for the arms.
const float FIRST_PERSON_DEPTH = 0.05;

// The widest ink that the ink widths' 8 bits hold, in usual widths; with 3, the usual width is held exactly.
const float WIDEST_INK = 3.0;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float square(float x) { return x * x; }

// Linear light to the screen: true to the colour up to the mid tones, then a long shoulder in place of clipping.
vec3 filmic(vec3 color) {
    vec3 squared = color * color;
    vec3 root = sqrt(sqrt(1.0 + squared * squared));
    // One division for all three: in software each costs as much as several multiplications.
    float inverse = 1.0 / (root.r * root.g * root.b);
    return sqrt(color * vec3(root.g * root.b, root.r * root.b, root.r * root.g) * inverse);
}

// The clear sky, which is also what the sea reflects.
vec3 sky(vec3 direction) {
    float low = 1.0 - saturate(direction.y);
    float low4 = square(square(low));
    float toward = saturate(dot(direction, sunDirection.xyz));
    float wide = square(square(toward));
    float tight = square(square(square(square(wide))));
    return mix(zenith.rgb, horizon.rgb, low4 * (0.45 + 0.55 * low4)) + glow.rgb * (0.4 * wide * wide * low4 + 0.5 * tight);
}

// The sky on the horizon, near enough: every pixel of the world needs it.
vec3 haze(vec3 direction) {
    return horizon.rgb + glow.rgb * (0.4 * square(square(square(saturate(dot(direction.xz, sunDirection.xz))))));
}

float fogAt(float distance) { return 1.0 - square(square(saturate(1.0 - 0.22 * distance * horizon.w))); }

// Metres ahead of the eye for a value of the depth buffer.
float distanceAhead(float depth) {
    float share = (depth - FIRST_PERSON_DEPTH) / (1.0 - FIRST_PERSON_DEPTH);
    return mix(lens.x * lens.y / mix(lens.y, lens.x, share), mix(lens.x, lens.y, share), viewForward.w);
}

// Nothing beyond the light's range.
vec3 pointLight(int i, vec3 position, vec3 normal) {
    vec3 toLight = pointPositions[i].xyz - position;
    float squared = dot(toLight, toLight) + 0.001;
    float facing = saturate(dot(normal, toLight) * inversesqrt(squared) * 0.75 + 0.25);
    return pointColors[i].rgb * (facing * square(saturate(1.0 - squared * pointPositions[i].w)) / (0.7 + 0.3 * squared));
}

vec3 pointLights(vec3 position, vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(counts.x); i++)
        sum += pointLight(i, position, normal);
    return sum;
}

#ifdef WHOLE_SCREEN
between vec2 vScreen; // -1 to 1

#ifdef VERTEX
void main() {
    relay();
    vScreen = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(vScreen, 1.0, 1.0);
}
#endif
#endif
