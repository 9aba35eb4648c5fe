// The outlined look: darkens a thing's own rim where it stands out from what is behind it.

#ifndef VERTEX
uniform sampler2D uDepth;
uniform sampler2D uInk; // the width of the ink of what each pixel shows, from Mesh.glsl

// The depth read here, for the passes after this one; SceneBuffers.cs says why.
layout(location = 1) out vec4 depthHandedOn;

float depthAt(vec2 offset) { return textureLod(uDepth, (gl_FragCoord.xy + offset * pixel.z) * pixel.xy, 0.0).r; }

void main() {
    // The usual width is a pixel's line. A wider one reaches further; a finer one covers its share of the pixel, as a
    // thin line drawn smooth does.
    float width = texelFetch(uInk, ivec2(gl_FragCoord.xy), 0).r * WIDEST_INK;
    float reach = max(width, 1.0);

    // Depth changes evenly across any flat face, so only at an edge do two neighbours fail to average to the middle.
    float depth = depthAt(vec2(0.0));
    depthHandedOn = vec4(depth);
    float across = depthAt(vec2(reach, 0.0)) + depthAt(vec2(-reach, 0.0)) - 2.0 * depth;
    float upward = depthAt(vec2(0.0, reach)) + depthAt(vec2(0.0, -reach)) - 2.0 * depth;

    bool arms = depth < FIRST_PERSON_DEPTH;
    float distance = arms ? 0.0 : distanceAhead(depth);
    float gap = max(across, upward);
    float edge = viewForward.w > 0.0
        ? gap * (lens.y - lens.x) / (lens.z * 400.0)
        : gap / ((arms ? FIRST_PERSON_DEPTH : 1.0) - depth);

    // Far things are too small to carry a line.
    float strength = mix(0.72 / (1.0 + distance * (0.035 + 4.0 * horizon.w)), 0.6, viewForward.w);
    fragment = vec4(0.07, 0.035, 0.03, 1.0) * (smoothstep(0.012, 0.04, edge) * strength * min(width, 1.0));
}
#endif
