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
    vec4 rippleOffsets;  // broad, fine: their colour
    vec4 rippleBumps;    // broad, fine: their bumps
    vec4 rippleWarp;     // xy: the broad ripples' warp of the fine
    vec4 foamArea;       // the map's centre, 1 / its reach, the foam's width
    vec4 counts;         // point lights, shallows
    vec4 pointPositions[LIST_LENGTH]; // w: 1 / range squared
    vec4 pointColors[LIST_LENGTH];
    vec4 shallows[LIST_LENGTH];       // x, z, radius
};
